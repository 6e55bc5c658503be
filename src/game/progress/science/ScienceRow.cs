namespace Dolvenmir.Progress;

/// <summary>A tech with its price. Until the stock covers the price, a bar stands in the place of its button.</summary>
public sealed class ScienceRow : Row
{
    readonly Label cost = Text().Named("消耗").RightAligned().NoWrap();
    readonly Bar saved = ProgressBar();
    readonly Button study;

    public ScienceRow(Tech id, Game game) : base(Science.ScienceName(id), gap: 14)
    {
        study = Button("研究", () => game.Science.ScienceStudy(id), ButtonColor.Able);
        this.Card();
        Add(NameButton(Name, () => game.Help.SwitchHelp(Name)).Grow());
        Add(cost.Wide(160));
        Add(new Element { saved.Sized(84, 10), study }.Sized(RowButton, ButtonHeight));
    }

    public void Show(Gauge price)
    {
        (cost.Text, cost.Color) = (Num.Short(price.Need) + price.Name, price.IsMet ? Theme.Green : Theme.Dim);
        (study.Visible, saved.Visible, saved.Fraction) = (price.IsMet, !price.IsMet, price.Fraction);
        Show();
    }
}
