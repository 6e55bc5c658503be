namespace Dolvenmir.Buildings;

/// <summary>The posts that the staff picker fills. A building's slots are 1 to 3; the groups count on from their first place.</summary>
public static class Posts
{
    public const int Manager = 4, WarParty = 10, Kings = 20, Guards = 30;

    /// <summary>What the record remembers of a member who works in a building's slot.</summary>
    public static int Code(Building building, int slot) => (int)building * 10 + slot;

    public static int Code(Org org) => (BuildData.FirstOrg + (int)org) * 10 + Manager;

    /// <summary>The code names a post, or is the 0 of an idle member.</summary>
    public static bool IsCode(int code) =>
        code == 0
        || (code % 10 is >= 1 and <= BuildData.Slots && Ids.IsDefined((Building)(code / 10)))
        || (code % 10 == Manager && Ids.IsDefined((Org)(code / 10 - BuildData.FirstOrg)));

    public static string PlaceOf(int code) => BuildData.BuildName(code / 10);

    /// <summary>The staff id that stands in the post with this code.</summary>
    public static ref int Holder(this GameData r, int code) =>
        ref code % 10 == Manager ? ref r.OrgStaff[code / 10 - BuildData.FirstOrg] : ref r.Slot((Building)(code / 10), code % 10);
}
