/*
 * Holds one reusable message panel, placed among the screen's notices, and at most one tracked
 * achievement pop-up. Help decides the wording and the order of calls.
 */
namespace Dolvenmir.Core;

/// <summary>The message panel and the achievement pop-up.</summary>
public sealed class HelpView
{
    readonly Screen screen;
    readonly ScrollView paper;
    readonly Label helpPanel2Txt = Prose("", 16).Colored(Theme.OnPaper.Grey);
    Element? AchievementWindow;

    public HelpView(Screen screen)
    {
        this.screen = screen;
        paper = Paper(new Column(gap: 14) { helpPanelTxt, helpPanel2Txt }).With(sheet => sheet.MinHeight = 96);
        screen.Notices.Add(helpPanel = Panel.Modal("", paper).Named("消息"));
    }

    public Panel helpPanel { get; }
    public Label helpPanelTxt { get; } = Prose();

    Label helpTitle => helpPanel.Title;

    /// <summary>
    /// Leaves the second line as it was, so Help clears it before a plain message and sets it after
    /// a help text.
    /// </summary>
    public void Show(string title, string text)
    {
        (helpTitle.Text, helpPanelTxt.Text, paper.Position) = (title, text, 0);
        helpPanel.Open();
    }

    public void ShowSecondLine(string text) => (helpPanel2Txt.Text, helpPanel2Txt.Visible) = (text, text != "");

    public void ShowAchievement(string text)
    {
        // Removes the previous pop-up first, so two never overlap.
        AchievementWindow?.Remove();
        AchievementWindow = Anima.Achievement(screen.Effects, text);
    }
}
