/*
 * Builds the help entry for each staff skill, keyed by the skill. Where a text depends on
 * progress, the entry holds a lambda that takes the Game, so techs and perk levels are read when
 * the lambda runs, not when the list is made. Such a text is put together in a fixed order: what
 * the workplace must produce, extra products that come with a tech, the shared bonus ending, then
 * the perk line from Expertise. The percentages here are only words; no bonus is calculated from
 * them.
 */
using static Dolvenmir.HelpTexts.Phrases;

namespace Dolvenmir.HelpTexts;

/// <summary>What each staff skill does. 形态切换 has no text: pressing it opens the form menu.</summary>
static class StaffSkillHelp
{
    /// <summary>
    /// Starts with a comma because it closes a sentence that has just named one kind of output. 勘探
    /// reads "矿物，则该产量…" without the 石油 piece and "矿物、油气，则该产量…" with it, so tech pieces go before
    /// this ending.
    /// </summary>
    const string RaisesIt = "，则该产量提升30%（复数持有则叠加）";
    /// <summary>
    /// The same ending for a list of products. Several entries, such as 渔夫 and 技师, spell out this
    /// sentence in full, so a change to the 30% has to reach them as well.
    /// </summary>
    const string RaisesThem = "，则对应物品的产量提升30%（复数持有则叠加）";
    /// <summary>
    /// Used by both 三位一体 and 巨大身躯, so an edit changes the two skills together. A worker with an
    /// ability of 1000 counts as 3000 here, which makes up for the two closed slots.
    /// </summary>
    const string FillsBuilding =
        "这个角色只能安排在设施的1号位，并且2、3号位无法配置其他角色，"
        + "设施的能力按照该角色的3倍能力计算，并且提升产量的技能效果变为生效两次（仅对可以叠加的技能有效）";

    /// <summary>
    /// The array is built anew on each access. The place of Expertise carries meaning: 电场 keeps it
    /// inside the 控电 piece because the perk adds to the 30% output bonus and not to the
    /// electricity, while 军神 and 编程 leave it out and say that the perk does not count. 道具大师 prints
    /// a bonus worked out by StaffData, so its last line follows the real value. 失败料理 is keyed by a
    /// plain string instead of a Skill member, so the compiler will not catch a misspelt key there.
    /// </summary>
    public static HelpEntry[] Entries =>
    [
        new(Skill.赎罪的灵魂,
            "这个角色不需要支付工资，不会因为罢工而停止工作，可以在不同岗位安排任意数量\n"
            + "当岗位没有安排其他员工时，会默认为普利尼（不受建筑技能条件限制）"),
        new(Skill.大统领, "这个角色不需要支付工资，如果在魔王城工作，会使魔王城技能效果上升", "宣誓！如果我成为了魔王，以下省略！"),
        new(Skill.觅食本能, g => "如果这个角色工作的场所可以生产食物" + g.With(Tech.快餐, "、料理") + RaisesIt + Expertise(g)),
        new(Skill.生长魔法, g =>
            "如果这个角色工作的场所可以生产木材，则木材产量提升30%（复数持有则叠加）"
            + g.With(Tech.稀有植物, "\n如果在温室工作，则温室生产物品产量+30%（复数持有则叠加）")
            + Expertise(g)),
        new(Skill.魔法资质, "这个生物拥有魔法能力，可以在有魔法需求的设施内工作", "需要拥有「全村魔法师等级考试一级证书」"),
        new(Skill.飞行, "这个生物拥有飞行能力，可以在有飞行需求的设施内工作"),
        new(Skill.经商头脑, g =>
            "如果这个角色在以下设施工作，则该设施的税收提升30%<color=blue>（效果不叠加）</color>\n生效设施包括 酒馆、市场"
            + g.With(Tech.外来者, "、旅馆")
            + g.With(Tech.证券, "、证券交易所")
            + g.With(Tech.游乐场, "、金蝶游乐园")
            + Expertise(g)),
        new(Skill.呼唤同伴, "这个角色可以在设施内安排任意数量（也会产生多份工资支出）"),
        new(Skill.勘探, g =>
            "如果这个角色工作的场所可以生产矿物"
            + g.With(Tech.石油, "、油气")
            + RaisesIt
            + g.With(Tech.淘沙, "\n并且设施技能.淘金的贵金属产量也提升30%（复数持有则叠加）")
            + Expertise(g)),
        new(Skill.大工, g => "如果这个角色工作的场所可以生产建材、铁" + g.With(Tech.钢材, "、合金") + RaisesThem + Expertise(g)),
        new(Skill.大贤者, "这个角色可以安排在任意有技能需求的设施中"),
        new(Skill.巧匠, g =>
            "如果这个角色工作的场所可以生产书本、武器、零件"
            + g.With(Tech.机械结构, "、机械")
            + RaisesThem
            + Expertise(g)),
        new(Skill.水生, "这个生物擅长游泳，可以在有水生需求的设施内工作"),
        new(Skill.渔夫, g =>
            "如果这个角色工作的场所可以生产鱼介，则对应物品的产量提升30%（复数持有则叠加）"
            + g.With(Tech.危险水域, "\n如果在河川工作，则河川生产物品产量+30%（复数持有则叠加）")
            + Expertise(g)),
        new(Skill.黑魔法, g => "如果这个角色工作的场所可以生产魔导书、魔典" + g.With(Tech.放射性, "、放射素") + RaisesThem + Expertise(g)),
        new(Skill.白魔法, g =>
            "如果这个角色工作的场所可以生产伤药"
            + g.With(Tech.现代医学, "、灵药")
            + g.With(Tech.神学, "、神典")
            + RaisesThem
            + Expertise(g)),
        new(Skill.魔力感知, g => "如果这个角色工作的场所可以生产魔石" + g.With(Tech.龙语, "、魔水晶") + RaisesThem + Expertise(g)),
        new(Skill.燃烧魔法, g =>
            "如果这个角色工作的场所可以生产碳，则对应物品的产量提升30%（复数持有则叠加）"
            + Expertise(g),
            "火焰、梅拉、亚基"),
        new(Skill.通灵, g => "如果这个角色工作的场所可以生产灵魂" + When(g.Data.Reached(Target.VS吸血鬼猎人), "、灵石") + RaisesThem + Expertise(g)),
        new(Skill.乐理, g => "如果这个角色工作的场所可以生产乐器" + g.With(Tech.音频数据化, "、多媒体") + RaisesThem + Expertise(g)),
        new(Skill.动物之友, g => "如果这个角色工作的场所拥有技能.养马" + g.With(Tech.陆行鸟, "、养鸟") + RaisesThem + Expertise(g)),
        new(Skill.爆破艺术, g => "如果这个角色工作的场所可以生产爆弹，则对应物品的产量提升30%（复数持有则叠加）" + Expertise(g)),
        new(Skill.毒凸, g => "如果这个角色工作的场所可以生产毒素，则对应物品的产量提升30%（复数持有则叠加）" + Expertise(g)),
        new(Skill.鉴定, g => "如果这个角色工作的场所可以生产贵金属或艺术品，则对应物品的产量提升30%（复数持有则叠加）" + Expertise(g)),
        new(Skill.鸡群, "如果一个设施中三个员工都为咕咕鸡，则建筑的三项能力数值都提升33%（与角色buff叠乘）"),
        new(Skill.三位一体, FillsBuilding),
        new(Skill.潜伏, g => "如果这个角色工作的场所可以生产陷阱，则对应物品的产量提升30%（复数持有则叠加）" + Expertise(g)),
        new(Skill.文豪, g => "如果这个角色工作的场所可以生产文献" + g.With(Tech.音频数据化, "、多媒体") + RaisesThem + Expertise(g)),
        new(Skill.军神, g =>
            "如果这个角色工作的场所可以提升索敌，则索敌效果提升50%（复数持有则叠加，与其他buff叠加）"
            + g.With(Perk.专业, "\n这个数值不受到野望.专业的加成")),
        new(Skill.巨大身躯, FillsBuilding),
        new(Skill.电场, g =>
            "如果这个角色在工作，则根据角色等级，每50级生成1W电力"
            + g.With(Tech.控电,
                "\n在拥有技能.工业化设施（工厂、化工厂、电子厂）的设施工作时，所有产量提升30%（复数持有则叠加，不包括演算力、民意）"
                + Expertise(g))),
        new(Skill.技师, g => "如果这个角色工作的场所可以生产机械、元件，则对应物品的产量提升30%（复数持有则叠加）" + Expertise(g)),
        new(Skill.冻结, g => "如果这个角色工作的场所可以生产不化冰，则对应物品的产量提升30%（复数持有则叠加）" + Expertise(g)),
        new(Skill.良成长, "这个角色因Rank补正获得的能力提升是通常情况的两倍"),
        new(Skill.回音, "如果在同一设施工作的员工掌握技能.乐理或文豪，则本技能也会产生相同效果（两者都具备，则各生效1次）"),
        new(Skill.在家一条龙, "如果没有被安排工作，则所有能力提升1.5倍，与普通buff乘算"),
        new(Skill.神权, "如果在宗教设施工作，则适用全部该设施的技能加成\n生效设施：教堂、寺庙、神社"),
        new(Skill.道具大师, g =>
            "装备对这个角色的能力数值影响+100%，每级野望.专业，再提升10%"
            + $"\n当前为+{g.StaffData.GearMasterBonus}%"),
        new(Skill.编程, g =>
            "如果在特定设施工作，则该设施全部资源产量+30%，这个效果不受到野望.专业的加成\n生效设施：设计所、服务器机房"
            + g.With(Tech.游戏开发, "、任地狱")),
        new("失败料理", "如果这个角色工作的场所可以生产补给，则不生产补给，变为生产1/3数量的碳（不触发燃烧魔法的加成）"),
    ];

    /// <summary>
    /// Opens with a line break so that it can be added straight after a finished sentence. The perk
    /// level is printed as the percentage itself: at level 5 the line promises an extra 5%. Leave
    /// it off skills whose bonus the perk does not touch.
    /// </summary>
    static string Expertise(Game game) => game.With(Perk.专业, $"\n由于野望升级.专业的效果，额外提升{game.Data.Level(Perk.专业)}%");
}
