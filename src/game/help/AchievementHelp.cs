/*
 * Tells the player how to earn each achievement, in fixed strings keyed by the enum member's name.
 * HelpCatalogue collects the entries; nothing here tests whether an achievement has been earned.
 * Many texts quote thresholds and the military targets that must come first, so these have to be
 * kept in step with the rules they describe.
 */
namespace Dolvenmir.HelpTexts;

/// <summary>How each achievement is earned.</summary>
static class AchievementHelp
{
    /// <summary>
    /// The key comes from ToString, so renaming an enum member also changes the key that Find
    /// needs. A third argument, as 室内系作曲家 has, goes into SecondLine and stays apart from the body;
    /// the other entries leave it empty.
    /// </summary>
    public static HelpEntry[] Entries =>
    [
        new(Achievement.战斗开始, "完成军事进度.VS战斗力只有5的渣渣"),
        new(Achievement.等级是RPG的基础, "将任意角色提升至40级"),
        new(Achievement.这周的工资呢, "由于无法支付工资，而触发罢工"),
        new(Achievement.生意兴隆, "市场每级的平均税收达到400，在符合条件的情况下访问市场的设施界面"),
        new(Achievement.你在摸鱼, "点击上屏，使用督促功能（需要设置中开启对应功能才生效，默认为开启，长按可以连续使用）"),
        new(Achievement.从头再来, "使用时之沙重置游戏，来到二周目"),
        new(Achievement.孤独摇滚, "军事配置中包含边缘史莱姆的情况下，完成军事目标9.举办演奏会"),
        new(Achievement.野心家, "一个周目中获得25以上野望的情况下，访问时之沙界面（只需要该界面结算显示25以上野望，可以不重置游戏）"),
        new(Achievement.有钱能使鬼推磨,
            "在生产设施.风车中配置3名幽灵，并且幽灵的熟练度大于20（需要进度达到军事23.和普利尼谈判才能培养熟练度）"),
        new(Achievement.供过于求,
            "铁匠铺或工房的建材产量达到10000的衰减上限\n\n"
            + "当设施单项技能产量>10000时（部分资源为1000）会有产量衰减，超出部分变为0.8次方，如果衰减后依然超过10万，则超出部分变为0.5次方<color=blue>（员工技能的产量加成，不被计算进衰减数值，会在衰减后计算）</color>"),
        new(Achievement.我不干了, "由于威望不足，导致人力发电自动关闭（需要进度达到军事25.VS领主才能解锁人力发电）"),
        new(Achievement.室内系作曲家, "剧场中安排3名拥有乐理的角色", "Four walls, one lamp, and a chorus till dawn"),
        new(Achievement.为美好的世界献上爆炎, "魔法族之里中安排3名拥有爆破艺术的角色"),
        new(Achievement.勤勉的黑暗君主, "将魔王安排在快餐店工作\n（需要完成军事29VS乐园的巫女才能解锁快餐店）"),
        new(Achievement.通宵狂人, "将雷鸣怪安排在医科院工作\n（需要完成军事39VS诅咒师才能招募雷鸣怪）"),
        new(Achievement.MonkeyMagic, "军事的战斗编队中，依次配置猴子、猪、河童\n（至少需要完成军事33VS普通的魔法使才能招募全部角色）"),
        new(Achievement.魔王军最强的魔术师是人类,
            "种族为人类的角色，智能力比其他所有员工（不包括魔王）都高，并访问该员工的信息界面\n"
            + "（至少进度达到军事29VS乐园的巫女才能获得人类种族的角色）"),
        new(Achievement.我独自升级, "魔王的等级比其他任何员工都要高51级以上，访问魔王的信息界面\n"),
        new(Achievement.你们等找瞧,
            "在同一周目中，分别使用史莱姆、哥布林、吸血鬼、恶魔、幽灵，完成VS高原魔女、哥布林杀手、吸血鬼猎人、恶魔猎人、除灵师\n"),
        new(Achievement.不要假定角色性别, "对魔王使用政治正确选项（需要野望.三段变身达到Lv1解锁）\n"),
        new(Achievement.四天王有5名, "将5个角色配置为四天王（需要进度达到军事67.VS村民A后才能解锁四天王）\n"),
    ];
}
