/*
 * Builds workshop pages on which the running jobs, besides level and tech, decide which resource
 * lines are requested. Each method fills yields, then costs, then offers on the YieldPage it
 * receives, and a few end with an achievement check. Runs takes the facility skill itself, so a
 * resource line and the offer it belongs to name the same skill. OfferJob is handed only the
 * skill, while Offer stands for an unconditional entry or carries its condition at the call.
 */
using static Dolvenmir.Buildings.FacilitySkill;
using static Dolvenmir.Buildings.Spacing;

namespace Dolvenmir.Buildings;

// The workshops of the 生产 list, from the witch's hut to the sculptor's.
public static partial class BuildingPages
{
    internal static void 魔女小屋(YieldPage p)
    {
        // One answer steers both sides of the page: 武器 among the yields, 木材 and 魔石 among the
        // costs. Holding it in a local keeps the three lines in step.
        bool wands = p.Runs(制杖);
        p.Taxes().Line(Res.科学).Line(Res.成长药剂).Line(Res.武器, wands).IfAny(Res.魔力药剂).List(Res.活性药剂);
        p.Costs().Line(Res.木材, wands).Line(Res.魔石, wands).IfAny(Res.灵魂).IfAny(Res.伤药).List(Res.魔水晶, Res.料理);
        p.Offer(创造知识).Offer(实验室).OfferJob(制杖)
            .OfferJob(灵魂注入).OfferJob(科研经费).OfferJob(活性维持);
    }

    internal static void 工房(YieldPage p)
    {
        // 书本 is requested only while 造纸 runs, whereas 建材 has no condition.
        p.Taxes(Tight).Line(Res.建材, spacing: Tight).Line(Res.书本, p.Runs(造纸), Tight).IfAny(Res.载具, Tight)
            .List(Res.零件, Res.机械, Res.奢侈品);
        p.Costs().Line(Res.木材, spacing: Packed).Line(Res.矿物, spacing: Packed).List(Res.零件, Res.贵金属);
        p.Offer(建材加工).OfferJob(造纸).OfferJob(猫车)
            .OfferJob(精致零件).OfferJob(拼装).Offer(定制品, p.Level > 15);
        EarnGlut(p);
    }

    internal static void 铁匠铺(YieldPage p)
    {
        p.Taxes(Tight).Line(Res.建材, spacing: Tight).Line(Res.铁, spacing: Tight)
            .List(Res.武器, Res.艺术品, Res.机械, Res.合金, Res.元件).List("索敌.绯绯色金", p.Searched(Relic.绯绯色金));
        // Either half is enough for 铁: an amount already taken, whichever job took it, or 贩剑
        // running, even with 0 taken so far.
        p.Costs().Line(Res.木材, spacing: Packed).Line(Res.矿物, spacing: Packed)
            .Line(Res.铁, p.Taken(Res.铁) > 0 || (p.Runs(贩剑)), Tight).IfAny(Res.碳, Tight).List(Res.贵金属);
        p.Offer(建材加工).Offer(炼铁).OfferJob(贩剑).OfferJob(碳燃料).OfferJob(铁器)
            .OfferJob(轴承).OfferJob(炼钢).OfferJob(绯色金属);
        EarnGlut(p);
    }

    internal static void 风车(YieldPage p)
    {
        p.Taxes(Tight).Line(Res.补给, spacing: Tight).List(Res.毒素, Res.奢侈品).Write($"\n电力+{p.PowerSupply}W", p.Has(Tech.风电机组));
        // 鱼介 is the input tied to 水产加工, so it drops out when that job stops, while 食物 stays.
        p.Costs().Line(Res.食物, spacing: Tight).Line(Res.鱼介, p.Runs(水产加工), Tight).List(Res.补给);
        p.Offer(食材处理).OfferJob(水产加工).OfferJob(制毒)
            .Offer(风力发电, p.Has(Tech.风电机组)).Offer(发酵室, p.Level > 15);
        // Employed is compared for equality: 3 幽灵 at level 1 with mastery 20 pass, but 2 or 4 do
        // not.
        p.Earn(Achievement.有钱能使鬼推磨, p.Level >= 1 && p.Employed(Kind.幽灵) == 3 && p.Mastery(Kind.幽灵) >= 20);
    }

    internal static void 魔药室(YieldPage p)
    {
        // 强化剂 governs the three conditional costs below. 碳 needs 碳燃料 running as well, so 碳燃料
        // without 强化剂 requests none of them, and 强化剂 alone requests 魔石 and 补给.
        bool brewing = p.Runs(强化剂);
        p.Taxes().Line(Res.科学).Line(Res.强化药剂).List(Res.精华药剂, Res.活性药剂);
        p.Costs().Line(Res.魔石, brewing).Line(Res.补给, brewing).Line(Res.碳, brewing && p.Runs(碳燃料))
            .List(Res.魔典, Res.毒素, Res.魔水晶, Res.灵药);
        p.Offer(创造知识).Offer(强化剂).OfferJob(碳燃料)
            .OfferJob(精华萃取).OfferJob(科研经费).OfferJob(活性激发);
    }

    internal static void 图书馆(YieldPage p)
    {
        // 魔导书 depends on its job running, while the calculation and 民意 figures are passed on
        // unconditionally from the page.
        p.Taxes().Line(Res.科学).Line(Res.书本).Line(Res.魔导书, p.Runs(魔导书制作))
            .List(Res.乐器, Res.魔典, Res.文献, Res.多媒体).List("演算力", p.Calculation).List("民意", p.Will);
        p.Costs().Line(Res.科学, spacing: Tight).IfAny(Res.书本).Line(Res.武器, p.Taken(Res.书本) > 0).List(Res.魔导书, Res.多媒体);
        p.Offer(创造知识).Offer(知识传播).OfferJob(魔导书制作).OfferJob(乐谱)
            .OfferJob(黑魔法著作).OfferJob(杂志)
            .Offer(电子书, p.Has(Tech.文本数位化)).OfferJob(公共刊物);
    }

    internal static void 医务室(YieldPage p)
    {
        p.Taxes().Line(Res.伤药).List(Res.毒素, Res.灵药, Res.魔导器);
        p.Costs().Line(Res.补给, spacing: Tight).Line(Res.魔石, spacing: Tight).List(Res.伤药, Res.灵药);
        p.Offer(医护).OfferJob(制毒).OfferJob(处方).OfferJob(回复装置);
    }

    internal static void 窑(YieldPage p)
    {
        p.Taxes().IfAny(Res.碳).List(Res.爆弹, Res.毒素, Res.魔水晶, Res.油气, Res.奢侈品);
        // The two fuels have separate jobs: 木材 goes with 烧炭, 矿物 with 挖煤, and both lines are
        // requested when both run.
        p.Costs().Line(Res.木材, p.Runs(烧炭)).Line(Res.矿物, p.Runs(挖煤)).List(Res.碳);
        // 燃气 is offered from the level on which it first burns; its row in the job list waits for the tech alone.
        p.Offer(烧炭).Offer(挖煤).OfferJob(炎烧).Offer(燃气, p.Has(Tech.可燃气体) && p.Level > 5)
            .OfferJob(火结晶).Offer(焚香, p.Level > 15);
    }

    internal static void 工艺室(YieldPage p)
    {
        p.Taxes().IfAny(Res.零件).List(Res.乐器, Res.艺术品, Res.机械, Res.奢侈品);
        // Each of the three inputs follows its own job. With only 武器分解 running, 武器 is requested
        // while 铁 and 碳 are not.
        p.Costs().Line(Res.铁, p.Runs(零件加工)).Line(Res.武器, p.Runs(武器分解)).Line(Res.碳, p.Runs(碳燃料)).List(Res.零件, Res.机械, Res.合金);
        p.Offer(零件加工).Offer(武器分解).Offer(碳燃料).OfferJob(乐器制作).OfferJob(饰品)
            .OfferJob(机械表).OfferJob(铜管).Offer(定制品, p.Level > 15);
    }

    internal static void 剧场(YieldPage p)
    {
        p.Taxes().Line(Res.乐器).List(Res.艺术品, Res.文献, Res.多媒体).List("社会压力-", p.Relief);
        // 零件 is requested only while 乐器制作 runs, although the 乐器 yield line above has no such
        // condition.
        p.Costs().Line(Res.零件, p.Runs(乐器制作)).List(Res.补给, Res.乐器);
        p.Offer(乐器制作).OfferJob(舞会).Offer(周边贩卖, p.Has(Tech.衍生周边) && p.Level > 5)
            .OfferJob(音乐剧).OfferJob(数字音频);
        // Exactly three holders of 乐理 are needed, and level 0 fails whatever the count.
        p.Earn(Achievement.室内系作曲家, p.Level >= 1 && p.Count(Skill.乐理) == 3);
    }

    internal static void 炼金屋(YieldPage p)
    {
        p.Taxes().Line(Res.爆弹).List(Res.魔导器);
        // 爆弹 is listed here as a cost besides being the main yield, so a change to its handling
        // touches both sides of this page.
        p.Costs().Line(Res.碳).List(Res.魔石, Res.鱼介, Res.贵金属, Res.毒素, Res.陷阱, Res.爆弹);
        p.Offer(炎烧).OfferJob(冰晶).OfferJob(雷球)
            .OfferJob(不幸瓶).OfferJob(终极卡夫).OfferJob(天界大扫除);
    }

    internal static void 温室(YieldPage p)
    {
        p.Taxes().IfAny(Res.灵魂).IfAny(Res.爆弹).IfAny(Res.伤药).List(Res.毒素, Res.贵金属, Res.艺术品, Res.灵石);
        p.Costs().Line(Res.成长药剂).List(Res.强化药剂, Res.魔力药剂);
        // The three harvests of the sixth level are offered by the level alone; their rows in the job list wait for 观赏植物.
        p.Offer(曼陀罗草).Offer(爆弹花).Offer(还魂草)
            .Offer(毒菇, p.Level > 5).Offer(金苹果, p.Level > 5).Offer(盆景, p.Level > 5).OfferJob(仙桃);
    }

    internal static void 熔炉(YieldPage p)
    {
        p.Taxes().Line(Res.贵金属).List(Res.机械, Res.合金, Res.放射素);
        p.Costs().Line(Res.矿物).List(Res.爆弹, Res.贵金属, Res.铁, Res.碳);
        p.Offer(冶金).Offer(碎石).OfferJob(焊接).OfferJob(炼钢).OfferJob(重金属熔炼);
    }

    internal static void 裏工房(YieldPage p)
    {
        p.Taxes().List(Res.毒素, Res.魔典, Res.贵金属, Res.陷阱, Res.料理, Res.文献, Res.魔导器);
        p.Costs().List(Res.补给, Res.魔导书, Res.毒素, Res.魔典, Res.武器).List("社会压力+", p.Pressure);
        // 科技与狠活 depends on 异食 at any level, and 禁书 on level 11 or more; both conditions live here
        // and not behind OfferJob.
        p.Offer(制毒).Offer(黑魔法著作).Offer(地下交易).OfferJob(武器改装).Offer(科技与狠活, p.Has(Tech.异食))
            .Offer(禁书, p.Level > 10).OfferJob(地下流通);
    }

    internal static void 雕刻间(YieldPage p)
    {
        p.Taxes().List(Res.艺术品, Res.奢侈品, Res.灵石);
        p.Costs().List(Res.木材, Res.矿物, Res.贵金属, Res.魔水晶);
        // 符文附魔 states its own threshold, so level 15 is still too low and 16 admits it.
        p.Offer(石木雕刻).Offer(雕金).OfferJob(水晶雕刻).Offer(符文附魔, p.Level > 15);
    }

    /// <summary>
    /// Shared last step of 工房 and 铁匠铺, both of which offer 建材加工. The job is tested first, so
    /// Recipes.Material is not evaluated while it is idle. The limit is strict: 10,000 fails and
    /// 10,001 passes.
    /// </summary>
    static void EarnGlut(YieldPage p) => p.Earn(Achievement.供过于求, p.Runs(建材加工) && Recipes.Material(p) > 10_000);
}
