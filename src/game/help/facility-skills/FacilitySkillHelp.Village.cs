/*
 * Describes the facility skills of the first stage, which open the list that Entries joins
 * together. They run from gathering food, wood and ore through paper, iron and weapons to 灵魂,
 * vehicles and instruments, so the output of one entry is often the cost of a later one. Early
 * texts use the facility level directly, while some later ones use X, the level less 5. The
 * coloured words matter to the player: 时刻 and 周期 are different intervals, and one skill may
 * consume on the first and produce on the second, as 食材处理 does.
 */
namespace Dolvenmir.HelpTexts;

static partial class FacilitySkillHelp
{
    /// <summary>
    /// Community skills give 5% per building level up to 50%, so level 10 reaches the cap. 食品供应
    /// pays less past 3000 ability: 4500 gives 100+5=105 tax. 烧烤 changes product once 肉加工 is held:
    /// at level 10 with 3000 速, 10+1000=1010 伤药 become 1+20=21 料理, so its two branches are separate
    /// rules. In 科研经费 the tech pieces lengthen a list of potions and must stay between "魔力药剂" and
    /// "产量+100%". A second string, as in 伐木场, holds a playful remark and no rule.
    /// </summary>
    static HelpEntry[] Village =>
    [
        new(FacilitySkill.皇权, g =>
            "可以根据员工的能力合计值，每<color=blue>时刻</color>生产威望，如果魔王在这里工作，则产量+50%\n"
            + "威望产量为1+员工全能力合计值*魔王城等级/100，衰减上限1000"
            + g.With(Tech.政府效率部, "\n每级提升1执行力上限")
            + g.With(Perk.魔王的野望, "\n每时刻生产魔王的野望等级相当的领导力（与魔王城等级无关，这个产量不能通过督促获得）")),
        new(FacilitySkill.城堡群落, "\n生态群落为魔王城群落的成员，能力提升5%*魔王城等级（无论是否在这里工作），上限+50%"),
        new(FacilitySkill.觅食场,
            "可以根据员工的速能力，每<color=blue>时刻</color>生产食物\n食物产量为1+员工<color=blue>速</color>能力合计值*设施等级/100"),
        new(FacilitySkill.草原群落, "\n生态群落为草原群落的成员，能力提升5%*草原等级（无论是否在这里工作），上限+50%"),
        new(FacilitySkill.伐木场,
            "可以根据员工的力能力，每<color=blue>周期</color>生产木材\n木材产量为10+员工<color=blue>力</color>能力合计值*设施等级/10",
            "伐伐伐伐木工"),
        new(FacilitySkill.森林群落, "生态群落为森林群落的成员，能力提升5%*森林等级（无论是否在这里工作），上限+50%"),
        new(FacilitySkill.实验室,
            "可以根据员工的智能力，每<color=blue>周期</color>生产成长药剂\n"
            + "成长药剂产量为1+员工<color=blue>智</color>能力合计值*设施等级/100"),
        new(FacilitySkill.食品供应,
            "这个设施每<color=blue>时刻</color>会消耗等级*5的食物，但产生的税收会根据员工能力提升，每300点合计能力提升10税收（可以设置是否启用）\n"
            + "如果超过3000点，则超出部分变为每300点提升1税收，酒馆等级对税收的影响最多计算10级",
            "稀有料理【烤全拉拉肥】可接受预约"),
        new(FacilitySkill.采石场,
            "可以根据员工的力能力，每<color=blue>周期</color>生产矿物\n矿物产量为10+员工<color=blue>力</color>能力合计值*设施等级/10"),
        new(FacilitySkill.建材加工,
            "可以根据员工的力能力，每<color=blue>周期</color>消耗设施等级*10的木材和矿物，根据员工的速能力，生产建材\n"
            + "建材产量为10+员工<color=blue>速</color>能力合计值*设施等级/10"),
        new(FacilitySkill.洞穴群落, "生态群落为洞穴群落的成员，能力提升5%*洞穴等级（无论是否在这里工作），上限+50%"),
        new(FacilitySkill.魔力附着,
            "可以根据员工的智能力，每<color=blue>周期</color>生产魔石\n魔石产量为10+员工<color=blue>智</color>能力合计值*设施等级/10"),
        new(FacilitySkill.墓地群落, "生态群落为墓地群落的成员，能力提升5%*墓地等级（无论是否在这里工作），上限+50%"),
        new(FacilitySkill.造纸,
            "可以根据员工的智能力，每<color=blue>周期</color>消耗设施等级*20的木材，生产书本\n"
            + "书本产量为10+员工<color=blue>智</color>能力合计值*设施等级/10"),
        new(FacilitySkill.炼铁,
            "可以根据员工的力能力，每<color=blue>周期</color>消耗设施等级*20的矿物，生产铁\n"
            + "铁产量为10+员工<color=blue>力</color>能力合计值*设施等级/10"),
        new(FacilitySkill.食材处理,
            "可以根据员工的速能力，每<color=blue>时刻</color>消耗设施等级*5的食物，每<color=blue>周期</color>生产补给补给产量为10+员工<color=blue>速</color>能力合计值*设施等级/10"),
        new(FacilitySkill.山谷群落, "生态群落为山谷群落的成员，能力提升5%*山谷等级（无论是否在这里工作），上限+50%"),
        new(FacilitySkill.制杖,
            "可以根据员工的智能力，每<color=blue>周期</color>消耗设施等级*20的木材和魔石，生产武器\n"
            + "武器产量为5+员工<color=blue>智</color>能力合计值*设施等级/20"),
        new(FacilitySkill.贩剑,
            "可以根据员工的力能力，每<color=blue>周期</color>消耗设施等级*20的铁，生产武器\n"
            + "武器产量为5+员工<color=blue>力</color>能力合计值*设施等级/20"),
        new(FacilitySkill.创造知识,
            "可以根据员工的智能力，每<color=blue>时刻</color>生产科学\n"
            + "科学产量为1+员工<color=blue>智</color>能力合计值*设施等级/100\n"),
        new(FacilitySkill.强化剂,
            "可以根据员工的智能力，每<color=blue>周期</color>消耗设施等级*20的魔石和补给，生产强化药剂\n"
            + "强化药剂产量为1+员工<color=blue>智</color>能力合计值*设施等级/300\n"),
        new(FacilitySkill.钓鱼, g =>
            "可以根据员工的智能力，每<color=blue>周期</color>生产鱼介\n"
            + "鱼介产量为10+员工<color=blue>智</color>能力合计值*设施等级/30\n"
            + g.With(Tech.对牛弹琴, "+规划.音乐等级*设施等级")
            + g.With(Tech.休闲捕鱼, "\n并且根据鱼介的产量，每500提升1民意")),
        new(FacilitySkill.湖泊群落, "生态群落为湖泊群落的成员，能力提升5%*湖泊等级（无论是否在这里工作），上限+50%"),
        new(FacilitySkill.知识传播,
            "可以根据员工的智能力，每<color=blue>时刻</color>消耗设施等级*5的科学，每<color=blue>周期</color>生产书本\n"
            + "书本产量为10+员工<color=blue>智</color>能力合计值*设施等级/10"),
        new(FacilitySkill.水产加工,
            "可以根据员工的力能力，每<color=blue>周期</color>消耗设施等级*20的鱼介，生产补给\n"
            + "补给产量为10+员工<color=blue>力</color>能力合计值*设施等级/10"),
        new(FacilitySkill.成品供应, "这个设施每<color=blue>周期</color>会消耗等级*20的补给，使基础税收+100"),
        new(FacilitySkill.魔导书制作,
            "这个设施每<color=blue>周期</color>会消耗等级*30的武器和书本，生产魔导书\n"
            + "魔导书产量为10+员工<color=blue>智</color>能力合计值*设施等级/40"),
        new(FacilitySkill.医护,
            "这个设施每<color=blue>周期</color>会消耗等级*30的魔石和补给，生产伤药\n"
            + "伤药产量为10+员工<color=blue>速</color>能力合计值*设施等级/40"),
        new(FacilitySkill.隐居群落, "生态群落为隐居群落的成员，能力提升5%*魔法族之里的等级（无论是否在这里工作），上限+50%"),
        new(FacilitySkill.烧炭,
            "这个设施每<color=blue>周期</color>会消耗等级*50的木材，生产碳\n"
            + "碳产量为10+员工<color=blue>力</color>能力合计值*设施等级/30"),
        new(FacilitySkill.挖煤,
            "这个设施每<color=blue>周期</color>会消耗等级*50的矿物，生产碳\n"
            + "碳产量为10+员工<color=blue>速</color>能力合计值*设施等级/30"),
        new(FacilitySkill.碳燃料, "这个设施每<color=blue>周期</color>会消耗等级*20的碳，铁、强化药剂、零件的产量+50%（与员工技能叠加）"),
        new(FacilitySkill.烧烤, g => g.Data.Has(Tech.肉加工)
            ? "这个设施每<color=blue>周期</color>会消耗等级*30的碳和鱼介，生产料理\n"
                + "料理产量为1+员工<color=blue>速</color>能力合计值*设施等级/1500"
            : "这个设施每<color=blue>周期</color>会消耗等级*30的碳和鱼介，生产伤药\n"
                + "伤药产量为10+员工<color=blue>速</color>能力合计值*设施等级/30"),
        new(FacilitySkill.零件加工,
            "这个设施每<color=blue>周期</color>会消耗等级*100的铁，生产零件\n"
            + "零件产量为10+员工<color=blue>速</color>能力合计值*设施等级/100"),
        new(FacilitySkill.武器分解,
            "这个设施每<color=blue>周期</color>会消耗等级*50的武器，生产零件\n"
            + "零件产量为10+员工<color=blue>力</color>能力合计值*设施等级/100",
            "虽然要把造好的武器再分解了，很不合理，但游戏里经常这么做"),
        new(FacilitySkill.招魂,
            "这个设施每<color=blue>周期</color>会消耗等级*100的魔导书，生产灵魂\n"
            + "灵魂产量为10+员工<color=blue>智</color>能力合计值*设施等级/100"),
        new(FacilitySkill.刑罚,
            "这个设施每<color=blue>周期</color>会消耗等级*80的武器，生产灵魂\n"
            + "灵魂产量为10+员工<color=blue>力</color>能力合计值*设施等级/100"),
        new(FacilitySkill.养马, g =>
            "这个设施每<color=blue>时刻</color>会消耗X*20的食物，生产载具，X=设施等级-5\n"
            + "载具产量为10+员工<color=blue>速</color>能力合计值*X/80"
            + g.With(Tech.对牛弹琴, "+规划.音乐等级*X")),
        new(FacilitySkill.猫车,
            "这个设施每周期会消耗等级*50的零件，生产载具\n载具产量为10+员工<color=blue>速</color>能力合计值*设施等级/50"),
        new(FacilitySkill.木工,
            "这个设施每周期会消耗X*200的木材，生产零件，X=设施等级-5\n零件产量为10+员工<color=blue>速</color>能力合计值*X/100"),
        new(FacilitySkill.石工,
            "这个设施每周期会消耗X*200的矿物，生产零件，X=设施等级-5\n零件产量为10+员工<color=blue>力</color>能力合计值*X/100"),
        new(FacilitySkill.乐器制作,
            "这个设施每周期会消耗等级*50的零件，生产乐器\n"
            + "乐器产量为10+员工<color=blue>速</color>能力合计值*设施等级/200+规划.音乐等级*设施等级"),
        new(FacilitySkill.乐谱,
            "这个设施每周期会消耗等级*100的书本，生产乐器\n"
            + "乐器产量为10+员工<color=blue>智</color>能力合计值*设施等级/200+规划.音乐等级*设施等级"),
        new(FacilitySkill.灵魂注入,
            "这个设施每周期会消耗X*50的灵魂和伤药，生产魔力药剂，X=设施等级-5\n"
            + "魔力药剂产量为1+员工<color=blue>智</color>能力合计值*X/1000"),
        new(FacilitySkill.科研经费, g =>
            "这个设施每周期会消耗X*100的货币（为方便显示，视作工资计算），X=设施等级-5\n魔力药剂"
            + g.With(Tech.萃取, "、精华药剂")
            + g.With(Tech.食物活性, "、活性药剂")
            + "产量+100%"
            + g.ResearchBonus(percentPerLevel: 20)),
        new(FacilitySkill.灵魂转移,
            "这个设施每<color=blue>时刻</color>会消耗X*30的科学，生产灵魂，X=设施等级-5\n"
            + "灵魂产量为10+员工<color=blue>力</color>能力合计值*X/200"),
        new(FacilitySkill.碳分拣,
            "这个设施每周期会消耗X*100的魔石，生产碳，X=设施等级-5\n碳产量为10+员工<color=blue>速</color>能力合计值*X/200"),
    ];
}
