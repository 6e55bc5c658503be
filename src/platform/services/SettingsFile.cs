using Microsoft.Extensions.Configuration;

namespace Dolvenmir.Platform.Services;

public static class SettingsFile
{
    /// <summary>Reads a JSON file in a folder, where there is one, and over it the environment variables that bear a prefix.</summary>
    /// <exception cref="InvalidDataException">The file is not JSON.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static IConfiguration Read(string folder, string name, string variablePrefix) =>
        new ConfigurationBuilder()
            .SetBasePath(folder)
            .AddJsonFile(name, optional: true)
            .AddEnvironmentVariables(variablePrefix)
            .Build();

    /// <summary>Whether a path names a folder, a pipe, a device or a socket, where a settings file should be.</summary>
    public static bool IsNotAFile(string path) => Directory.Exists(path) || DataFolder.IsSpecial(path);
}
