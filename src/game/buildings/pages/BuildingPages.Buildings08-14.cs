/*
 * Fills the yield pages of buildings from the graveyard to the farm, one method per building, each
 * writing to the YieldPage it is given. The order is the same throughout: Taxes starts the yield
 * entries, Costs the consumption entries, and Offer then adds facility skills, some under a
 * condition. Levels, techs and running jobs are read from the page during the call, and the
 * methods keep nothing between calls.
 */
using static Dolvenmir.Buildings.FacilitySkill;
using static Dolvenmir.Buildings.Spacing;

namespace Dolvenmir.Buildings;

public static partial class BuildingPages
{
    internal static void 墓地(YieldPage p)
    {
        p.Taxes().Line(Res.魔石).IfAny(Res.灵魂).List(Res.艺术品, Res.灵石);
        p.Costs().List(Res.建材, Res.奢侈品).IfAny(Res.科学);
        // Level tests are strict: level 5 with 赶尸 still leaves 灵魂转移 out, and level 11 admits 纪念碑
        // while 副葬 waits for 16.
        p.Offer(魔力附着).Offer(墓地群落, p.Level > 1).Offer(灵魂转移, p.Has(Tech.赶尸) && p.Level > 5)
            .Offer(纪念碑, p.Level > 10).Offer(副葬, p.Level > 15);
    }

    internal static void 丘陵(YieldPage p)
    {
        p.Taxes().Line(Res.食物).Line(Res.木材).Line(Res.矿物).List(Res.零件, Res.魔水晶, Res.放射素);
        p.Costs().List(Res.木材, Res.矿物);
        p.Offer(觅食场).Offer(伐木场).Offer(采石场).Offer(木工, p.Has(Tech.营地) && p.Level > 5)
            .Offer(土结晶, p.Level > 10).Offer(铀矿, p.Level > 15);
    }

    internal static void 铁匠铺(YieldPage p)
    {
        p.Taxes(Tight).Line(Res.建材, spacing: Tight).Line(Res.铁, spacing: Tight)
            .List(Res.武器, Res.艺术品, Res.机械, Res.合金, Res.元件).List("索敌.绯绯色金", p.Searched(Relic.绯绯色金));
        // 铁 passes once some has been taken, or while job 8 is on with 武器锻造 known, so that job
        // passes even at 0 taken.
        p.Costs().Line(Res.木材, spacing: Packed).Line(Res.矿物, spacing: Packed)
            .Line(Res.铁, p.Taken(Res.铁) > 0 || (p.JobOn(8) && p.Has(Tech.武器锻造)), Tight).IfAny(Res.碳, Tight).List(Res.贵金属);
        p.Offer(建材加工).Offer(炼铁).Offer(贩剑, p.Has(Tech.武器锻造)).Offer(碳燃料, p.Has(Tech.燃烧辅助)).Offer(铁器, p.Has(Tech.铸铁))
            .Offer(轴承, p.Level > 10).Offer(炼钢, p.Level > 10 && p.Has(Tech.钢材)).Offer(绯色金属, p.Has(Tech.绯绯金工艺));
        EarnGlut(p, job: 4);
    }

    internal static void 风车(YieldPage p)
    {
        p.Taxes(Tight).Line(Res.补给, spacing: Tight).List(Res.毒素, Res.奢侈品).Write($"\n电力+{p.PowerSupply}W", p.Has(Tech.风电机组));
        p.Costs().Line(Res.食物, spacing: Tight).Line(Res.鱼介, p.JobOn(14) && p.Has(Tech.干货), Tight).List(Res.补给);
        p.Offer(食材处理).Offer(水产加工, p.Has(Tech.干货)).Offer(制毒, p.Has(Tech.腐败食物) && p.Level > 5)
            .Offer(风力发电, p.Has(Tech.风电机组)).Offer(发酵室, p.Level > 15);
        // The headcount must be exactly 3, so a fourth 幽灵 would fail the test; mastery may be 20
        // or more.
        p.Earn(Achievement.有钱能使鬼推磨, p.Level >= 1 && p.Employed(Kind.幽灵) == 3 && p.Data.Mastery(Kind.幽灵) >= 20);
    }

    internal static void 山谷(YieldPage p)
    {
        p.Taxes().Line(Res.魔石).IfAny(Res.碳).List(Res.陷阱, Res.灵石);
        p.Costs().IfAny(Res.魔石);
        p.Offer(魔力附着).Offer(山谷群落, p.Level > 1).Offer(碳分拣, p.Has(Tech.攀岩) && p.Level > 5)
            .Offer(落穴, p.Has(Tech.山道)).Offer(灵气, p.Level > 15);
    }

    internal static void 魔药室(YieldPage p)
    {
        bool brewing = p.JobOn(9);
        p.Taxes().Line(Res.科学).Line(Res.强化药剂).List(Res.精华药剂, Res.活性药剂);
        // 碳 depends on brewing as well as its own job and tech: with job 20 on but job 9 off, all
        // three lines fail their condition.
        p.Costs().Line(Res.魔石, brewing).Line(Res.补给, brewing).Line(Res.碳, brewing && p.JobOn(20) && p.Has(Tech.燃烧辅助))
            .List(Res.魔典, Res.毒素, Res.魔水晶, Res.灵药);
        p.Offer(创造知识).Offer(强化剂).Offer(碳燃料, p.Has(Tech.燃烧辅助))
            .Offer(精华萃取, p.Level > 5).Offer(科研经费, p.Level > 5).Offer(活性激发, p.Level > 10);
    }

    internal static void 农场(YieldPage p)
    {
        // 鱼介 and the 钓鱼 offer below test the same tech, so a change to one gate has to be made in
        // both.
        p.Taxes().Line(Res.食物).Line(Res.补给).Line(Res.鱼介, p.Has(Tech.鱼塘)).IfAny(Res.载具).List(Res.料理, Res.奢侈品);
        p.Costs().Line(Res.食物);
        p.Offer(觅食场).Offer(食材处理).Offer(钓鱼, p.Has(Tech.鱼塘)).Offer(养马, p.Has(Tech.畜牧) && p.Level > 5)
            .Offer(食材预加工, p.Level > 10).Offer(观赏动物, p.Level > 15);
    }
}
