namespace Dolvenmir.Progress;

/// <summary>The opponent who can be bought, the price, and the switch that says whether to pay it.</summary>
public sealed class BribeRow : Row
{
    readonly Game game;
    readonly Portrait portrait = new(54);
    readonly Meters BribeTxt = new() { FontSize = 16 };
    readonly Toggle BribeSWButton;

    public BribeRow(War war, Game game) : base("收买要求", gap: 12)
    {
        this.game = game;
        BribeSWButton = Switch("收买", war.BribeSWChange);
        this.Card();
        Add(portrait.Named("收买对象").Pressing(war.收买强度));
        Add(BribeTxt.Grow());
        Add(new Row(gap: 0) { Text("收买"), BribeSWButton }.Pad(8, 0, 0, 0));
    }

    public void Show(Kind member, Gauge coins, bool on)
    {
        (portrait.Picture, BribeSWButton.State) = (game.UI.员工图片(member), Switches.Of(on));
        BribeTxt.Show("收买要求 " + coins.Text, [coins]);
        Show();
    }
}
