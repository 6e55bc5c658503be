namespace Dolvenmir.Progress;

/// <summary>Ambition, and the reset that starts the next round. This file is the menu, whose purchases only the reset makes real.</summary>
public sealed partial class ReStart : Manager
{
    // The managers it calls.
    Save Save => Game.Save;
    Help Help => Game.Help;

    const int FirstRoundPoints = 5;

    readonly int[] YabouLvNow = new int[PerkCatalogue.All.Count];
    readonly int[] YabouLvMax = new int[PerkCatalogue.All.Count];
    bool YabouIsBuild;

    public ReStart(Game game) : base(game)
    {
        View = new(this, game);
        上限更变();
    }

    public ReStartView View { get; }

    /// <summary>What this round earns.</summary>
    public int YabouRound { get; private set; }

    /// <summary>What is left to spend. A poor round can make it negative.</summary>
    public int YabouNow { get; private set; }

    /// <summary>What has been spent since the menu opened.</summary>
    public int YabouPlus { get; private set; }

    public static string YabouName(Perk id) => id.NameOr("未定义");

    public void YabouMenuOpen()
    {
        View.YabouMenu.Open();
        上限更变();
        BuildAllYabou();
        YabouBegin();
        ShowAllYabou();
    }

    public int YabouCost(Perk id) => PerkCatalogue.Find(id)?.CostAt(YabouLvNow[(int)id], Data) ?? 0;

    public void YabouLvUp(Perk id)
    {
        int cost = YabouCost(id);
        if (cost <= 0 || YabouNow < cost) return;
        YabouLvNow[(int)id]++;
        YabouNow -= cost;
        YabouPlus += cost;
        ShowAllYabou();
    }

    public void 时之沙确认()
    {
        if (MayReset()) View.ReStartOKMenu.Ask($"即将使用时之沙，会继承部分能力回到游戏初期\n剩余野望：{YabouNow} (下周目会保留)");
    }

    /// <summary>A reset that cannot be saved leaves the round as it is.</summary>
    public void DoReStart()
    {
        if (!MayReset()) return;
        var round = Data.Copy();
        GameReStart();
        if (!Save.ReplaceGame(Data)) Data.Overwrite(round, GameData.Fields);
    }

    /// <summary>Tells the player when the time sand cannot be used.</summary>
    bool MayReset()
    {
        if (YabouLvNow[(int)Perk.魔王的野望] > 0) return true;
        Help.GetHelp("至少需要 魔王的野望Lv1 才能使用时之沙");
        return false;
    }

    void 上限更变()
    {
        foreach (var perk in PerkCatalogue.All) YabouLvMax[(int)perk.Id] = perk.Cap(Data);
    }

    void BuildAllYabou()
    {
        if (YabouIsBuild) return;
        foreach (var perk in PerkCatalogue.All) View.BuildYabou(perk.Id);
        YabouIsBuild = true;
    }

    void YabouBegin()
    {
        YabouPlus = 0;
        if (Data.Round == 1)
        {
            YabouNow = YabouRound = FirstRoundPoints;
            View.YabouMsgR.Text = $"首次重置固定获得{FirstRoundPoints}野望";
        }
        else
        {
            var score = new RoundScore(Data);
            YabouRound = score.Points;
            YabouNow = Counts.Saturated((long)YabouRound + Data.Yabou);
            View.YabouMsgR.Text = string.Join('\n', score.Breakdown());
            if (YabouRound >= 25) Grant(Achievement.野心家);
        }
        Array.Copy(Data.YabouLv, YabouLvNow, YabouLvNow.Length);
    }

    void ShowAllYabou()
    {
        View.YabouMsgL.Text = $"本周目野望{YabouRound}\n剩余野望{YabouNow}";
        foreach (var perk in PerkCatalogue.All.Where(perk => perk.IsOpen(Data))) ShowYabou(perk.Id);
    }

    void ShowYabou(Perk id) => View.YabouListGrid[id].Show(YabouLvNow[(int)id], YabouLvMax[(int)id], YabouCost(id), YabouNow);
}
