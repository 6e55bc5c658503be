namespace Dolvenmir.Core;

public sealed class StartMenu : Element
{
    public StartMenu(Game game, Main main)
    {
        Name = "开始菜单";
        ButtonContinueGame = Big("继续游戏", main.ContinueGame);
        ButtonNewGame = Big("新游戏", main.NewGame);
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
            Button("导入", () => game.Save.OpenImport()).Tall(52),
            Hint(Set.版本号()).Centred().Pad(0, 90, 0, 0),
        }.Pad(120, 28).At(y: Align.End));
    }

    public Button ButtonContinueGame { get; }
    public Button ButtonNewGame { get; }

    public void Offer(bool canContinue, bool canBegin) => (ButtonContinueGame.Visible, ButtonNewGame.Visible) = (canContinue, canBegin);

    static Button Big(string caption, Action press) =>
        Button(caption, press, ButtonColor.Action).Tall(66).With(button => button.Caption.Bold().FontSize = 24);
}
