namespace Dolvenmir.Institutions;

/// <summary>The two ways to invest a good: by a press, or whenever its store is full.</summary>
public sealed class PlanGoodRow : Row
{
    readonly Toggle toggle = new Toggle(Switches.Off).Sized(52, 24).Pad(0, 0, 10, 0).At(Align.End);

    public PlanGoodRow(Res good, Action invest, Action flip)
    {
        var auto = Button("Auto", flip).Named("自动").Wide(108);
        auto.Caption.Pad(10, 0).Justify = Align.Start;
        auto.Add(toggle);
        Add([Button($"+{good}", invest, ButtonColor.Able).Named("投入").Wide(104), auto]);
        Hide();
    }

    public void Show(bool auto)
    {
        toggle.State = Switches.Of(auto);
        Show();
    }
}
