/*
 * Describes the facility skills of the last stage, which Entries places after the other five
 * lists. Most of these turn a stock of goods into 奢侈品, 灵石, 魔导器 or 放射素, and the text gives the
 * cost, the meaning of X and the output formula. Plain strings serve rules that stay the same,
 * while lambdas take the Game and add pieces for techs, bills and other bonuses. The formulas are
 * prose and nothing here evaluates them, so a change to a production rule needs the matching text
 * changed by hand.
 */
namespace Dolvenmir.HelpTexts;

static partial class FacilitySkillHelp
{
    /// <summary>
    /// X is the facility level less the offset named in the entry. 灵魂转化 at level 25 has X=10: it
    /// burns 1000 灵魂, and with 6000 力 and 规划.魔导 at 5 it yields 1+6000*10/3000+5*2=31 灵石. Plan and
    /// power bonuses are added on their own here, not multiplied by X. Some offsets depend on the
    /// building: 神像 at level 20 has X=5, but 15 in a 寺庙. 游戏软硬件 repeats its 核显卡 piece because the
    /// bonus applies to both products, so keep the two alike. 科创经费 passes 5 percent per level,
    /// against 20 for 科研经费.
    /// </summary>
    static HelpEntry[] Frontier =>
    [
        new(FacilitySkill.遥视, "这个设施每周期消耗X*20的灵石，生产X*2的演算力，X=设施等级\n"),
        new(FacilitySkill.灵魂转化,
            "这个设施每周期消耗X*100的灵魂，生产灵石，X=设施等级-15\n\n"
            + "灵石产量为1+员工<color=blue>力</color>能力合计值*X/3000+规划.魔导*2"),
        new(FacilitySkill.水下考古, "这个设施增加X*3奥利哈康的索敌进度条，X=设施等级-5（可以受到解读和鉴定的加成，不受到军神加成）"),
        new(FacilitySkill.网站运营,
            "这个设施每周期消耗X*4的电力，生产多媒体，并且提升X*2演算力和民意，X=设施等级\n\n"
            + "多媒体产量为1+员工<color=blue>智</color>能力合计值*X/3000+规划.传媒*3"),
        new(FacilitySkill.公共刊物, "这个设施每周期消耗X*25的多媒体，提升X演算力和民意，X=设施等级\n"),
        new(FacilitySkill.发酵室, g =>
            "这个设施每周期无消耗生产奢侈品，X=设施等级-15\n"
            + "奢侈品产量为1+员工<color=blue>力</color>能力合计值*X/5000+规划.餐饮等级\n这个产量可以受到技能.毒凸的加成"
            + g.HarvestBonus(ownLine: true)),
        new(FacilitySkill.精炼油,
            "这个设施每周期消耗X*2电力，生产油气，X=设施等级\n油气产量为1+员工<color=blue>力</color>能力合计值*X/2000+规划.工业等级\n"),
        new(FacilitySkill.高消费投入,
            "需要奢侈品库存大于10万，并且本设施员工智合计10000以上才会触发\n每周期消耗500奢侈品，每时刻生产1领导力"),
        new(FacilitySkill.观赏动物, g =>
            "这个设施每周期无消耗生产奢侈品，X=设施等级-15\n"
            + "奢侈品产量为1+员工<color=blue>速</color>能力合计值*X/5000+规划.美术等级\n这个产量可以受到技能.动物之友的加成"
            + g.HarvestBonus(ownLine: true)),
        new(FacilitySkill.神道, g =>
            "这个设施每周期消耗100*X魔水晶，生产灵石，X=设施等级\n灵石产量为1+员工<color=blue>智</color>能力合计值*X/2500"
            + g.Bonus(Bill.宗教税务豁免)),
        new(FacilitySkill.高配版,
            "这个设施每周期消耗100*X机械，生产奢侈品，X=设施等级-10\n"
            + "奢侈品产量为1+员工<color=blue>力</color>能力合计值*X/3000+规划.工业等级\n这个产量可以受到技能.技师的加成"),
        new(FacilitySkill.魔法道具, g =>
            "这个设施每周期消耗300*X魔典，生产魔导器，X=设施等级\n"
            + "魔导器产量为1+员工<color=blue>智</color>能力合计值*X/2500+规划.魔导等级+电力.弗兰肯研究所*3"
            + g.Bonus(Bill.魔导器标准化)),
        new(FacilitySkill.天界大扫除,
            "这个设施每周期消耗500*X爆弹，生产魔导器，X=设施等级\n"
            + "魔导器产量为1+员工<color=blue>力</color>能力合计值*X/4000+规划.物理等级+电力.弗兰肯研究所*3\n"
            + "这个产量可以受到技能.爆破艺术的加成"),
        new(FacilitySkill.焚香,
            "这个设施每周期无消耗生产奢侈品，X=设施等级-15\n"
            + "奢侈品产量为1+员工<color=blue>力</color>能力合计值*X/5000+规划.化学等级\n这个产量可以受到技能.燃烧魔法的加成"),
        new(FacilitySkill.符纸式神, g =>
            "这个设施每周期消耗20*X灵石，生产魔导器，X=设施等级\n魔导器产量为1+员工<color=blue>速</color>能力合计值*X/4000\n"
            + "这个产量可以受到技能.通灵的加成"
            + g.Bonus(Bill.宗教税务豁免)),
        new(FacilitySkill.回复装置,
            "这个设施每周期消耗100*X灵药，生产魔导器，X=设施等级-15\n"
            + "魔导器产量为1+员工<color=blue>智</color>能力合计值*X/4000+规划.医疗等级\n这个产量可以受到技能.白魔法的加成"),
        new(FacilitySkill.手机,
            "这个设施每周期消耗50*X元件，生产魔导器，X=设施等级-10\n"
            + "魔导器产量为1+员工<color=blue>速</color>能力合计值*X/4000+规划.工业等级\n这个产量可以受到技能.技师的加成"),
        new(FacilitySkill.香料,
            "这个设施每周期无消耗生产奢侈品，X=设施等级-15\n"
            + "奢侈品产量为1+员工<color=blue>力</color>能力合计值*X/5000+规划.交通等级\n这个产量可以受到技能.勘探的加成"),
        new(FacilitySkill.仙桃, g =>
            "这个设施每周期消耗X*20的魔力药剂，生产灵石，X=设施等级-15\n灵石产量为1+员工<color=blue>智</color>能力合计值*X/3000"
            + g.With(Tech.洒水机, "+电力.压缩泵等级*3")
            + "\n这个产量不受生长魔法以外的技能加成"),
        new(FacilitySkill.游戏软硬件, g =>
            "这个设施每周期消耗X*100的艺术品，生产多媒体和魔导器，X=设施等级\n"
            + "多媒体产量为1+员工<color=blue>智</color>能力合计值*X/3000+规划.美术等级*2"
            + g.With(Tech.核显卡, "+电力.战术核显卡*3")
            + "\n魔导器产量为1+员工<color=blue>智</color>能力合计值*X/5000+规划.美术等级"
            + g.With(Tech.核显卡, "+电力.战术核显卡*3")),
        new(FacilitySkill.铀矿, g =>
            "这个设施每周期无消耗生产放射素，X=设施等级-10"
            + g.With(Tech.辐射矿, "（设施为丘陵时，X=设施等级-15）")
            + "\n放射素产量为1+员工<color=blue>力</color>能力合计值*X/5000+用电设施.雷达*3"),
        new(FacilitySkill.精炼铀,
            "这个设施消耗X*3电力,生产放射素，X=设施等级-10\n放射素产量为1+员工<color=blue>速</color>能力合计值*X/4000+规划.化学等级*2"),
        new(FacilitySkill.地下流通,
            "将未经检验的魔导器偷偷流入市场\n这个设施提升X*2的社会压力，生产魔导器，X=设施等级-15\n"
            + "魔导器产量为1+员工<color=blue>智</color>能力合计值*X/4000+规划.魔导等级\n这个产量可以受到技能.黑魔法的加成"),
        new(FacilitySkill.重水分流,
            "这个设施无消耗生产放射素，X=设施等级\n放射素产量为1+员工<color=blue>力</color>能力合计值*X/4000+规划.物理等级"),
        new(FacilitySkill.科创经费, g => "每周期消耗X*100通货，这个设施的所有产量+100%，X=设施等级" + g.ResearchBonus(percentPerLevel: 5)),
        new(FacilitySkill.治安处罚, "这个设施每级降低1社会压力，并提升1执行力上限"),
        new(FacilitySkill.冷凝分拣,
            "这个设施每周期消耗X*50不化冰，生产放射素，X=设施等级-15\n"
            + "放射素产量为1+员工<color=blue>力</color>能力合计值*X/3000+电力.冷凝机*3"),
        new(FacilitySkill.奖品兑换,
            "这个设施每周期消耗X*100货币，生产奢侈品，并降低X社会压力，X=设施等级\n"
            + "奢侈品产量为1+员工<color=blue>速</color>能力合计值*X/4000"),
        new(FacilitySkill.社会科, "这个设施每周期消耗X*50货币，提升X民意，并降低2X社会压力，X=设施等级"),
        new(FacilitySkill.魔导科,
            "这个设施每周期消耗X*50货币，提升X演算力，并生产魔导器，X=设施等级\n"
            + "魔导器产量为1+员工<color=blue>智</color>能力合计值*X/4000+规划.教育"),
        new(FacilitySkill.化学科,
            "这个设施每周期消耗X*50货币，提升X演算力，并生产放射素，X=设施等级\n"
            + "放射素产量为1+员工<color=blue>智</color>能力合计值*X/4000+规划.教育"),
        new(FacilitySkill.四大名著, "通过公式化的模板量产文化作品，商业反响竟然意外的不错？\n根据设施等级每级可以降低1社会压力",
            "四大名著指《铳皇无尽的法夫纳》、《圣剑使的禁咒咏唱》、《绝对双刃》、《新妹魔王的契约者》、《ISUCA依丝卡》"),
        new(FacilitySkill.符文附魔,
            "这个设施每周期无消耗生产灵石，X=设施等级-15\n灵石产量为1+员工<color=blue>速</color>能力合计值*X/4000+规划.美术\n"
            + "这个产量受到技能.鉴定加成，不受其他技能加成"),
        new(FacilitySkill.神像,
            "这个设施每周期消耗X*30奢侈品，生产神典，X=设施等级-15（设施为寺庙时，X=设施等级-5）\n"
            + "神典产量为1+员工<color=blue>智</color>能力合计值*X/5000+规划.魔导"),
        new(FacilitySkill.核融术,
            "这个设施每周期消耗X*30魔导器，生产放射素，X=设施等级-5\n"
            + "放射素产量为1+员工<color=blue>智</color>能力合计值*X/5000+规划.魔导\n"
            + "这个产量不受到员工技能的加成（可以受到设施技能加成）"),
        new(FacilitySkill.神圣,
            "这个设施每周期消耗X*30魔导器，生产神典，X=设施等级-5\n"
            + "神典产量为1+员工<color=blue>智</color>能力合计值*X/5000+规划.魔导\n"
            + "这个产量不受到员工技能的加成（可以受到设施技能加成）"),
        new(FacilitySkill.CAD,
            "全称是术式辅助演算机 (Casting Assistant Device)\n这个设施每周期消耗X*300魔典，生产魔导器，X=设施等级-10\n"
            + "魔导器产量为1+员工<color=blue>速</color>能力合计值*X/5000+规划.高科技"),
        new(FacilitySkill.全天运营, "这个设施每周期消耗X*50货币，降低2社会压力，X=设施等级\n"),
        new(FacilitySkill.土豆服务器,
            "使用土豆作为服务器的高端技术，成本非常低，但是会降低稳定性\n"
            + "这个设施每<color=blue>时刻</color>消耗10食物，<color=blue>提升</color>1社会压力，设施所有产量+50%，X=设施等级\n"),
        new(FacilitySkill.重金属熔炼,
            "这个设施每周期消耗X*200贵金属，生产放射素，X=设施等级-15\n"
            + "放射素产量为1+员工<color=blue>力</color>能力合计值*X/5000+规划.化学等级\n这个产量受到技能.大工加成，不受其他技能加成"),
    ];
}
