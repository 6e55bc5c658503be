namespace Dolvenmir.Platform.Services;

/// <summary>A random identifier, made once and kept in the data folder.</summary>
public static class DeviceId
{
    const string FileName = "device.id";

    public static string In(DataFolder folder)
    {
        try
        {
            if (folder.Exists(FileName) && folder.Read(FileName).Trim() is { Length: > 0 } kept) return kept;
            string fresh = Fresh();
            folder.Write(FileName, fresh);
            return fresh;
        }
        catch (IOException)
        {
            // Then it lasts for this run only; a file that could not be read is left as it is.
            return Fresh();
        }
    }

    // 32 hexadecimal digits from the system's secure random source, which a new GUID draws on without loading the
    // cryptography library.
    static string Fresh() => Guid.NewGuid().ToString("N");
}
