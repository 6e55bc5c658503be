using System.Runtime.InteropServices;

namespace Dolvenmir.Core;

// A period's recipes, remembered. A recipe is a function of what it asks its site and nothing else, so a source that
// would be asked the same things, and get the same answers, gives the same report. Two kinds of answer are kept apart:
// those that the record's levels, switches and techs decide, which stand while those arrays are as they were; and all
// the rest (staff sums and skills, power, indicators, stock tests), which are asked again, in the order the recipe
// asked them, before a report is used again. The stocks change every period, so a stock test is kept as its outcome.
public partial class Site
{
    enum Ask : byte { Pow, Spd, Int, StaffPay, Powered, Calculate, CalculateRank, PopularWill, JobBuff, LakeWill, Museum, ParkTax, Count, Weight, HasSkill, Bonus, Programming, Holds, Flows, PrestigeIsFull }

    /// <summary>One answer that a recipe had: what was asked, of what, and the answer's bits.</summary>
    readonly record struct Answer(Ask Ask, int Of, double Amount, long Bits);

    sealed class Memo
    {
        public bool IsKept;
        public int Batch;
        public Flow[] Flows = [];
        public int Lines;
        public (Relic Relic, long Amount)[] Searches = [];
        public (string Name, int Amount)[] Leads = [];
        public readonly List<Answer> Answers = [];
    }

    Memo[] memos = [];
    Memo? recording;
    int[][] kept = [];

    /// <summary>
    /// The record's arrays from which the levels, switches and techs that a recipe asks for are answered. A new public
    /// member of the site that reads anything else of the record must go through <see cref="Note(Ask, int, double)"/>, or a
    /// kept report would outlive what it was made from.
    /// </summary>
    int[][] Decisive() =>
    [
        Data.Build1Lv, Data.OrgLv, Data.NGOLv, Data.ParliamentLv, Data.PlanLv, Data.MiracleLv, Data.YabouLv, Data.LeaderLv,
        Data.GetElectric, Data.UseElectric, Data.OrgStaff, Data.StaffLv, Data.StaffLv8, Data.SkillSwitch, Data.SkillSwitch1,
        Data.SkillSwitch2, Data.Science0, Data.Science1, Data.Science2, Data.Science3,
    ];

    /// <summary>Forgets every report if a level, switch or tech has changed since the reports were kept.</summary>
    public void BeginPeriod(int sources)
    {
        if (memos.Length != sources)
        {
            memos = new Memo[sources];
            for (int slot = 0; slot < sources; slot++) memos[slot] = new();
        }
        var now = Decisive();
        bool same = kept.Length == now.Length;
        for (int index = 0; same && index < now.Length; index++) same = now[index].AsSpan().SequenceEqual(kept[index]);
        if (same) return;
        foreach (var memo in memos) memo.IsKept = false;
        kept = [.. now.Select(array => array.ToArray())];
    }

    /// <summary>
    /// After <see cref="Visit"/>: puts back the report that this source gave last time, if every answer it had is the same
    /// now. Otherwise the recipe is to be run, and what it asks from here on is noted for next time.
    /// </summary>
    public bool Recall(int slot)
    {
        var memo = memos[slot];
        if (memo.IsKept && memo.Batch == batch && StillHolds(memo.Answers))
        {
            if (flows.Length < memo.Lines) flows = new Flow[memo.Flows.Length];
            memo.Flows.AsSpan(0, memo.Lines).CopyTo(flows);
            lines = memo.Lines;
            foreach (var search in memo.Searches) searches.Add(search);
            foreach (var lead in memo.Leads) leads.Add(lead);
            return true;
        }
        memo.IsKept = false;
        memo.Answers.Clear();
        recording = memo;
        return false;
    }

    /// <summary>Keeps the report of the recipe just run, with the answers it had.</summary>
    public void Keep(int slot)
    {
        var memo = memos[slot];
        recording = null;
        if (memo.Flows.Length < lines) memo.Flows = new Flow[flows.Length];
        Goods.CopyTo(memo.Flows);
        memo.Lines = lines;
        memo.Searches = searches.Count == 0 ? [] : [.. searches];
        memo.Leads = leads.Count == 0 ? [] : [.. leads];
        memo.Batch = batch;
        memo.IsKept = true;
    }

    bool StillHolds(List<Answer> answers)
    {
        foreach (var answer in CollectionsMarshal.AsSpan(answers))
        {
            if (Answered(answer.Ask, answer.Of, answer.Amount) != answer.Bits) return false;
        }
        return true;
    }

    long Note(Ask ask, int of, double amount, long bits)
    {
        recording?.Answers.Add(new(ask, of, amount, bits));
        return bits;
    }

    long Note(Ask ask, int of = 0, double amount = 0) => Note(ask, of, amount, Answered(ask, of, amount));

    double NoteDouble(Ask ask, int of = 0, double amount = 0) => BitConverter.Int64BitsToDouble(Note(ask, of, amount));

    bool NoteBool(Ask ask, int of = 0, double amount = 0) => Note(ask, of, amount) != 0;

    static long Bits(double value) => BitConverter.DoubleToInt64Bits(value);

    static long Bits(bool value) => value ? 1 : 0;

    long Answered(Ask ask, int of, double amount) => ask switch
    {
        Ask.Pow => Source.Org is { } org ? Main.OrgPow(org) : game.BuildData.B1Pow[Source.Id],
        Ask.Spd => Source.Org is { } org ? Main.OrgSpd(org) : game.BuildData.B1Spd[Source.Id],
        Ask.Int => Source.Org is { } org ? Main.OrgInt(org) : game.BuildData.B1Int[Source.Id],
        Ask.StaffPay => Source.Org is { } org ? Main.OrgPay(org) : Source.Building is null ? 0 : game.BuildData.B1Pay[Source.Id],
        Ask.Powered => Bits(Main.ElectricPower >= 0),
        Ask.Calculate => Main.Calculate,
        Ask.CalculateRank => Bits(Main.CalculateRank),
        Ask.PopularWill => Main.PopularWill,
        Ask.JobBuff => Bits(Main.JobBuff),
        Ask.LakeWill => Bits(Main.LakeWill),
        Ask.Museum => Bits(Main.MuseumCalculation),
        Ask.ParkTax => Bits(Main.ParkTax),
        Ask.Count => Main.SkillCount((Building)Source.Id, (Skill)of),
        Ask.Weight => Main.SkillWeight((Building)Source.Id, (Skill)of),
        Ask.HasSkill => Bits(Source.Org is { } org ? Main.OrgSkill(org, (Skill)of) : Main.SkillCount((Building)Source.Id, (Skill)of) > 0),
        Ask.Bonus => Bits(Source.Building is { } building ? Main.SkillBuff(building, (Skill)of, amount)
            : (Source.Org is { } org ? Main.OrgSkill(org, (Skill)of) : Main.SkillCount((Building)Source.Id, (Skill)of) > 0) ? amount * Main.JobBuffOrg : 0),
        Ask.Programming => Bits(Main.SkillBuff编程((Building)Source.Id, 1)),
        Ask.Holds => Bits(isPreview || Data.Stock((Res)of) >= amount),
        Ask.Flows => Bits(isPreview || Data.Stock((Res)of) >= 0 || Main.ItemPlus[of] >= 0),
        Ask.PrestigeIsFull => Bits(Data.Stock(Res.威望) >= game.Item.ItemMax),
        _ => throw new ArgumentOutOfRangeException(nameof(ask)),
    };
}
