namespace Dolvenmir.Staffing;

public sealed class MilestoneRow : Row
{
    readonly Label price;
    readonly Label reachedMark = Text("已达成").Colored(Theme.Green).Centred().Wide(88);
    readonly Button finish;

    public MilestoneRow(Game game, MilestoneEntry entry) : base(Leader.MilestoneName(entry.Id))
    {
        string caption = entry.Id == Milestone.经验值上升中 ? Name + "☆" : Name;
        price = Hint(entry.PriceText).NoWrap().Pad(6, 0);
        finish = Button("完成", () => game.Leader.MilestoneFinish(entry.Id)).Named("Finish");
        Add([Text(caption, 20).NoWrap().Pad(8, 0).Grow(), price, new Element { finish, reachedMark }.Sized(88, ButtonHeight)]);
        this.Card().Pressing(() => game.Help.SwitchHelp(Name));
    }

    public void Show(bool reached, bool met, bool affordable)
    {
        (Border, reachedMark.Visible, price.Visible) = (reached ? ButtonColor.Done : default, reached, !reached);
        (finish.Visible, finish.Fill) = (met && !reached, affordable ? ButtonColor.Action : ButtonColor.Unable);
    }
}
