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

    public static Settings Load()
    {
        var found = new ConfigurationBuilder()
            .SetBasePath(AppContext.BaseDirectory)
            .AddJsonFile("appsettings.json", optional: true)
            .AddEnvironmentVariables("DOLVENMIR_")
            .Build();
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
}
