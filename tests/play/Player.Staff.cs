/*
 * Recruits staff, trains them and gives them posts. Train opens the panel of each member who can
 * gain something and buys levels, ranks and mastery while CanLevel, CanRank and CanMaster allow.
 * Posting goes through Pick, whether a test names the crew in Post or PostIdleStaff looks for
 * vacancies. A slot counts as vacant while its worker is 普利尼, which is why that kind is never
 * posted as idle staff.
 */
using static Dolvenmir.Staffing.Kind;

namespace Dolvenmir.Tests.Play;

// Recruiting, training and posting.
sealed partial class Player
{
    const int MasteryNeeded = 50;

    /// <summary>Those whose mastery a milestone or an achievement asks for.</summary>
    static readonly Kind[] Apprentices =
    [
        普利尼, 魔王, 幽灵, 火元素, 赤魔女, 爆弹史莱姆, 火龙, 湖之妖精, 长毛人, 雪女, 霜精, 蝙蝠, 鹰身妖, 风元素, 穿墙邪仙,
        普通的魔法使, 土元素, 角龙, 兽人, 水元素, 鱼之妖精, 沉船妖精, 洗衣工,
    ];

    /// <summary>
    /// Evaluated again at each enumeration, so it follows the record as members join.
    /// </summary>
    IEnumerable<Kind> Recruited => Ids.All<Kind>().Where(Record.Has);

    public void Train(params IEnumerable<Kind> members)
    {
        Fund();
        var pupils = members.Where(member => CanLevel(member) || CanRank(member) || CanMaster(member)).ToList();
        if (pupils.Count > 0) Press("员工");
        foreach (var member in pupils)
        {
            Press($"员工页/{member}");
            // CanLevel checks the price of a jump, so the panel has to be in its maximum mode
            // before the upgrade control is pressed.
            if (!Game.Staff.LvUpMaxOn) Press("员工面板/升级模式");
            Buy("员工面板/升级", () => CanLevel(member));
            Buy("员工面板/升阶", () => CanRank(member));
            Buy("员工面板/训练", () => CanMaster(member));
            Press("员工面板/关闭");
        }
    }

    public void Inspect(Kind member) => Press("员工", $"员工页/{member}");

    /// <summary>Fills a building's slots from the first on.</summary>
    public void Post(Building building, params Kind[] crew)
    {
        OpenPage(building);
        // Index counts from 0 and slots from 1, so the first of the crew goes to slot 1.
        foreach (var (index, member) in crew.Index()) Pick(index + 1, member);
    }

    public void Crown(params Kind[] kings)
    {
        Press("组织", "组织页/组织", "组织页/四天王");
        foreach (var (place, king) in kings.Index()) Press($"四天王/席位{place + 1}", $"选择员工/{king}");
    }

    void Recruit() => Shop(["员工", "员工页/招募"],
        RecruitCatalogue.Offers.Where(offer => offer.IsOpen(Record)).SelectMany(offer => offer.Kinds),
        kind => !Record.Has(kind) && Game.StaffData.招募条件(kind).Met,
        kind => $"{kind}/招募按钮");

    /// <summary>
    /// Picks the first band that ends above the member's level. If bands ended at 10 and 20, level
    /// 10 would use the second, and level 20 would find none and stop.
    /// </summary>
    bool CanLevel(Kind member) => Record.Has(Tech.培育员工)
        && LevelBand.Ladder.FirstOrDefault(band => Record.Level(member) < band.To) is { } band
        && Record.Affords((band.Potion, Game.Staff.StaffLvUpCost(member, jump: true)));

    // Ranks take goods that a first round has better uses for.
    bool CanRank(Kind member) =>
        Record.Round > 1 && Record.Has(Tech.位阶机制) && Game.StaffData.升阶费用(member).Status == RankStatus.Covered;

    bool CanMaster(Kind member) => Record.Contract(member) > 0 && TimeSandIsRepaired && Record.Mastery(member) < MasteryNeeded;

    /// <summary>Gives work to the idle while wages take less than half the tax.</summary>
    void PostIdleStaff()
    {
        foreach (var member in Recruited.Where(member => member != 普利尼 && !member.IsEx && !member.HasCompanions))
        {
            // With a tax of 100 and wages of 30, a member paid 15 is posted, as 2 * 45 = 90, but
            // one paid 25 is passed over, as 2 * 55 = 110.
            if (Record.PostCode(member) != 0 || 2 * (Game.Main.TurnPay + Game.StaffData.PayOf(member)) > Game.Main.TurnTax) continue;
            // The slot is the outer loop, so every building gets a first worker before any gets a
            // second. The query runs anew for each member and sees the slots just filled.
            var vacancies =
                from slot in Enumerable.Range(1, BuildData.Slots)
                from building in Ids.All<Building>()
                where Record.Has(building) && Record.Worker(building, slot) == 普利尼 && BuildingCatalogue.Aptitude(building) == null
                select (Building: building, Slot: slot);
            // With no vacancy the default tuple has slot 0, which fails the pattern and ends the
            // search for everyone.
            if (vacancies.FirstOrDefault() is not { Slot: > 0 } vacancy) return;
            OpenPage(vacancy.Building);
            Pick(vacancy.Slot, member);
        }
    }

    void Pick(int slot, Kind member) => Press($"设施详情/员工{slot}", $"选择员工/{member}", "调配员工/确定");
}
