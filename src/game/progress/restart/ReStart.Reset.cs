namespace Dolvenmir.Progress;

// What the time sand takes away. Whatever is not named here carries over.
public sealed partial class ReStart
{
    /// <summary>The state of a job or contract that stays on through the reset.</summary>
    const int Keep = 2;

    /// <summary>The record that the next round starts from. The running one is left alone.</summary>
    public GameData GameReStart()
    {
        var next = Data.Copy();
        next.Yabou = YabouNow;
        next.YabouAll += YabouPlus;
        YabouLvNow.CopyTo(next.YabouLv, 0);
        ClearRound(next);

        next.Round++;
        next.Coin = 1000;
        next.Level(Building.魔王城) = 1;
        foreach (var member in Survivors()) next.Level(member) = next.Level(Perk.赢在起跑线) + 1;
        return next;
    }

    static void ClearRound(GameData r)
    {
        r.Time = r.WarNo = r.ExecutionUse = r.ADRound = r.A18 = 0;
        r.Turn = r.RoundTime = r.UrgeTimesRound = 0;
        r.Level(Artifact.时之沙) = 0;
        r.ImgSet[Kind.史莱姆.AlternateIndex!.Value] = 0;

        Array[] emptied =
        [
            r.Item, r.RelicTurn, r.RelicIn, r.WarMember,
            r.StaffLv, r.StaffSite, r.StaffLv8, r.StaffSite8,
            r.Science0, r.Science1, r.Science2, r.Science3,
            r.Build1Lv, r.Build1Staff1, r.Build1Staff2, r.Build1Staff3,
            r.GetElectric, r.GetElectricMax, r.UseElectric, r.UseElectricMax,
            r.OrgLv, r.NGOLv, r.OrgStaff, r.ParliamentLv, r.PlanLv, r.PlanIn,
        ];
        foreach (var array in emptied) Array.Clear(array);

        foreach (int[] switches in new[] { r.SkillSwitch, r.SkillSwitch1, r.SkillSwitch2, r.StaffContract, r.StaffContract8 })
        {
            foreach (ref int state in switches.AsSpan())
            {
                if (state < Keep) state = 0;
            }
        }
    }

    /// <summary>Those who need not be recruited again. An empty guard post names 普利尼, who stays in any case.</summary>
    IEnumerable<Kind> Survivors() => [Kind.普利尼, Kind.魔王, .. Data.Has(Tech.亲卫队) ? Data.MaouGuards.Select(id => (Kind)id) : []];
}
