namespace Dolvenmir.Core;

/// <summary>Tells a record that can be played from one that would index outside a table or poison the arithmetic.</summary>
public static class RecordCheck
{
    // Both lie far beyond play, and where nothing can add to them: a record that passes must go on passing as it is played.
    const double MostStock = 1e100;
    const int MostPerkLevel = 1000;

    /// <summary>The name of the first field that is out of bounds; null for a sound record.</summary>
    public static string? Fault(GameData r) => Rules(r).FirstOrDefault(rule => !rule.Holds).Field;

    static IEnumerable<(string Field, bool Holds)> Rules(GameData r)
    {
        foreach (var member in GameData.Fields)
        {
            yield return (member.Name, member.GetValue(r) switch
            {
                // Stocks may be negative, and so may the tax ratio. No other level or id can be.
                double number => double.IsFinite(number),
                double[] numbers => numbers.All(double.IsFinite),
                int[] levels => levels.Skip(levels == r.ParliamentLv ? 1 : 0).All(level => level >= 0),
                _ => true,
            });
        }
        // Play writes each of them anew within the same bounds, so a record that passes goes on passing.
        yield return (nameof(r.DateYMD), r.DateYMD.Length <= GameData.LongestDate);
        yield return (nameof(r.CloudDateYMD), r.CloudDateYMD.Length <= GameData.LongestDate);
        yield return (nameof(r.UserName), r.UserName.Length <= GameData.LongestUserName);
        yield return (nameof(r.Item), r.Item.All(stock => stock <= MostStock));
        yield return (nameof(r.YabouLv), r.YabouLv.All(level => level <= MostPerkLevel));
        yield return (nameof(r.Time), r.Time is >= 0 and <= Main.TicksInAPeriod);
        yield return (nameof(r.Teach), r.Teach is >= 0 and <= Scripts.LastStep);
        yield return (nameof(r.WarNo), r.WarNo >= 0 && r.WarNo <= WarCatalogue.All.Count);
        yield return (nameof(r.MaouType), Ids.IsDefined((LordType)r.MaouType));
        yield return (nameof(r.ImgSet), r.ImgSet.Take(4).All(choice => choice <= 1));
        yield return (nameof(r.StaffRank), r.StaffRank.Concat(r.StaffRank8).All(rank => rank <= RankCatalogue.Steps.Count));
        yield return (nameof(r.StaffSite), r.StaffSite.Concat(r.StaffSite8).All(Posts.IsCode));
        yield return (nameof(r.StaffEquip), r.StaffEquip.Concat(r.StaffEquip8).All(id => id == 0 || Ids.IsDefined((Equip)id)));
        yield return (nameof(r.EquipTG), r.EquipTG.Skip((int)Equip.百科全书).All(IsStaff));
        yield return (nameof(r.Build1Staff1), r.Build1Staff1.All(IsStaff));
        yield return (nameof(r.Build1Staff2), r.Build1Staff2.All(IsOrdinaryStaff));
        yield return (nameof(r.Build1Staff3), r.Build1Staff3.All(IsOrdinaryStaff));
        yield return (nameof(r.OrgStaff), r.OrgStaff.All(IsOrdinaryStaff));
        yield return (nameof(r.WarMember), r.WarMember.All(IsStaff));
        yield return (nameof(r.Sitannoou), r.Sitannoou.All(IsStaff));
        yield return (nameof(r.MaouGuards), r.MaouGuards.All(IsStaff));
    }

    static bool IsStaff(int id) => Ids.IsDefined((Kind)id);

    static bool IsOrdinaryStaff(int id) => IsStaff(id) && !((Kind)id).IsEx;
}
