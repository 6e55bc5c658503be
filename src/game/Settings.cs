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
            DataDir = Text(nameof(DataDir), defaults.DataDir),
            Server = Text(nameof(Server), defaults.Server),
            SaveKey = Text(nameof(SaveKey), defaults.SaveKey),
            CloudKey = Text(nameof(CloudKey), defaults.CloudKey),
            AdAppId = Text(nameof(AdAppId), defaults.AdAppId),
            AdAppKey = Text(nameof(AdAppKey), defaults.AdAppKey),
            AdPlacementId = Text(nameof(AdPlacementId), defaults.AdPlacementId),
        };

        // A list or an object where a text belongs would read as no setting at all.
        string Text(string name, string otherwise) => found.GetSection(name) is var setting && setting.GetChildren().Any()
            ? throw new StartException($"设置文件无法读取\nThe setting {name} must be a text, not a list or an object.")
            : setting.Value ?? otherwise;
    }

    // Going on with the defaults where a setting cannot be read could open another data folder, or make the save look damaged.
    static IConfiguration Read(string folder)
    {
        const string file = "appsettings.json";
        try
        {
            return SettingsFile.Read(folder, file, "DOLVENMIR_");
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            string cause = fault.GetBaseException() is var first && first != fault ? $" {first.Message}" : "";
            throw new StartException($"设置文件无法读取\n{fault.Message}{cause}");
        }
    }
}
