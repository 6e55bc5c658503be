/*
 * Shows messages in one reusable panel on the notices layer, and achievements as pop-ups on the
 * effects layer, holding on to a single pop-up at a time.
 */
namespace Dolvenmir.Core;

/// <summary>The message panel and the achievement pop-up.</summary>
public sealed class HelpView
{
    readonly Screen screen;
    readonly ScrollView paper;
    readonly Label helpPanel2Txt = Prose("", 16).Colored(Theme.OnPaper.Grey);
    readonly Element cross;
    Element? AchievementWindow;

    public HelpView(Screen screen)
    {
        this.screen = screen;
        paper = Paper(new Column(gap: 14) { helpPanelTxt, helpPanel2Txt });
        var body = new Row(gap: 10) { paper.Grow().At(y: Align.Stretch) };
        screen.Notices.Add(helpPanel = Panel.Modal("", body).Named("消息"));
        // Added after the panel exists, since the cross takes helpPanel.Close as its action and
        // helpPanel is null until the line above.
        body.Add(cross = IconButton("关闭", Icon.Cross, helpPanel.Close).At(y: Align.Start));
    }

    public Panel helpPanel { get; }
    public Label helpPanelTxt { get; } = Prose();

    Label helpTitle => helpPanel.Title;

    public void Show(string title, string text)
    {
        (helpTitle.Text, helpPanelTxt.Text, paper.Position) = (title, text, 0);

        // A bare message needs no header: its cross stands beside the paper.
        (helpPanel.Header.Visible, cross.Visible) = (title != "", title == "");
        helpPanel.Open();
    }

    /// <summary>
    /// Show leaves this line alone, so it stays under later messages until an empty text hides it.
    /// </summary>
    public void ShowSecondLine(string text) => (helpPanel2Txt.Text, helpPanel2Txt.Visible) = (text, text != "");

    public void ShowAchievement(string text)
    {
        // The earlier pop-up goes first, so that two never overlap.
        AchievementWindow?.Remove();
        AchievementWindow = Anima.Achievement(screen.Effects, text);
    }
}
