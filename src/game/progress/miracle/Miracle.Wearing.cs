namespace Dolvenmir.Progress;

// Putting equipment on and taking it off. A member wears one piece at most, and GameData.EquipTG always says the same as the members do.
public sealed partial class Miracle
{
    // The member whom the picker works for, and the piece chosen in it.
    Kind EQsetID_S;
    Equip EQsetID_E;

    // What the two take-off questions are about. The list of copies opens over the picker, so it keeps a member of its own.
    Equip EQoutID;
    Kind copyWearer;

    /// <summary>The wearer's button on the equipment list.</summary>
    public void EquipUnloading(Equip piece)
    {
        EQoutID = piece;
        if (piece.IsMassProduced)
        {
            if (Ids.All<Equip>().Any(other => other.IsMassProduced && HandedOut(other) > 0)) 量产MenuOpen();
        }
        else if (WearerOf(piece) is { } wearer && MayComeOff(piece, wearer))
        {
            EquipView.卸下装备确认.Ask(TakeOffQuestion(wearer, piece));
        }
    }

    public void EquipUnloadingOK()
    {
        if (WearerOf(EQoutID) is not { } wearer) return;
        TakeBack(EQoutID, wearer);
        EquipView.卸下装备确认.Panel.Close();
        ShowEquipMenu();
    }

    /// <summary>A piece is chosen in the picker. It asks first if anything has to come off.</summary>
    public void EquipSetOn(Equip piece)
    {
        EQsetID_E = piece;
        var (wearer, worn) = (WearerOf(piece), WornBy(EQsetID_S));
        if ((wearer != null && !MayComeOff(piece, wearer.Value)) || !MayComeOff(worn, EQsetID_S)) return;
        if (piece.IsMassProduced && HandedOut(piece) >= Data.Level(piece))
        {
            Help.GetHelp("装备数量已满，需要从其他装备者卸下");
            量产MenuOpen();
        }
        else if (wearer != null)
        {
            EquipView.携带装备确认.Ask($"将{wearer}装备的{piece}" + (worn != 0 ? $"卸下，并将当前装备替换为{piece}？" : "卸下，并装备给当前角色？"));
        }
        else if (worn != 0)
        {
            EquipView.携带装备确认.Ask($"将当前装备替换为{piece}？");
        }
        else
        {
            EquipSetOnOK();
        }
    }

    public void EquipSetOnOK()
    {
        if (WornBy(EQsetID_S) != 0) EquipSetOffThis(EQsetID_S);
        if (WearerOf(EQsetID_E) is { } wearer) TakeBack(EQsetID_E, wearer);
        UI.员工X携带装备Y(EQsetID_S, EQsetID_E);
        StaffData.Recompute(EQsetID_S);
        ReturnToStaffPanel();
    }

    /// <summary>The picker's take-off button.</summary>
    public void EquipSetOff()
    {
        if (!MayComeOff(WornBy(EQsetID_S), EQsetID_S)) return;
        EquipSetOffThis(EQsetID_S);
        ReturnToStaffPanel();
    }

    public void 量产卸下确认(Kind member, Equip piece)
    {
        if (WornBy(member) != piece || !piece.IsMassProduced)
        {
            量产MenuOpen();
            return;
        }
        copyWearer = member;
        EquipView.卸下量产装备确认.Ask(TakeOffQuestion(member, piece));
    }

    public void 量产EquipSetOff()
    {
        EquipSetOffThis(copyWearer);
        EquipView.卸下量产装备确认.Panel.Close();
        // The picker closes, and the panel beneath it, which may be the freed member's, is only redrawn where it is.
        EquipView.EquipSetMenu.Close();
        if (Staff.StaffMenu.Shown) Staff.ShowOpenPanel();
        if (EquipMenu.Shown) ShowEquipMenu();
        量产MenuOpen();
    }

    void EquipSetOffThis(Kind member)
    {
        var piece = WornBy(member);
        App.Log.Debug($"装备号{(int)piece}");
        Data.EquipTG[(int)piece] = piece.IsMassProduced ? Math.Max(0, HandedOut(piece) - 1) : 0;
        UI.员工X携带装备Y(member, 0);
        StaffData.Recompute(member);
        App.Log.Debug($"卸下{(int)member}携带的装备");
    }

    /// <summary>Frees a unique piece, even where an imported record names a wearer who does not wear it.</summary>
    void TakeBack(Equip piece, Kind wearer)
    {
        if (WornBy(wearer) == piece) EquipSetOffThis(wearer);
        else Data.EquipTG[(int)piece] = 0;
    }

    /// <summary>Tells the player when it may not.</summary>
    bool MayComeOff(Equip piece, Kind wearer)
    {
        if (!piece.GrantsAptitude || UI.员工工作地(wearer) == 0) return true;
        Help.GetHelp("资质技能类装备只有在员工空闲状态才能卸下");
        return false;
    }

    string TakeOffQuestion(Kind wearer, Equip piece) =>
        $"卸下{wearer}装备的{piece}？" + (Data.Has(wearer) ? "" : $"\n{wearer}本周目未招募，卸下后无法重新装备给该员工");

    Equip WornBy(Kind member) => (Equip)UI.获取装备号(member);

    Kind? WearerOf(Equip piece) => piece > Equip.量产型词典 && Data.EquipTG[(int)piece] is > 0 and var id ? (Kind)id : null;

    int HandedOut(Equip massProduced) => Data.EquipTG[(int)massProduced];

    /// <summary>The panel is redrawn, and that closes the picker.</summary>
    void ReturnToStaffPanel() => Staff.SwitchStaff(EQsetID_S.ToString());
}
