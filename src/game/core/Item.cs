namespace Dolvenmir.Core;

/// <summary>Resources: their names, storage caps and the screens that show the stock.</summary>
public sealed partial class Item(Game game) : Manager(game)
{
    public static string ItemName(Res id) => id.NameOr("无");
    public double ItemMax { get; private set; } = 100_000;
    public long LeadershipMax { get; private set; } = 100_000;
    public Element SideMenu { get; } = new Element().Hidden();
    public void SetItemMax() { }
    public void ShowItemMenu() { }
    public void ShowItemMenuUp() { }
    public void ShowMenuUp2() { }
    public void ShowSide() { }
}
