namespace Dolvenmir.Core;

/// <summary>The one place through which the game talks to the player: messages, help texts and achievements.</summary>
public sealed class Help : Manager
{
    // The managers it calls.
    Staff Staff => Game.Staff;

    public Help(Game game) : base(game) => View = new(Screen);

    public HelpView View { get; }

    public static string ShowNum(double number) => Num.Short(number);

    /// <summary>Shows a message in place of the last one.</summary>
    public void GetHelp(string helpText)
    {
        HelpClear();
        View.Show(title: "", helpText);
    }

    /// <summary>Adds a notice under the message that is up, so that neither hides the other, or shows it alone.</summary>
    public void AddNotice(string notice)
    {
        if (View.helpPanel.Shown && View.helpPanelTxt.Text != "") View.helpPanelTxt.Text += "\n\n" + notice;
        else GetHelp(notice);
    }

    /// <summary>Sets the second line of the message that is up.</summary>
    public void GetHelp2(string helpText) => View.ShowSecondLine(helpText);

    public void HelpClear() => GetHelp2("");

    public void GetAchievement(string text) => View.ShowAchievement(text);

    /// <inheritdoc cref="Manager.Grant"/>
    public new void Grant(Achievement achievement)
    {
        if (Data.Has(achievement)) return;
        Data.Flag(achievement) = 1;
        GetAchievement($"获得成就\n{achievement}{(achievement == Achievement.你在摸鱼 ? "？" : "")}");
    }

    /// <summary>Opens the help text of whatever has this display name. A name without one opens nothing.</summary>
    public void SwitchHelp(string name)
    {
        name = NameOrPressed(name);
        if (name == nameof(Skill.形态切换))
        {
            Staff.切换形态();
        }
        else if (HelpCatalogue.Find(name) is { } entry)
        {
            View.Show(entry.Number > 0 ? $"{entry.Number}.{name}" : name, entry.Body(Game));
            GetHelp2(entry.SecondLine);
        }
    }
}
