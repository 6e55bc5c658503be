namespace Dolvenmir.Tests.Core;

public class StartMenuTests
{
    /// <summary>The window shows the opening while the game is put together, and then the game's own start menu in its place.</summary>
    [Theory]
    [InlineData("none", 1f)]
    [InlineData("a save", 1f)]
    [InlineData("a save", 0.625f)]
    [InlineData("a device", 2f)]
    public void TheOpeningIsTheGamesFirstPicturePixelForPixel(string inTheSavesPlace, float scale)
    {
        using var game = new Driver();
        if (inTheSavesPlace == "a save") game.Load(SaveText.Json(Records.Early));
        if (inTheSavesPlace == "a device")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(game.Folder.PathOf(Save.FileName))!);
            File.CreateSymbolicLink(game.Folder.PathOf(Save.FileName), "/dev/zero");
        }
        game.Restart();

        // As the window does: the opening is made before the data folder is known, and offers what its save allows.
        var opening = StartMenu.Opening(game.Clipboard);
        Save.Offer(opening, game.Folder);
        game.App.Frame(0);
        Assert.Equal(Png(game.Stage, scale), Png(opening.Stage!, scale));
    }

    static byte[] Png(Stage stage, float scale)
    {
        string path = Path.GetTempFileName();
        using (var pixels = new Offscreen(stage.Size, scale))
        {
            pixels.Paint(stage);
            pixels.SavePng(path);
        }
        var png = File.ReadAllBytes(path);
        File.Delete(path);
        return png;
    }
}
