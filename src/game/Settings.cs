using Microsoft.Extensions.Configuration;

namespace Dolvenmir;

/// <summary>What <c>appsettings.json</c> and, over it, the <c>DOLVENMIR_*</c> variables say.</summary>
public sealed record Settings
{
    /// <summary>The data folder; empty for the user's own.</summary>
    public string DataDir { get; init; } = "";

    /// <summary>The web server's address; empty for none.</summary>
    public string Server { get; init; } = "";

    // The keys have defaults here too: losing the settings file must not make every save look damaged.
    public string SaveKey { get; init; } = "MaouKeep";
    public string CloudKey { get; init; } = "MaouSkyy";

    public string AdAppId { get; init; } = "";
    public string AdAppKey { get; init; } = "";
    public string AdPlacementId { get; init; } = "";

    /// <exception cref="StartException">The settings file cannot be read.</exception>
    public static Settings Load(string? folder = null)
    {
        var found = Read(folder ?? AppContext.BaseDirectory);
        var defaults = new Settings();
        return new()
        {
            DataDir = found[nameof(DataDir)] ?? defaults.DataDir,
            Server = found[nameof(Server)] ?? defaults.Server,
            SaveKey = found[nameof(SaveKey)] ?? defaults.SaveKey,
            CloudKey = found[nameof(CloudKey)] ?? defaults.CloudKey,
            AdAppId = found[nameof(AdAppId)] ?? defaults.AdAppId,
            AdAppKey = found[nameof(AdAppKey)] ?? defaults.AdAppKey,
            AdPlacementId = found[nameof(AdPlacementId)] ?? defaults.AdPlacementId,
        };
    }

    static IConfiguration Read(string folder)
    {
        try
        {
            return new ConfigurationBuilder()
                .SetBasePath(folder)
                .AddJsonFile("appsettings.json", optional: true)
                .AddEnvironmentVariables("DOLVENMIR_")
                .Build();
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // Going on with the defaults could open another data folder, or make the save look damaged.
            throw new StartException($"设置文件无法读取。{fault.Message} {fault.GetBaseException().Message}");
        }
    }
}
