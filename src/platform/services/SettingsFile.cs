using System.Text;
using Microsoft.Extensions.Configuration;

namespace Dolvenmir.Platform.Services;

public static class SettingsFile
{
    /// <summary>Reads a JSON file in a folder, where there is one, and over it the environment variables that bear a prefix.</summary>
    /// <exception cref="InvalidDataException">The file is not JSON.</exception>
    /// <exception cref="IOException">
    /// The file cannot be read: it is larger than <see cref="Limits.LongestText"/>, or a folder, a pipe, a device or a socket,
    /// or a link that leads nowhere, which would otherwise read as no file at all.
    /// </exception>
    public static IConfiguration Read(string folder, string name, string variablePrefix)
    {
        var settings = new ConfigurationBuilder();
        var files = new DataFolder(folder);
        string path = files.PathOf(name);
        if (files.EntryOf(name) is { Exists: true } standing)
        {
            if (standing.Kind != EntryKind.File) throw new IOException($"'{path}' is {standing}, not a settings file.");
            var text = new MemoryStream(Encoding.UTF8.GetBytes(files.Read(name)));
            try
            {
                // Read now, where a fault can still be told of the file.
                settings.AddConfiguration(new ConfigurationBuilder().AddJsonStream(text).Build());
            }
            catch (Exception fault) when (fault is FormatException or System.Text.Json.JsonException)
            {
                throw new InvalidDataException($"'{path}' is not JSON: {fault.Message}", fault);
            }
        }
        return settings.AddEnvironmentVariables(variablePrefix).Build();
    }
}
