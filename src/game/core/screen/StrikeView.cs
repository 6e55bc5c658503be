/*
 * Shows the strike text beside a fixed portrait in one modal panel, which is built once and
 * refilled by Show before it opens.
 */
namespace Dolvenmir.Core;

/// <summary>The notice that the staff have walked out.</summary>
public sealed class StrikeView
{
    readonly Portrait standIn = new(88);

    public StrikeView(Screen screen)
    {
        var body = new Column(gap: 14) { new Row(gap: 14) { standIn, Paper(StrikeTxt).Grow() } };
        StrikePanel = screen.Modal("罢工", body);
        // Added last because its action needs the finished StrikePanel.
        body.Add(Button("知道了", StrikePanel.Close, ButtonColor.Action));
    }

    public Panel StrikePanel { get; }
    public Label StrikeTxt { get; } = Prose();

    public void Show(string text)
    {
        (StrikeTxt.Text, standIn.Picture) = (text, Pictures.Portrait(Kind.普利尼, false));
        StrikePanel.Open();
    }
}
