namespace Dolvenmir.Core;

public sealed class StartMenu : Element
{
    public StartMenu(Action continueGame, Action newGame, Action import)
    {
        Name = "开始菜单";
        ButtonContinueGame = Big("继续游戏", continueGame);
        ButtonNewGame = Big("新游戏", newGame);
        Add(new Image(Pictures.Title).Sized(540, 600).At(y: Align.Start));
        Add(new Column(gap: 0)
        {
            Text("魔王领地", 60).Bold().Centred().Colored(Theme.Gold),
            Text("D O L V E N M I R", 20).Centred(),
        }.Pad(0, 40, 0, 0));
        Add(new Column(gap: 14)
        {
            ButtonContinueGame,
            ButtonNewGame,
            Button("导入", import).Tall(52),
            Hint(Set.版本号()).Centred().Pad(0, 90, 0, 0),
        }.Pad(120, 28).At(y: Align.End));
    }

    /// <summary>
    /// The start menu alone on a stage of its own, as the screen is when a game opens, painted once where no one sees it.
    /// Shown while the game is put together, it is the game's first picture. Its buttons do nothing, and it takes no presses.
    /// </summary>
    public static StartMenu Opening(IClipboard clipboard)
    {
        var screen = new Screen(clipboard);
        var menu = new StartMenu(Nothing, Nothing, Nothing);
        screen.Start.Add(menu);
        Window.Rehearse(screen.Stage);
        return menu;

        static void Nothing()
        {
        }
    }

    public Button ButtonContinueGame { get; }
    public Button ButtonNewGame { get; }

    public void Offer(bool canContinue, bool canBegin) => (ButtonContinueGame.Visible, ButtonNewGame.Visible) = (canContinue, canBegin);

    static Button Big(string caption, Action press) =>
        Button(caption, press, ButtonColor.Action).Tall(66).With(button => button.Caption.Bold().FontSize = 24);
}
