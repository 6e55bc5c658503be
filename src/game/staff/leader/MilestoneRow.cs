/*
 * Shows one milestone with its medal, name, price and button. Show switches the row between three
 * looks: not met, ready to finish, and reached.
 */
namespace Dolvenmir.Staffing;

public sealed class MilestoneRow : Row
{
    readonly Label price;
    readonly Label reachedMark = Text("已达成").Colored(Theme.Green).Centred();
    readonly Button finish;
    readonly Medal medal = new();

    public MilestoneRow(Game game, MilestoneEntry entry) : base(Leader.MilestoneName(entry.Id))
    {
        // Only the caption gets the star. Name stays plain because the help is looked up by it.
        string caption = entry.Id == Milestone.经验值上升中 ? Name + "☆" : Name;
        price = Hint(entry.PriceText).NoWrap().Pad(6, 0);
        finish = Button("完成", () => game.Leader.MilestoneFinish(entry.Id)).Named("Finish");
        Add([medal, Text(caption, 20).NoWrap().Grow(), price, new Element { finish, reachedMark }.Sized(RowButton, ButtonHeight)]);
        this.Card().Pressing(() => game.Help.SwitchHelp(Name));
    }

    /// <summary>
    /// The button appears once the condition is met, even if the price is not covered; that only
    /// changes its fill, and MilestoneFinish answers the press with a message.
    /// </summary>
    public void Show(bool reached, bool met, bool affordable)
    {
        (medal.Won, reachedMark.Visible, price.Visible) = (reached, reached, !reached);
        (finish.Visible, finish.Fill) = (met && !reached, ButtonColor.InList(affordable));
    }
}
