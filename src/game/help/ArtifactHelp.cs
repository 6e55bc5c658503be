/*
 * Describes the artifacts, partly in fixed strings and partly in bodies composed from the game
 * when an entry is opened. The producing artifacts give their formula in words and then the
 * present amount, which the two Output overloads reckon: one for artifacts that grow with a plan,
 * one for those that a tech doubles. Both pass through Handled for the flat extras. These figures
 * are worked out here from the levels alone, so a change to the output rule has to be carried into
 * this class as well.
 */
using static Dolvenmir.HelpTexts.Phrases;

namespace Dolvenmir.HelpTexts;

/// <summary>What the time sand and each artifact do.</summary>
static class ArtifactHelp
{
    /// <summary>
    /// A body that shows a live number or depends on progress must be a lambda over g; a plain
    /// string is fixed when the table is built. Each producing entry names its plan or tech twice,
    /// once in the sentence and once as the argument of Output, and the two must agree. The amount
    /// shown takes no account of the stock that the sentence asks for, so it is what the artifact
    /// makes once that condition is met. Pieces added by With carry their own separator, so that
    /// the sentence reads on when they are left out.
    /// </summary>
    public static HelpEntry[] Entries =>
    [
        new(Artifact.时之沙,
            "可以操控时间的神器，使用后，可以继承部分能力，将游戏重置到初期阶段，并且获得强力加成\n时之沙消耗素材数量=当前周目数"),
        new(Artifact.玉玺, "刻有魔王威名的印章，每级使？？？族和人类族能力上升5%"),
        new(Artifact.恶魔三叉戟, "适合恶魔携带的武器，每级使恶魔族能力上升5%"),
        new(Artifact.光轮2000, "性能优秀的飞行扫把，每级使亚人族能力上升5%"),
        new(Artifact.法老石棺, "给不死族提供休息的高级设施，每级使不死族能力上升5%"),
        new(Artifact.金属外套, "未知金属制作的坚硬的铠甲，每级使物质族能力上升5%"),
        new(Artifact.狂暴印记, "短时间增强野兽攻击性的纹章，每级使兽族能力上升5%"),
        new(Artifact.妖精花环, "妖精族爱用的装饰，每级使妖精族能力上升5%"),
        new(Artifact.鱼人长枪, "可以使出咸鱼突刺的装备，每级使水族能力上升5%"),
        new(Artifact.羽毛扫, "鹰身妖清除障碍的魔法道具，每级使鸟兽族能力上升5%"),
        new(Artifact.金坷垃, "提升肥料效率的添加剂，每级使植物族昆虫族能力上升5%", "非工商"),
        new(Artifact.龙玉, "激发龙族力量的玉石，每级使龙族能力上升5%"),
        new(Artifact.赫菲斯托斯之锤, g =>
            "锻造之神的锤子，如果武器、零件、乐器、载具的库存大于1，则每周期无消耗自动生产对应物品\n"
            + "产量为（5+规划.物理等级）*本项目等级"
            + Handling(g)
            + $"，当前为+{Output(g.Data, Artifact.赫菲斯托斯之锤, PlanKind.物理)}"),
        new(Artifact.跳跳锅, g =>
            "自动炼药的设备，如果补给、伤药、爆弹、毒素的库存大于1，则每周期无消耗自动生产对应物品\n"
            + "产量为（5+规划.化学等级）*本项目等级"
            + Handling(g)
            + $"，当前为+{Output(g.Data, Artifact.跳跳锅, PlanKind.化学)}"),
        new(Artifact.封印之书, g =>
            "封印着未知知识的禁书，如果魔导书、灵魂、魔典的库存大于1，则每周期无消耗自动生产对应物品\n"
            + "产量为（5+规划.魔导等级）*本项目等级"
            + Handling(g)
            + $"，当前为+{Output(g.Data, Artifact.封印之书, PlanKind.魔导)}"),
        new(Artifact.骑士纹章,
            "画有魔王军贵族纹章的旗帜，能够振奋军心，军营等级大于1时生效，提升巡逻技能的遗物的索敌数值\n"
            + "提升量为 本项目等级*军营适用等级，这个数值可以受到军营的其他技能加成"),
        new(Artifact.墨丘利蛇杖, g =>
            "象征财富的权杖，如果贵金属、艺术品、陷阱的库存大于1，则每周期无消耗自动生产对应物品\n"
            + "产量为（5+规划.美术等级）*本项目等级"
            + Handling(g)
            + $"，当前为+{Output(g.Data, Artifact.墨丘利蛇杖, PlanKind.美术)}"),
        new(Artifact.招财猫, "商店街的摆设，市场Lv1以上时有效，每级招财猫增加100税收"),
        new(Artifact.游击兵纹章,
            "魔王军空军的旗帜，能够振奋军心，研发科学.游击后生效，提升邮局.情报传递技能的遗物的索敌数值\n"
            + "提升量为 本项目等级*邮局适用等级，这个数值可以受到邮局的其他技能加成"),
        new(Artifact.阿育吠陀医典, g =>
            "每级减少1点员工升级时药剂的消耗（不会低于1），仅对Lv70-99、150-199"
            + g.With(Tech.辅助设备, "、250-299")
            + "的等级范围有效，与领导力升级.成长力效果叠加"),
        new(Artifact.避雷针, "研发科学.雷电利用后生效，每级可以无消耗生产1W电力"),
        new(Artifact.核心钻头, g =>
            "地底挖掘到的神秘钻头，感觉能启动大型机器人？如果机械、合金、油气的库存大于1，则每周期无消耗自动生产对应物品\n"
            + "产量为（5+规划.工业等级）*本项目等级"
            + Handling(g)
            + $"，当前为+{Output(g.Data, Artifact.核心钻头, PlanKind.工业)}"),
        new(Artifact.勇王之斧, "全体员工力能力+2，这个数值<color=blue>可以</color>受到群落、种族等项目加成"),
        new(Artifact.猎王之弓, "全体员工速能力+2，这个数值<color=blue>可以</color>受到群落、种族等项目加成"),
        new(Artifact.灵王之杖, "全体员工智能力+2，这个数值<color=blue>可以</color>受到群落、种族等项目加成"),
        new(Artifact.地藏雕像, "自主施工许可上限+1"),
        new(Artifact.天启之书, g =>
            "据说阅读后能获得天启，提升创作能力，如果文献、魔水晶、料理的库存大于1，则每周期无消耗自动生产对应物品\n"
            + "产量为（5+规划.传媒等级）*本项目等级"
            + Handling(g)
            + $"，当前为+{Output(g.Data, Artifact.天启之书, PlanKind.传媒)}"),
        new(Artifact.侦查兵纹章,
            "魔王军侦查军的旗帜，研发科学.望远镜后生效，提升灯塔.指路明灯技能的遗物的索敌数值\n"
            + "提升量为 本项目等级*灯塔适用等级，这个数值可以受到灯塔的其他技能加成"),
        new(Artifact.IBN5100, "一种性能优异的个人计算机，据说隐藏有一种特殊算法\n研发科学.个人电脑后生效，每级生产1演算力"),
        new(Artifact.纪念奖章, g =>
            "完成的成就和里程碑每有一项，则增加1*纪念册等级的税收\n研发科学.勋章发放后，效果变成2倍"
            + $"\n当前效果为+{g.Main.MedalTax}"),
        new(Artifact.天星器,
            "古战场中被挖掘出的稀有武器，由特殊金属制成\n全体员工力速智各+1，这个数值<color=blue>可以</color>受到群落、种族等项目加成"),
        new(Artifact.主角背包, "可以放下远大于外观容积物品的背包，怀疑使用了四次元科技\n每级提升10万库存上限"),
        new(Artifact.霸王之剑,
            "所有遗物和稀有掉落的索敌进度都提升3*神器等级（对应索敌基础值大于1时生效，不包括演算力生产部分，可以受到其他加成影响）"),
        new(Artifact.战王之枪, "军事的战斗队伍编程中，计算能力时，数值提升1%*神器等级（最终值直接乘算）"),
        new(Artifact.舞王之刃, "判定军事目标时，即使演算力比要求值低X，也可以完成目标，X=神器等级*2（军事目标显示数值仍为消减前的值）"),
        new(Artifact.坚王之盾, "每级使全体员工全能力+2%，效果与群落、种族、Rank等加成叠加"),
        new(Artifact.阿努比斯天平, "完成科技266.民事诉讼后生效，每级提升2执行力上限"),
        new(Artifact.霜之哀伤, g =>
            "能夺取对方生命力的诅咒之剑，如果灵药、不化冰的库存大于1，则每周期无消耗自动生产对应物品\n产量为5*本项目等级"
            + Handling(g)
            + $"，完成科技291.诅咒之剑后，这个产量加倍\n当前为+{Output(g.Data, Artifact.霜之哀伤, Tech.诅咒之剑)}"),
        new(Artifact.诸神黄昏,
            "传说可以斩杀神明的武器\n"
            + "完成科技302.奥利哈康锻造后才生效，每级使全体拥有劳动合同的员工，力速智各+2，这个数值<color=blue>可以</color>受到群落、种族等项目加成"),
        new(Artifact.希卡平板, g =>
            "一种多功能电子设备，能实现显示地图、拍照等便利功能\n如果元件、多媒体的库存大于1，则每周期无消耗自动生产对应物品\n"
            + "产量为5*本项目等级"
            + Handling(g)
            + $"，完成科技334.移动通信后，这个产量加倍\n当前为+{Output(g.Data, Artifact.希卡平板, Tech.移动通信)}"),
        new(Artifact.精雕佛像, g =>
            "如果奢侈品、灵石的库存大于1，则每周期无消耗自动生产对应物品\n产量为5*本项目等级"
            + Handling(g)
            + $"，完成科技358.精雕后，这个产量加倍\n当前为+{Output(g.Data, Artifact.精雕佛像, Tech.精雕)}"),
        new(Artifact.兵器谱, "装备的3项能力提升数值额外增加本项目等级，这个数值可以受到其他效果加成，原本为负值的加成可能因本效果变为正值"),
        new(Artifact.操作手册, "资源生产类神器生产的物品额外+1（对应神器Lv1以上时才生效，与领导力.操作力加算）"),
        new(Artifact.旅行手册, "根据魔庆节等级降低X社会压力，X=魔庆节等级*本项目等级"),
        new(Artifact.提尔锋,
            "每次出鞘都必须要斩杀一人的魔剑\n"
            + "根据军事进度提升X全员力速智能力，X=本周目完成军事目标数*本项目等级*0.1，这个数值可以受到其他效果加成"),
    ];

    /// <summary>
    /// Slots in right after the formula, so it begins with its own plus sign. Below level 1 of 操作力
    /// it is empty and the formula stands alone.
    /// </summary>
    static string Handling(Game game) => When(game.Data.Level(Ability.操作力) >= 1, "+领导力.操作力等级");

    /// <summary>
    /// The 5L makes the whole product 64-bit. Artifact level 2 with plan level 3 gives 2 * (3 + 5)
    /// = 16, to which Handled adds its extras. At artifact level 0 the result is 0, whatever the
    /// plan's level.
    /// </summary>
    static long Output(GameData data, Artifact artifact, PlanKind plan) => Handled(data, data.Level(artifact) * (data.Level(plan) + 5L));

    /// <summary>
    /// Doubling comes after Handled, so the flat extras are doubled too. Artifact level 2 with 操作力
    /// at 4 and 操作手册 at 1 gives 10 + 4 + 1 = 15, and 30 once the tech is known.
    /// </summary>
    static long Output(GameData data, Artifact artifact, Tech doubler) => Handled(data, data.Level(artifact) * 5L) * (data.Has(doubler) ? 2 : 1);

    /// <summary>
    /// The extras are added once per artifact, not per level, and only when it makes something: 16
    /// with 操作力 at 4 and 操作手册 at 1 becomes 21, while 0 stays 0. Without the test, an artifact that
    /// the player lacks would show an output.
    /// </summary>
    static long Handled(GameData data, long amount) => amount >= 1 ? amount + data.Level(Ability.操作力) + data.Level(Artifact.操作手册) : amount;
}
