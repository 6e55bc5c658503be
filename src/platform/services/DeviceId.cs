using System.Security.Cryptography;

namespace Dolvenmir.Platform.Services;

/// <summary>A random identifier, made once and kept in the data folder.</summary>
public static class DeviceId
{
    const string FileName = "device.id";

    public static string In(DataFolder folder)
    {
        string fresh = RandomNumberGenerator.GetHexString(32, lowercase: true);
        try
        {
            if (folder.Exists(FileName) && folder.Read(FileName).Trim() is { Length: > 0 } kept) return kept;
            folder.Write(FileName, fresh);
        }
        catch (IOException)
        {
            // Then it lasts for this run only; a file that could not be read is left as it is.
        }
        return fresh;
    }
}
