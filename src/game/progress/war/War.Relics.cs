namespace Dolvenmir.Progress;

// The search for relics: each find is harder than the last, until the map is changed.
public sealed partial class War
{
    const int MostFindsInARun = 10, MapCooldownSeconds = 22 * 3600;

    public RelicView RelicView { get; }
    public Element RelicMenu => RelicView.Page;

    /// <summary>The progress that a period adds, by relic id. The economy writes it.</summary>
    public long[] RelicSpeed { get; } = new long[(int)Relic.奥利哈康 + 1];

    bool MapIsSearchedOut => Relics.Lesser.All(IsHarderThanOnNewMap);

    long MapCooldownLeft => MapCooldownSeconds - (Data.LeaveTime - Data.ChangeMapCD);

    public static string RelicName(Relic id) => id == 0 ? "" : id.NameOr("无");

    /// <summary>The name in lists and in the help: "蛮力遗物", but "绯绯色金".</summary>
    public static string RelicLabel(Relic id) => RelicName(id) + (IsRare(id) ? "" : "遗物");

    /// <summary>The progress that the next find needs.</summary>
    public double RelicCost(Relic id) => (Finds(id) + 1.0) * CostStep(id);

    /// <summary>What each find adds to the cost of the next.</summary>
    public static int CostStep(Relic id) => IsRare(id) ? 10_000 : 100;

    /// <summary>The war has come as far as the target that first drops it.</summary>
    public bool IsDiscovered(Relic id) => id switch
    {
        <= Relic.智慧 => true,
        <= Relic.谋略 => Data.WarNo > FirstGreaterTarget,
        <= Relic.博学 => Data.WarNo > WarMax,
        Relic.绯绯色金 => Data.WarNo > FirstRareTarget,
        _ => Data.WarNo > SecondRareTarget,
    };

    public void RelicLvUp()
    {
        foreach (var id in Ids.Each<Relic>())
        {
            if (IsRare(id) && !IsDiscovered(id)) continue;
            for (int found = 0; found < MostFindsInARun && Progress(id) >= RelicCost(id); found++)
            {
                Progress(id) -= RelicCost(id);
                Counts.Add(ref Data.Stock(id), IsDoubleFind(id) ? 2 : 1);
                Counts.Add(ref Finds(id), 1);
            }
        }
    }

    public void BuildAllRelic()
    {
        foreach (var id in Ids.All<Relic>()) RelicView.BuildRelic(id);
    }

    public void ShowRelicMenu()
    {
        RelicView.ChangeMapButtom.Visible = Data.Has(Milestone.在地下城寻找邂逅);
        foreach (var id in Ids.All<Relic>().Where(IsDiscovered)) ShowRelic(id);
    }

    public void ChangeMap()
    {
        string rareDrops = IsDiscovered(Relic.绯绯色金) ? "稀有掉落索敌难度重置到100000\n" : "", reasons = "";
        if (!MapIsSearchedOut) reasons += "需要蛮力、迅捷、智慧遗物索敌难度都大于10100才能使用，可以将遗物索敌难度重置到10000\n" + rareDrops;
        if (MapCooldownLeft is > 0 and var left) reasons += $"还需要{left / 3600}时{left % 3600 / 60}分{left % 60}秒才能使用\n";

        if (reasons != "") Help.GetHelp(reasons);
        else RelicView.ChangeMapOKMenu.Ask($"本操作可以将索敌难度重置到10000\n{rareDrops}这个效果每22小时可以使用1次");
    }

    public void ChangeMapOK()
    {
        RelicView.ChangeMapOKMenu.Panel.Close();
        if (!MapIsSearchedOut || MapCooldownLeft > 0)
        {
            Help.GetHelp("未达成条件或未达到冷却时间");
            return;
        }
        foreach (var id in Ids.All<Relic>().Where(IsHarderThanOnNewMap)) (Finds(id), Progress(id)) = (FindsOnNewMap(id), 0);
        Data.ChangeMapCD = Data.LeaveTime;
        Help.GetHelp("索敌难度已重置为10000");
        ShowRelicMenu();
    }

    void ShowRelic(Relic id) =>
        RelicView.RelicListGrid[id].Show(Data.Stock(id), RelicSpeed[(int)id], new(RelicName(id), Progress(id), RelicCost(id)));

    static bool IsRare(Relic id) => id >= Relic.绯绯色金;

    static int FindsOnNewMap(Relic id) => IsRare(id) ? 9 : 99;

    bool IsHarderThanOnNewMap(Relic id) => Finds(id) > FindsOnNewMap(id);

    /// <summary>Each level of the ability doubles one find in ten, with no chance in it.</summary>
    bool IsDoubleFind(Relic id) => !IsRare(id) && Data.Level(Ability.搜寻力) is >= 1 and <= 10 and var level && Finds(id) % 10 < level;

    ref long Finds(Relic id) => ref Data.RelicTurn[(int)id];

    ref double Progress(Relic id) => ref Data.RelicIn[(int)id];
}
