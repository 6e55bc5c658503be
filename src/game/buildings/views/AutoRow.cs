namespace Dolvenmir.Buildings;

/// <summary>The parts of the automation list, in their order.</summary>
public enum AutoSection
{
    设施,
    发电,
    用电,
    组织,
    NGO,
}

/// <summary>A row of the automation list, for anything that can buy its own levels. The whole row is the switch.</summary>
public sealed class AutoRow : Row
{
    readonly LevelButton level;
    readonly Toggle toggle = new Toggle(Switches.Off).Sized(60, 40).Pad(6, 7);

    public AutoRow(string name, Action flip, Action open) : base(name)
    {
        level = new LevelButton(open).Named("等级按钮").Hidden();
        Add([Text(name, 20).NoWrap().Pad(10, 0).Grow(), level, toggle]);
        this.Card().Tall(58).Pressing(flip).Hide();
    }

    /// <summary>Shows the row with its level button.</summary>
    public void Unlock()
    {
        Reveal();
        level.Show();
    }

    /// <summary>Shown with its level button, as <see cref="Unlock"/> leaves it.</summary>
    public bool IsUnlocked => Visible && level.Visible && (Parent?.Visible ?? true);

    /// <summary>A switch left on from an earlier round holds a permit, so its row is shown even while it is locked.</summary>
    public void ShowSwitch(int state)
    {
        if (state > 0) Reveal();
        toggle.State = Switches.Of(state > 0);
    }

    public void ShowLevel(int reached, bool maxed, bool affordable) => level.ShowLevel(reached, maxed, affordable);

    // A section appears with its first row.
    void Reveal()
    {
        Show();
        Parent?.Show();
    }
}
