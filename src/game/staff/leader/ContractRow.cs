namespace Dolvenmir.Staffing;

public sealed class ContractRow : Row
{
    readonly Portrait portrait = new();
    readonly Label mastery = Text().Named("熟练度").Bold().NoWrap().Wide(64);
    readonly Toggle contract;

    public ContractRow(Game game, Kind member) : base(member.ToString())
    {
        contract = Switch("劳动合同", () => game.Leader.ContractSet(member));
        Add([portrait, Text(Name, 20).NoWrap().Pad(4, 0).Grow(), Hint("熟练度"), mastery, contract]);
        this.Card().Hidden().Pressing(() => game.Staff.SwitchStaff(Name));
    }

    /// <summary>Says what the three positions of the switch mean.</summary>
    public static Row Legend() => new Row(gap: 24)
    {
        Position(Switches.Off, "未签订"),
        Position(Switches.On, "已签订"),
        Position(Switches.Keep, "重置后保留"),
    }.Pad(8, 2);

    public void Show(Picture? face, int level, bool mastered, int state)
    {
        Show();
        portrait.Picture = face;
        // A stored state that is none of the three leaves the switch as it was drawn last.
        if (state is >= SwitchState.Off and <= SwitchState.Kept) contract.State = Switches.Of(state);
        (mastery.Text, mastery.Color) = ($"Lv{level}", mastered ? Theme.Green : Theme.Text);
    }

    static Row Position(ToggleState state, string meaning) => [new Toggle(state).Sized(34, 18), Hint(meaning)];
}
