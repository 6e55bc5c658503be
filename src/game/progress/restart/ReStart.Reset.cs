namespace Dolvenmir.Progress;

// What the time sand takes away. Whatever is not named here carries over.
public sealed partial class ReStart
{
    /// <summary>Turns the record into that of the next round. It shows nothing and saves nothing.</summary>
    public void GameReStart()
    {
        var survivors = Survivors();
        Data.Yabou = YabouNow;
        Counts.Add(ref Data.YabouAll, YabouPlus);
        YabouLvNow.CopyTo(Data.YabouLv, 0);
        ClearRound(Data);

        Counts.Add(ref Data.Round, 1);
        Data.Coin = GameData.StartCoins;
        Data.Level(Building.魔王城) = 1;
        foreach (var member in survivors) Data.Level(member) = Data.StartLevel();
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
                if (state < SwitchState.Kept) state = SwitchState.Off;
            }
        }
    }

    /// <summary>Those who need not be recruited again. An empty guard post names 普利尼, who stays in any case.</summary>
    Kind[] Survivors() => [Kind.普利尼, Kind.魔王, .. Data.Has(Tech.亲卫队) ? Data.MaouGuards.Select(id => (Kind)id) : []];
}
