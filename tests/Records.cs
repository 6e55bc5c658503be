namespace Dolvenmir.Tests;

/// <summary>An early, a middle and a late game: made-up states, not played ones. Each call answers a fresh record.</summary>
static class Records
{
    public static GameData Early => Named("early");
    public static GameData Middle => Named("middle");
    public static GameData Late => Named("late");

    public static GameData Named(string name)
    {
        var record = new GameData();
        Assert.True(SaveText.TryOverlay(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "records", $"{name}.json")), record));
        return record;
    }
}
