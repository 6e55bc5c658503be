using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Dolvenmir.Platform.Services;

/// <summary>
/// Locks that the system holds for a process and lets go when it ends. On Windows a file opened unshared is one, and it
/// cannot be deleted while it is open. Elsewhere the program takes the lock itself, so that no setting of the runtime's
/// turns it off, and takes one on the folder too, since a lock file can be deleted under the process that holds it.
/// </summary>
static partial class FolderLock
{
    const int LockExclusive = 2, DoNotWait = 4, SharingViolation = 32;

    static readonly bool OwnLocks = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD();

    // The systems' own numbers for these.
    static readonly int WouldWait = OperatingSystem.IsLinux() ? 11 : 35;
    static readonly int CloseOnExec = OperatingSystem.IsLinux() ? 0x80000 : OperatingSystem.IsMacOS() ? 0x1000000 : 0x100000;

    /// <summary>How the lock file is opened.</summary>
    public static FileShare Share => OwnLocks ? FileShare.ReadWrite : FileShare.None;

    /// <summary>Whether opening failed because another process holds the file.</summary>
    public static bool IsHeldElsewhere(IOException fault) => !OwnLocks && (fault.HResult & 0xFFFF) == SharingViolation;

    /// <summary>The folder, locked; null where the system locks no folders.</summary>
    /// <exception cref="FolderClaimedException">Another process holds it.</exception>
    public static SafeFileHandle? Take(string folder)
    {
        if (!OwnLocks) return null;
        int descriptor;
        try
        {
            descriptor = open(folder, CloseOnExec);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        if (descriptor < 0) return null;
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Hold(handle)) return handle;
        handle.Dispose();
        throw new FolderClaimedException(folder);
    }

    /// <summary>Locks an open file or folder; false when another process holds it. A file system that cannot lock at all holds nothing.</summary>
    public static bool Hold(SafeFileHandle handle)
    {
        if (!OwnLocks) return true;
        try
        {
            return flock((int)handle.DangerousGetHandle(), LockExclusive | DoNotWait) == 0 || Marshal.GetLastPInvokeError() != WouldWait;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    // Read only, which a folder can be opened for.
    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);
}
