/*
 * Describes the facility skills of the third stage, which Entries places between Town and
 * Industry. They cover traps, machines, 文献, 魔水晶 and 料理, along with skills that give tax,
 * leadership, power or search progress. Most texts are fixed, while the lambdas read the Game to
 * add a tech's extra term or to choose between two whole rules. A piece for an extra term has to
 * follow the formula it extends, because the pieces are simply joined in order.
 */
using static Dolvenmir.HelpTexts.Phrases;

namespace Dolvenmir.HelpTexts;

static partial class FacilitySkillHelp
{
    /// <summary>
    /// Plan levels are often multiplied by X here: 食人鱼 at level 10 with 5000 力 and 地下城 at 3 gives
    /// 1+50+30=81. 水晶雕刻 swaps product and formula with 精雕: at level 15, with 4000 速 and 美术 at 2,
    /// 110 艺术品 before 打磨机 become 13 奢侈品. 情报商 pays less past 10000 智, so 14000 gives 50+2=52 base
    /// tax. 指路明灯 gains a second tier from 灯塔 level 6: at level 8, 6000 智 gives 6*5=30 for the first
    /// relics and 2*3=6 for the second. 组织会议 prints the total read when its lambda runs.
    /// </summary>
    static HelpEntry[] Trade =>
    [
        new(FacilitySkill.捕猎陷阱,
            "这个设施每周期消耗X*400建材，生产陷阱，X=设施等级，当设施为森林时，X-10\n"
            + "陷阱产量为1+员工<color=blue>速</color>能力合计值*X/1000"),
        new(FacilitySkill.涂毒,
            "这个设施每周期消耗X*50毒素，生产陷阱，X=设施等级\n陷阱产量为1+员工<color=blue>力</color>能力合计值*X/1000"),
        new(FacilitySkill.诱饵,
            "这个设施每周期消耗X*50贵金属，生产陷阱，X=设施等级-5\n陷阱产量为1+员工<color=blue>智</color>能力合计值*X/1000"),
        new(FacilitySkill.河豚,
            "这个设施每周期无消耗生产毒素，X=设施等级\n毒素产量为10+员工<color=blue>力</color>能力合计值*X/1000\n"
            + "这个产量不受渔夫以外的技能加成"),
        new(FacilitySkill.食人鱼,
            "这个设施每周期消耗X*200的鱼介，生产陷阱，X=设施等级\n"
            + "陷阱产量为1+员工<color=blue>力</color>能力合计值*X/1000+规划.地下城等级*X\n这个产量不受渔夫以外的技能加成"),
        new(FacilitySkill.不幸瓶,
            "这个设施每周期消耗X*50的毒素，生产爆弹，X=设施等级-5\n"
            + "爆弹产量为10+员工<color=blue>智</color>能力合计值*X/300+规划.化学*X"),
        new(FacilitySkill.纪念碑,
            "这个设施每周期消耗X*500的建材，生产艺术品，X=设施等级-10\n艺术品产量为10+员工<color=blue>速</color>能力合计值*X/500"),
        new(FacilitySkill.地雷,
            "这个设施每周期消耗X*50的爆弹，生产陷阱，X=设施等级\n"
            + "陷阱产量为1+员工<color=blue>力</color>能力合计值*X/1000+规划.地下城等级*X"),
        new(FacilitySkill.埋伏,
            "每周期消耗设施等级*50的陷阱，索敌进度条提升+100%，并额外追加规划.地下城等级的索敌进度（追加部分不受设施等级和加成影响）"),
        new(FacilitySkill.文化投入, "需要艺术品库存大于1万，并且本设施员工速合计5000以上才会触发\n每周期消耗500艺术品，每时刻生产1领导力"),
        new(FacilitySkill.拼装, g =>
            "这个设施每周期消耗X*200的零件，生产机械，X=设施等级\n"
            + "机械产量为1+员工<color=blue>速</color>能力合计值*X/1000+规划.物理等级*X/2"
            + g.With(Consumer.切割机, "+用电设施.切割机*3")
            + g.With(Tech.工艺升级, "\n设施为工房时，X-10")),
        new(FacilitySkill.零件回收, g =>
            "这个设施每周期消耗X*200的载具，生产机械，X=设施等级\n机械产量为1+员工<color=blue>力</color>能力合计值*X/1000"
            + g.With(Consumer.切割机, "+用电设施.切割机*3")),
        new(FacilitySkill.焊接,
            "这个设施每周期消耗X*50的贵金属，生产机械，X=设施等级-5\n"
            + "机械产量为1+员工<color=blue>速</color>能力合计值*X/1000+规划.化学等级*X/2"),
        new(FacilitySkill.武器改装,
            "这个设施每周期消耗X*300的武器，生产陷阱，X=设施等级-5\n"
            + "陷阱产量为1+员工<color=blue>力</color>能力合计值*X/1000+规划.地下城等级*X"),
        new(FacilitySkill.促销,
            "这个设施每周期消耗2000的补给和魔导书，提升200税收（数值与设施等级无关），每一级领导力.销售力再额外提升10税收\n"
            + "仅在补给和魔导书库存都大于20万时生效，这个效果能受到员工技能加成"),
        new(FacilitySkill.机械表,
            "这个设施每周期消耗X*50的机械，生产艺术品，X=设施等级-5\n"
            + "艺术品产量为10+员工<color=blue>速</color>能力合计值*X/500+规划.美术等级*X"),
        new(FacilitySkill.落穴,
            "这个设施每周期无消耗生产陷阱，X=设施等级\n陷阱产量为1+员工<color=blue>速</color>能力合计值*X/2000+用电设施.挖掘机等级*3"),
        new(FacilitySkill.物流投入, "需要载具库存大于10万，并且本设施员工速合计5000以上才会触发\n每周期消耗3000载具，每时刻生产1领导力"),
        new(FacilitySkill.魔族日报,
            "这个设施每周期无消耗生产文献，X=设施等级\n"
            + "文献产量为1+员工<color=blue>智</color>能力合计值*X/2000+规划.传媒*X+用电设施.印刷机*3"),
        new(FacilitySkill.杂志,
            "这个设施每周期消耗X*500书本，生产文献，X=设施等级，当设施为图书馆时，X-10\n"
            + "文献产量为1+员工<color=blue>智</color>能力合计值*X/1500+规划.传媒*X+用电设施.印刷机*3"),
        new(FacilitySkill.教材,
            "这个设施每周期消耗X*100魔典，生产文献，X=设施等级-5\n"
            + "文献产量为1+员工<color=blue>智</color>能力合计值*X/1500+用电设施.印刷机*3"),
        new(FacilitySkill.图纸,
            "这个设施每周期消耗X*50文献，生产机械，X=设施等级\n"
            + "机械产量为10+员工<color=blue>速</color>能力合计值*X/800+规划.物理*X/2+用电设施.切割机*3"),
        new(FacilitySkill.风力发电, "这个设施无消耗生产设施等级/3的电力"),
        new(FacilitySkill.龙穴群落, "生态群落为龙穴群落的成员，能力提升5%*龙之溪谷的等级（无论是否在这里工作），上限+50%"),
        new(FacilitySkill.龙脉,
            "这个设施每周期无消耗生产魔水晶，X=设施等级\n魔水晶产量为1+员工<color=blue>力</color>能力合计值*X/1500+用电设施.挖掘机*3"),
        new(FacilitySkill.传教, "这个设施每周期无消耗生产文献，X=设施等级\n文献产量为1+员工<color=blue>智</color>能力合计值*X/2000"),
        new(FacilitySkill.魔水晶合成,
            "这个设施每周期消耗X*500魔石，生产魔水晶，X=设施等级-10\n"
            + "魔水晶产量为10+员工<color=blue>智</color>能力合计值*X/1000+规划.魔导/2*X"),
        new(FacilitySkill.宝石龟,
            "这个设施每周期消耗X*200的鱼介，生产魔水晶，X=设施等级\n"
            + "魔水晶产量为1+员工<color=blue>力</color>能力合计值*X/1500+规划.魔导/2*X\n这个产量受到渔夫的加成，不受其他技能加成"),
        new(FacilitySkill.音乐剧,
            "这个设施每周期消耗X*300乐器，生产文献，X=设施等级-10\n"
            + "文献产量为1+员工<color=blue>智</color>能力合计值*X/1500+用电设施.留声机*3\n这个产量受到乐理的加成，但不受其他技能加成"),
        new(FacilitySkill.外来文化, g =>
            "这个设施每周期无消耗生产文献，X=设施等级\n文献产量为1+员工<color=blue>智</color>能力合计值*X/2000+规划.传媒*X"
            + g.Bonus(Bill.自由贸易)),
        new(FacilitySkill.艺术交流, g =>
            "这个设施每周期消耗X*300乐器，生产艺术品，X=设施等级\n艺术品产量为1+员工<color=blue>速</color>能力合计值*X/500"
            + g.Bonus(Bill.自由贸易)),
        new(FacilitySkill.情报商,
            "这个设施每周期消耗X*30文献，根据员工智能力，提升基础税收，X=设施等级\n"
            + "每2000<color=blue>智</color>能力提升10基础税收，超过10000时，超出部分每2000点提升1基础税收"),
        new(FacilitySkill.外来者群落, "生态群落为外来者群落的成员，能力提升5%*旅馆的等级（无论是否在这里工作），上限+50%"),
        new(FacilitySkill.火结晶,
            "这个设施每周期消耗X*300碳，生产魔水晶，X=设施等级-10\n"
            + "魔水晶产量为1+员工<color=blue>力</color>能力合计值*X/1500+规划.魔导/2*X\n"
            + "这个产量受到燃烧魔法的加成，但不受其他技能加成"),
        new(FacilitySkill.魅惑音,
            "这个设施每周期消耗X*200乐器，生产陷阱，X=设施等级\n"
            + "陷阱产量为1+员工<color=blue>速</color>能力合计值*X/1000+规划.音乐/2*X+用电设施.留声机*3"),
        new(FacilitySkill.水力发电, "这个设施无消耗生产设施等级/2的电力"),
        new(FacilitySkill.垃圾食品,
            "这个设施每周期消耗X*300补给，生产料理，X=设施等级\n"
            + "料理产量为1+员工<color=blue>速</color>能力合计值*X/1500+规划.餐饮*X+用电设施.搅拌机*3"),
        new(FacilitySkill.指路明灯, g =>
            "这个设施根据员工的智能力，每级每周期提升索敌进度条\n每1000点智，提升1点蛮力、迅捷、智慧遗物进度"
            + When(g.Data.Level(Building.灯塔) >= 6,
                "（数值乘以灯塔等级，最多计算5级）\nLv6-10时，每3000点智，提升1点勇气、精准、谋略遗物进度，（数值乘以灯塔等级-5）\n"
                + "每级演算等级再增加10%的索敌数值")
            + g.With(Consumer.照明系统, "\n每级用电设施.照明系统额外提升5索敌进度（追加部分不受技能buff影响）")),
        new(FacilitySkill.迷宫饭,
            "这个设施每周期消耗X*100陷阱，生产料理，X=设施等级-5\n料理产量为1+员工<color=blue>力</color>能力合计值*X/1500+规划.餐饮*X"),
        new(FacilitySkill.珍珠, g =>
            "这个设施每周期无消耗生产艺术品，X=设施等级\n艺术品产量为1+员工<color=blue>速</color>能力合计值*X/1000"
            + g.With(Tech.声呐, "+电力.雷达*3")
            + "\n这个产量受到渔夫的加成，但不受其他技能加成"),
        new(FacilitySkill.海洋群落, "生态群落为海洋群落的成员，能力提升5%*海洋的等级（无论是否在这里工作），上限+50%"),
        new(FacilitySkill.土结晶,
            "这个设施每周期消耗X*500木材、矿物，生产魔水晶，X=设施等级-10\n"
            + "魔水晶产量为1+员工<color=blue>智</color>能力合计值*X/1500+规划.魔导/2*X\n"
            + "这个产量受到生长魔法的加成，但不受其他技能加成"),
        new(FacilitySkill.科技与狠活,
            "这个设施每周期无消耗生产料理，X=设施等级\n料理产量为1+员工<color=blue>智</color>能力合计值*X/2000+用电设施.搅拌机*3",
            "\n至于这些料理是用什么做的，你不知道会比较好"),
        new(FacilitySkill.食材预加工,
            "这个设施每<color=blue>时刻</color>消耗X*100的食物，每周期生产料理，X=设施等级-10\n"
            + "料理产量为1+员工<color=blue>速</color>能力合计值*X/1500+规划.餐饮*X"),
        new(FacilitySkill.营养午餐, g =>
            "需要料理库存大于10万才生效，这个设施每周期消耗500料理，每时刻生产1领导力"
            + (g.Data.Has(Tech.招生办)
                ? "，并且根据学校等级每级降低1社会压力"
                : "\n（提升规划.餐饮等级可以有效提高料理产量）")),
        new(FacilitySkill.水晶雕刻, g => g.Data.Has(Tech.精雕)
            ? "这个设施每周期消耗X*50魔水晶，生产奢侈品，X=设施等级-5\n"
                + "奢侈品产量为1+员工<color=blue>速</color>能力合计值*X/4000+规划.美术等级+电力.打磨机*2这个产量可以受到技能.鉴定的加成"
            : "这个设施每周期消耗X*50魔水晶，生产艺术品，X=设施等级-5\n"
                + "艺术品产量为10+员工<color=blue>速</color>能力合计值*X/500+规划.美术等级*X"
                + g.With(Tech.抛光, "+电力.打磨机*3")),
        new(FacilitySkill.刺身,
            "这个设施每周期无消耗生产料理，X=设施等级\n料理产量为1+员工<color=blue>速</color>能力合计值*X/2000\n"
            + "这个产量不受渔夫以外的技能加成"),
        new(FacilitySkill.轴承, g =>
            "这个设施每周期消耗X*500铁，生产机械，X=设施等级-10\n机械产量为1+员工<color=blue>力</color>能力合计值*X/1000"
            + g.With(Tech.多用途零件, "\n由于科技.多用途零件的效果，额外生产机械数值一半的元件（不受其他效果加成）")),
        new(FacilitySkill.炼钢,
            "这个设施每周期消耗X*300铁和碳，生产合金，X=设施等级-10\n"
            + "合金产量为1+员工<color=blue>力</color>能力合计值*X/1500+规划.化学等级/2*X"),
        new(FacilitySkill.黄铜,
            "这个设施每周期无消耗生产合金，X=设施等级-5\n合金产量为1+员工<color=blue>速</color>能力合计值*X/2000+规划.化学等级/2*X"),
        new(FacilitySkill.铜管, g =>
            "这个设施每周期消耗X*50合金，生产机械，X=设施等级-5"
            + g.With(Tech.铜像, "，设施为工艺室是X=设施等级-10")
            + "\n机械产量为10+员工<color=blue>速</color>能力合计值*X/500+用电设施.切割机*3"),
        new(FacilitySkill.组织会议, g =>
            (g.Data.Level(Building.议事堂) < 3
                ? "如果组织的等级合计值大于100，则每时刻生产1领导力（无消耗）"
                : "如果组织的等级合计值大于100和250，则分别每时刻生产1领导力（无消耗）")
            + $"，当前合计为Lv{Recipes.Total(g.Data.OrgLv, g.Data.NGOLv)}"),
    ];
}
