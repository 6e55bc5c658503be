namespace Dolvenmir.Tests.Play;

/// <summary>
/// Plays from 新游戏 by presses, buying whatever can be paid for. It reads the record and the catalogues to decide what to press,
/// so a control that is missing, covered or dead when the rules offer it fails the test. This file is its hands and its clock.
/// </summary>
/// <param name="funded">Finds every store full before each purchase. Otherwise it never writes to the record.</param>
sealed partial class Player(bool funded) : IDisposable
{
    const int MostPressesOnOneControl = 300, RelicsAndAmbition = 100_000;

    readonly Driver driver = new();

    // By what was bought and how, as "X/研究", the round in which that control was last pressed to buy it.
    readonly Dictionary<string, int> bought = [];
    int purchases;

    public GameData Record => driver.Record;
    public TimeSpan TimeAway { get; private set; }
    public int Presses { get; private set; }

    /// <summary>The names of the dialogues that were read to their end.</summary>
    public List<string> Heard { get; } = [];

    Game Game => driver.Game;

    /// <summary>Its control was pressed to buy it, in this round or in any.</summary>
    public bool Bought(string item, bool thisRound) => bought.TryGetValue(item, out int round) && (!thisRound || round == Record.Round);

    public void Dispose() => driver.Dispose();

    public void StartNewGame()
    {
        Press("新游戏");
        driver.Wait(1);
    }

    /// <summary>Spends what has come in and fights once. Answers whether anything was gained.</summary>
    public bool Visit()
    {
        int before = purchases;
        Research();
        Construct();
        Recruit();
        Invest();
        Lead();
        Forge();
        Electrify();
        Organize();
        Legislate();
        Train(Recruited);
        PostIdleStaff();
        Fight();
        BalanceJobs();
        return purchases > before;
    }

    public void Leave(TimeSpan absence)
    {
        driver.Away(absence.TotalSeconds);
        TimeAway += absence;
        Listen();
    }

    public void Press(params string[] controls)
    {
        foreach (string control in controls)
        {
            driver.Press(control);
            Presses++;
            Listen();
        }
    }

    /// <summary>Closes the message, and reads the dialogue to its end.</summary>
    void Listen()
    {
        if (driver.Message != null) driver.Press("消息/关闭");
        if (!Game.Story.DialogueMenu.Shown) return;

        while (driver.Texts("对话").Contains("下一句")) driver.Press("对话/下一句");
        var said = driver.Texts("对话");
        Heard.Add(Scripts.All.Single(script => script.Lines.All(line => said.Contains(line.Text))).Name);
        driver.Press("对话/结束");
    }

    /// <summary>Goes to a page if something is to be had there, and presses each thing's control for as long as it is.</summary>
    void Shop<T>(string[] page, IEnumerable<T> things, Func<T, bool> canBuy, Func<T, string> control)
    {
        Fund();
        var wanted = things.Where(canBuy).ToList();
        if (wanted.Count > 0) Press(page);
        foreach (var thing in wanted) Buy(control(thing), () => canBuy(thing));
    }

    void Buy(string control, Func<bool> canBuy, string? item = null)
    {
        for (int presses = 0; canBuy(); presses++, purchases++)
        {
            Assert.True(presses < MostPressesOnOneControl, $"{control} does nothing.");
            bought[item ?? control] = Record.Round;
            Press(control);
            Fund();
        }
    }

    // Never above the caps: a price that no store can hold is out of reach.
    void Fund()
    {
        if (!funded) return;
        foreach (var res in Ids.All<Res>()) Record.Stock(res) = Game.Item.ItemMax;
        foreach (var relic in Ids.All<Relic>()) Record.Stock(relic) = RelicsAndAmbition;
        (Record.Leadership, Record.Yabou) = (Game.Item.LeadershipMax, RelicsAndAmbition);
    }
}
