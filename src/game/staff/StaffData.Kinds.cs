namespace Dolvenmir.Staffing;

// What a member is by kind and form: its catalogue row and its skills.
public sealed partial class StaffData
{
    public List<Skill>[] StaffAddSkill { get; } = EmptyLists(90);
    public List<Skill>[] StaffAddSkill8 { get; } = EmptyLists(15);

    public static string StaffSkillName(Skill id) => id.NameOr("未定义");

    public IReadOnlyList<Skill> SkillsOf(Kind member) => member.CellIn(StaffAddSkill, StaffAddSkill8);

    /// <summary>The kind calls its companions in the form that it has now, and so may hold several posts at once.</summary>
    public bool CallsCompanions(Kind member) => member.HasCompanions && !(member == Kind.史莱姆 && Data.IsAlternate(member));

    /// <summary>False for those who can fill any number of posts at once.</summary>
    public bool KeepsPostCode(Kind member) => member != Kind.普利尼 && !CallsCompanions(member);

    /// <summary>The demon lord's type; for any other kind, 1 in its second form and 0 in its first.</summary>
    public int FormOf(Kind member) => member == Kind.魔王 ? Data.MaouType : Data.IsAlternate(member) ? 1 : 0;

    /// <summary>The catalogue row of a kind in the form that it has now.</summary>
    public Species 种族值(Kind member) => InForm(member, FormOf(member));

    public Species InForm(Kind member, int form)
    {
        var row = StaffCatalogue.Rows.GetValueOrDefault(member, StaffCatalogue.Missing);
        return member switch
        {
            Kind.魔王 when Data.Level(Perk.三段变身) >= 1 => Transformed(row, (LordType)form),
            Kind.史莱姆 when form == 1 => row with { Pow = 90, Spd = 90, Int = 90, Wage = 150 },
            Kind.史莱姆 when Data.Level(Perk.暴君) is >= 1 and <= 10 => row with { Wage = row.Wage - Data.Level(Perk.暴君) },
            Kind.普通的鹿 when form == 1 => row with { Pow = 40, Spd = 70, Int = 100 },
            _ => row,
        };
    }

    Species Transformed(Species lord, LordType type)
    {
        int even = 100 + 10 * Data.Level(Perk.三段变身), strong = 2 * even, weak = even / 2;
        return type switch
        {
            LordType.均衡型 => lord with { Pow = even, Spd = even, Int = even },
            LordType.力量型 => lord with { Pow = strong, Spd = weak, Int = weak },
            LordType.速度型 => lord with { Pow = weak, Spd = strong, Int = weak },
            LordType.智力型 => lord with { Pow = weak, Spd = weak, Int = strong },
            _ => lord,
        };
    }

    void StaffSkillSet(Kind member)
    {
        var skills = member.CellIn(StaffAddSkill, StaffAddSkill8);
        skills.Clear();
        AddOwnSkills(member, skills);
        if (SkillCatalogue.Lent.TryGetValue((Equip)Data.Worn(member), out var lent) && !skills.Contains(lent)) skills.Add(lent);
    }

    /// <summary>
    /// Adds the skills that a member has by kind, rank and form, whatever it wears. A plain loop: every member's skills are
    /// set again each time the staff's stats are.
    /// </summary>
    void AddOwnSkills(Kind member, List<Skill> skills)
    {
        bool learnsEarly = member == Kind.史莱姆 && Data.Has(Tech.程序员转生史莱姆);
        foreach (var talent in SkillCatalogue.Talents[member])
        {
            if (learnsEarly || Data.Rank(member) >= talent.Rank) skills.Add(talent.Skill);
        }
        Skill[] byForm = (member, Data.IsAlternate(member)) switch
        {
            (Kind.史莱姆, true) => [Skill.鉴定, Skill.军神],
            (Kind.普通的鹿, false) => [Skill.技师],
            (Kind.普通的鹿, true) => [Skill.白魔法],
            _ => [],
        };
        skills.AddRange(byForm);
    }

    static List<Skill>[] EmptyLists(int count) => [.. Enumerable.Range(0, count).Select(_ => new List<Skill>())];
}
