namespace Dolvenmir.Art;

/// <summary>The large button at the foot of a page, which names the price of the next level and buys it.</summary>
public sealed class PriceButton : Button
{
    public PriceButton(Action buy) : base(Controls.Text("", 22).Bold().Centred().NoWrap().Marked(Marks.SmallFirstLine).Pad(12, 2), buy) =>
        this.Named("升级").Sized(300, 68).Raised(ButtonColor.Plain).Caption.LineSpacing = 1.25f;

    /// <param name="cost">An amount of 0 means that there is no next level.</param>
    public void ShowPrice((Res Res, double Amount) cost, bool affordable)
    {
        bool maxed = cost.Amount == 0;
        (Text, Fill) = (maxed ? "已满级" : $"升级消耗\n{Num.General(cost.Amount)}{cost.Res}", ButtonColor.ForPrice(maxed, affordable));
    }
}
