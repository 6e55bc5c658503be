/*
 * Shows the contract page and steps a member's contract from none to signed to kept and back to
 * none. ContractSet changes the record, recomputes the member's stats and redraws the page. The
 * rows are built once, at the first showing.
 */
namespace Dolvenmir.Staffing;

// Labour contracts: none, signed, or signed and kept through a reset.
public sealed partial class Leader
{
    public const int BasicMasteryMax = 50;

    const int AdvancedMasteryMax = 100, ContractStates = SwitchState.Kept + 1;

    bool ContractIsBuild;

    public Element ContractMenu => View.ContractMenu;

    public int MasteryMax => Data.Has(Milestone.优秀团队) ? AdvancedMasteryMax : BasicMasteryMax;

    public void ShowContractMenu()
    {
        BuildAllContract();
        foreach (var member in Ids.All<Kind>()) ShowContract(member);
    }

    public void ContractSet(Kind member)
    {
        if (!Ids.IsDefined(member)) return;
        // A reference into the record, so the assignment below is stored at once.
        ref int contract = ref Data.Contract(member);
        // Only the three states step; any other stored value stays as it is.
        if (contract is >= SwitchState.Off and < ContractStates) contract = (contract + 1) % ContractStates;
        // The contract decides whether mastery counts in the stats and the wage.
        StaffData.Recompute(member);
        ShowContractMenu();
    }

    void BuildAllContract()
    {
        if (ContractIsBuild) return;
        foreach (var member in Ids.All<Kind>()) View.BuildContract(member);
        ContractIsBuild = true;
    }

    void ShowContract(Kind member)
    {
        // The row of a member not held is left as it was, hidden since it was built if never
        // shown.
        if (!Data.Has(member)) return;
        int mastery = Data.Mastery(member);
        View.ContractGrid[member].Show(UI.员工图片(member), mastery, mastered: mastery >= MasteryMax, Data.Contract(member));
    }
}
