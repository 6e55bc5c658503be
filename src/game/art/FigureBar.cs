namespace Dolvenmir.Art;

/// <summary>A progress bar with its figures written on it.</summary>
public sealed class FigureBar : Element
{
    readonly Bar bar = ProgressBar();
    readonly Label figures = Text("", 16).Named("文本").Centred().NoWrap();

    public FigureBar() => this.Tall(24).Add([bar, figures]);

    public void Show(Gauge gauge) => (figures.Text, bar.Fraction) = (gauge.Figures, gauge.WholePercents);
}
