using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Dolvenmir.Core;

// A period's recipes, remembered. A recipe is a function of what it asks its site and nothing else, so a source that
// would be asked the same things, and get the same answers, gives the same report. Three kinds of answer are kept apart:
// those that the record's levels, switches and techs decide, which stand while those arrays are as they were; those that
// the staff decide (their sums and skills), which stand while everything those are made from is as it was when the
// report was last confirmed; and all the rest (power, indicators, stock tests), which are asked again before a report is
// used again. The stocks change every period, so a stock test is kept as its outcome. Every answer is pure, and a recipe
// changes nothing, so a question asked twice is kept once, and the answers may be asked again in any order.
public partial class Site
{
    enum Ask : byte { Pow, Spd, Int, StaffPay, Powered, Calculate, CalculateRank, PopularWill, JobBuff, LakeWill, Museum, ParkTax, Count, Weight, HasSkill, Bonus, Programming, Holds, Flows, PrestigeIsFull }

    /// <summary>One answer that a recipe had: what was asked, of what, and the answer's bits.</summary>
    readonly record struct Answer(Ask Ask, int Of, double Amount, long Bits);

    /// <summary>A stock test and its outcome.</summary>
    readonly record struct Test(Res Res, double Amount, bool Passed);

    sealed class Memo
    {
        public bool IsKept;
        public int Batch;

        /// <summary>The staff's state with which the staff's answers were last confirmed.</summary>
        public int Crew;

        /// <summary>The recipe asked how the sums of the sources before it stand.</summary>
        public bool AsksTheSums;

        public Flow[] Flows = [];
        public int Lines;
        public (Relic Relic, long Amount)[] Searches = [];
        public (string Name, int Amount)[] Leads = [];
        public readonly List<Answer> Answers = [];
        public readonly List<Answer> StaffAnswers = [];
        public readonly List<Test> Tests = [];

        public void Forget()
        {
            IsKept = false;
            AsksTheSums = false;
            Answers.Clear();
            StaffAnswers.Clear();
            Tests.Clear();
        }
    }

    Memo[] memos = [];
    Memo? recording;
    int[][] kept = [];

    /// <summary>Moves on whenever what the staff's answers are made from is found changed.</summary>
    int crew = 1;

    readonly StaffState staff = new();

    /// <summary>
    /// The record's arrays from which the levels, switches and techs that a recipe asks for are answered. A new public
    /// member of the site that reads anything else of the record must go through <see cref="Note(Ask, int, double)"/>, or a
    /// kept report would outlive what it was made from.
    /// </summary>
    int[][] Decisive()
    {
        ReadOnlySpan<int[]> arrays =
        [
            Data.Build1Lv, Data.OrgLv, Data.NGOLv, Data.ParliamentLv, Data.PlanLv, Data.MiracleLv, Data.YabouLv, Data.LeaderLv,
            Data.GetElectric, Data.UseElectric, Data.OrgStaff, Data.StaffLv, Data.StaffLv8, Data.SkillSwitch, Data.SkillSwitch1,
            Data.SkillSwitch2, Data.Science0, Data.Science1, Data.Science2, Data.Science3,
        ];
        if (decisive.Length != arrays.Length) decisive = new int[arrays.Length][];
        arrays.CopyTo(decisive);
        return decisive;
    }

    // The list that Decisive fills, kept, since it is asked for every period.
    int[][] decisive = [];

    /// <summary>
    /// The answers that a building's staff alone decide. They are made from the buildings' sums and usable skills, who holds
    /// each building's first slot and what a skill is worth, which <see cref="StaffState"/> follows, and from the levels of
    /// <see cref="Decisive"/>. A new answer of this kind that reads anything else must be followed there too. An
    /// organization's answers come from its manager, and are asked again each time.
    /// </summary>
    bool IsStaffs(Ask ask) => Source.Org is null && ask is Ask.Pow or Ask.Spd or Ask.Int or Ask.StaffPay or Ask.Count
        or Ask.Weight or Ask.HasSkill or Ask.Bonus or Ask.Programming;

    /// <summary>
    /// Forgets every report if a level, switch or tech has changed since the reports were kept, and notes whether the staff
    /// have. A period's recipes change neither, so what is found here holds until the period ends.
    /// </summary>
    public void BeginPeriod(int sources)
    {
        if (memos.Length != sources)
        {
            memos = new Memo[sources];
            for (int slot = 0; slot < sources; slot++) memos[slot] = new();
        }
        if (staff.Moved(game.BuildData, Data, Main)) crew++;
        var now = Decisive();
        bool same = kept.Length == now.Length;
        for (int index = 0; same && index < now.Length; index++) same = AreSame(now[index], kept[index]);
        if (same) return;
        foreach (var memo in memos) memo.IsKept = false;
        kept = [.. now.Select(array => array.ToArray())];
    }

    static bool AreSame(ReadOnlySpan<int> now, ReadOnlySpan<int> kept) => AreSame(MemoryMarshal.AsBytes(now), MemoryMarshal.AsBytes(kept));

    /// <summary>Compares two arrays a vector at a time: some thousands of levels and sums are compared every period.</summary>
    static bool AreSame(ReadOnlySpan<byte> now, ReadOnlySpan<byte> kept)
    {
        if (now.Length != kept.Length) return false;
        ref byte first = ref MemoryMarshal.GetReference(now), second = ref MemoryMarshal.GetReference(kept);
        int at = 0;
        for (; at + Vector256<byte>.Count <= now.Length; at += Vector256<byte>.Count)
        {
            if (Vector256.LoadUnsafe(ref first, (nuint)at) != Vector256.LoadUnsafe(ref second, (nuint)at)) return false;
        }
        for (; at < now.Length; at++)
        {
            if (now[at] != kept[at]) return false;
        }
        return true;
    }

    /// <summary>
    /// After <see cref="Visit"/>: puts back the report that this source gave last time, if every answer it had is the same
    /// now. Otherwise the recipe is to be run, and what it asks from here on is noted for next time.
    /// </summary>
    public bool Recall(int slot)
    {
        var memo = memos[slot];
        if (memo.IsKept && memo.Batch == batch && StillHolds(memo))
        {
            given = memo;
            return true;
        }
        memo.Forget();
        recording = memo;
        return false;
    }

    /// <summary>The source's recipe asked, when it was last run, how the sums of the period's reports stand so far.</summary>
    public bool AsksTheSums(int slot) => memos[slot].AsksTheSums;

    /// <summary>The goods of the report kept for a source, as <see cref="Recall"/> would put them back.</summary>
    public ReadOnlySpan<Flow> KeptGoods(int slot) => memos[slot].Flows.AsSpan(0, memos[slot].Lines);

    /// <inheritdoc cref="KeptGoods"/>
    public ReadOnlySpan<(Relic Relic, long Amount)> KeptSearches(int slot) => memos[slot].Searches;

    /// <summary>Keeps the report of the recipe just run, with the answers it had.</summary>
    public void Keep(int slot)
    {
        var memo = memos[slot];
        recording = null;
        TakeBack();
        if (memo.Flows.Length < lines) memo.Flows = new Flow[flows.Length];
        Goods.CopyTo(memo.Flows);
        memo.Lines = lines;
        memo.Searches = searches.Count == 0 ? [] : [.. searches];
        memo.Leads = leads.Count == 0 ? [] : [.. leads];
        memo.Batch = batch;
        memo.Crew = crew;
        memo.IsKept = true;
    }

    bool StillHolds(Memo memo)
    {
        foreach (var test in CollectionsMarshal.AsSpan(memo.Tests))
        {
            if ((isPreview || Data.Stock(test.Res) >= test.Amount) != test.Passed) return false;
        }
        if (!StillHolds(memo.Answers)) return false;
        if (memo.Crew == crew) return true;
        if (!StillHolds(memo.StaffAnswers)) return false;
        memo.Crew = crew;
        return true;
    }

    bool StillHolds(List<Answer> answers)
    {
        foreach (var answer in CollectionsMarshal.AsSpan(answers))
        {
            if (Answered(answer.Ask, answer.Of, answer.Amount) != answer.Bits) return false;
        }
        return true;
    }

    void Note(Memo memo, Ask ask, int of, double amount, long bits)
    {
        if (ask == Ask.Holds)
        {
            Test test = new((Res)of, amount, bits != 0);
            foreach (var noted in CollectionsMarshal.AsSpan(memo.Tests))
            {
                if (noted.Res == test.Res && Bits(noted.Amount) == Bits(amount) && noted.Passed == test.Passed) return;
            }
            memo.Tests.Add(test);
            return;
        }
        memo.AsksTheSums |= ask == Ask.Flows;
        var answers = IsStaffs(ask) ? memo.StaffAnswers : memo.Answers;
        foreach (var noted in CollectionsMarshal.AsSpan(answers))
        {
            if (noted.Ask == ask && noted.Of == of && Bits(noted.Amount) == Bits(amount) && noted.Bits == bits) return;
        }
        answers.Add(new(ask, of, amount, bits));
    }

    /// <summary>Answers, and notes the answer while a recipe is being recorded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    long Note(Ask ask, int of = 0, double amount = 0)
    {
        long bits = Answered(ask, of, amount);
        if (recording is { } memo) Note(memo, ask, of, amount, bits);
        return bits;
    }

    double NoteDouble(Ask ask, int of = 0, double amount = 0) => BitConverter.Int64BitsToDouble(Note(ask, of, amount));

    bool NoteBool(Ask ask, int of = 0, double amount = 0) => Note(ask, of, amount) != 0;

    static long Bits(double value) => BitConverter.DoubleToInt64Bits(value);

    static long Bits(bool value) => value ? 1 : 0;

    // Inlined, so that a member that asks one question of its own compiles to that question's answer alone.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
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

    /// <summary>What the staff's answers are made from, as it stood when last looked at.</summary>
    sealed class StaffState
    {
        readonly long[][] sums = [[], [], [], []];
        int[] firsts = [];
        int[][] skills = [];
        long worth, orgWorth;

        /// <summary>True when anything has changed since the last look, and what is there now is kept.</summary>
        public bool Moved(BuildData buildings, GameData data, Main main)
        {
            bool moved = Keep(ref sums[0], buildings.B1Pow) | Keep(ref sums[1], buildings.B1Spd)
                | Keep(ref sums[2], buildings.B1Int) | Keep(ref sums[3], buildings.B1Pay) | Keep(ref firsts, data.Build1Staff1)
                | Keep(ref worth, main.JobBuff) | Keep(ref orgWorth, main.JobBuffOrg);
            var usable = buildings.BuildAddSkill;
            if (skills.Length != usable.Length)
            {
                skills = new int[usable.Length][];
                moved = true;
            }
            for (int building = 0; building < usable.Length; building++)
            {
                var now = MemoryMarshal.Cast<Skill, int>(CollectionsMarshal.AsSpan(usable[building]));
                if (!IsKept(skills[building], now)) (skills[building], moved) = (now.ToArray(), true);
            }
            return moved;
        }

        // By hand: a building has a few skills, fewer than a call to compare memory is worth.
        static bool IsKept(int[]? kept, ReadOnlySpan<int> now)
        {
            if (kept == null || kept.Length != now.Length) return false;
            for (int index = 0; index < now.Length; index++)
            {
                if (kept[index] != now[index]) return false;
            }
            return true;
        }

        static bool Keep<T>(ref T[] kept, ReadOnlySpan<T> now)
            where T : unmanaged, IEquatable<T>
        {
            if (kept != null && AreSame(MemoryMarshal.AsBytes(now), MemoryMarshal.AsBytes(kept.AsSpan()))) return false;
            kept = now.ToArray();
            return true;
        }

        static bool Keep(ref long kept, double now)
        {
            long bits = BitConverter.DoubleToInt64Bits(now);
            if (bits == kept) return false;
            kept = bits;
            return true;
        }
    }
}
