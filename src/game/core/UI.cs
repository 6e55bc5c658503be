namespace Dolvenmir.Core;

/// <summary>What many screens share: the largest ids, the lookups of a staff member, the level-up effect.</summary>
public sealed class UI(Game game) : Manager(game)
{
    public const int StaffNum = 84, StaffNumEx = 811;

    public static readonly int BuildNum = BuildingCatalogue.All.Length, ItemNum = (int)Ids.All<Res>()[^1];
    public static readonly int OrgNum = Ids.All<Org>().Count, NGONum = Ids.All<Ngo>().Count;
    public static readonly int GetElectricNum = Ids.All<Generator>().Count, UseElectricNum = Ids.All<Consumer>().Count;

    /// <summary>The portrait in the form that the record has now; null for an id that is no staff.</summary>
    public Picture? 员工图片(Kind member) => Ids.IsDefined(member) ? Pictures.Portrait(member, Data.IsAlternate(member)) : null;

    public int 员工等级(Kind member) => Ids.IsDefined(member) ? Data.Level(member) : 0;

    public int 员工工作地(Kind member) => Ids.IsDefined(member) ? Data.PostCode(member) : 0;

    public int 获取装备号(Kind member) => Ids.IsDefined(member) ? Data.Worn(member) : 0;

    /// <summary>Hands a piece, or 0 for none, to a member. Its last wearer and the member's last piece are the caller's business.</summary>
    public void 员工X携带装备Y(Kind member, Equip piece)
    {
        ref int handedOut = ref Data.EquipTG[(int)piece];
        if (!piece.IsMassProduced) handedOut = (int)member;
        else if (handedOut < Data.Level(piece)) handedOut++;
        else return;
        if (Ids.IsDefined(member)) Data.Worn(member) = (int)piece;
    }

    public void LVUpAnime(Element over)
    {
        if (over.Shown) Anima.LevelUp(Screen.Effects, over);
    }
}
