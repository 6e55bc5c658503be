using Microsoft.Win32.SafeHandles;

namespace Dolvenmir.Platform.Services;

/// <summary>The claim that keeps a second copy of the program out of the folder.</summary>
public sealed partial class DataFolder
{
    /// <summary>
    /// Keeps other processes of this program out of the folder until the claim is disposed. The system holds the claim,
    /// so that it ends with the process however that ends, and it holds the folder itself too: a lock file that is deleted
    /// must not let a second one in.
    /// </summary>
    /// <exception cref="FolderClaimedException">Another one holds it.</exception>
    /// <exception cref="InTheWayException">Something other than the lock file stands at its name.</exception>
    /// <exception cref="IOException">The lock file cannot be opened.</exception>
    public IDisposable Claim()
    {
        var folder = FolderLock.Take(Root);
        try
        {
            var file = OpenLockFile();
            if (file != null && !FolderLock.Hold(file.SafeFileHandle))
            {
                file.Dispose();
                throw new FolderClaimedException(Root);
            }
            return new Held(this, file, folder);
        }
        catch
        {
            folder?.Dispose();
            throw;
        }
    }

    /// <summary>The lock file, opened without ever waiting; null where there is none and none can be made.</summary>
    FileStream? OpenLockFile()
    {
        string path = PathOf(LockName);
        for (int attempt = 0; ; attempt++)
        {
            var entry = EntryAt(path);
            try
            {
                if (!entry.Exists) return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FolderLock.Share);
                if (!entry.IsPlainFile) throw new InTheWayException(path, entry);

                // Open to read as well as to write: that never waits, not even on a pipe that takes the file's place meanwhile.
                // A file that may only be read, as on a disc, is opened to read, which holds a lock all the same.
                var file = WritableOrNot(path);
                if (file.CanSeek) return file;
                file.Dispose();
                throw new InTheWayException(path, new(EntryKind.Special));
            }
            catch (IOException shared) when (FolderLock.IsHeldElsewhere(shared))
            {
                throw new FolderClaimedException(Root);
            }
            catch (IOException) when (!entry.Exists && attempt == 0 && EntryAt(path).Exists)
            {
                // Another process made it meanwhile: it is looked at again.
            }
            catch (Exception cannot) when (!entry.Exists && cannot is IOException or UnauthorizedAccessException)
            {
                // Where nothing can be written there is no save to fight over.
                return null;
            }
            catch (UnauthorizedAccessException denied)
            {
                throw new IOException($"'{path}' cannot be opened: {denied.Message}", denied);
            }
        }
    }

    static FileStream WritableOrNot(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FolderLock.Share);
        }
        catch (UnauthorizedAccessException)
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FolderLock.Share);
        }
    }

    sealed class Held(DataFolder owner, FileStream? file, SafeFileHandle? folder) : IDisposable
    {
        public void Dispose()
        {
            // A copy that starts as this one ends finds the last save on the disk.
            owner.Settle();
            file?.Dispose();
            folder?.Dispose();
        }
    }
}
