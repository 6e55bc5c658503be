/*
 * Loads late.json from beside the bench into a new driver and continues it; the caller disposes
 * the driver.
 */
namespace Dolvenmir.Bench;

static class LateGame
{
    public static string Json => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "late.json"));

    public static Driver Continue()
    {
        var driver = new Driver();
        driver.Load(Json);
        driver.Press("继续游戏");
        driver.Dismiss();
        return driver;
    }
}
