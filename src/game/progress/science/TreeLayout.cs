/*
 * Describes the tech tree as rows of three cells, from top to bottom, for ScienceTree to place in
 * its grid. Rows gives the hand-written early part first and then a block computed by Group for
 * each later war target. The catalogues decide what those later blocks hold, while the early rows
 * have to be kept in step with them by hand.
 */
namespace Dolvenmir.Progress;

/// <summary>The edges of a cell to which lines run from its centre.</summary>
[Flags]
public enum Arms
{
    /// <summary>
    /// The other values are single bits, so a cell's lines combine with | and are tested one at a
    /// time with &amp;.
    /// </summary>
    None = 0,
    Up = 1,
    Down = 2,
    Left = 4,
    Right = 8,
}

/// <summary>A cell of the tech tree: a tech, a war target, or a piece of line.</summary>
public readonly record struct TreeCell(Tech? Tech = null, Target? Target = null, Arms Arms = Arms.None)
{
    /// <summary>
    /// The three conversions let a row mix techs, targets and lines in one literal. Each sets one
    /// field and leaves the others empty, which is how ScienceTree tells the kinds apart.
    /// </summary>
    public static implicit operator TreeCell(Tech tech) => new(tech);

    public static implicit operator TreeCell(Target target) => new(Target: target);

    public static implicit operator TreeCell(Arms arms) => new(Arms: arms);
}

/// <summary>The tech tree, three cells to a row.</summary>
public static class TreeLayout
{
    /// <summary>
    /// Used as a count by Skip, so WarCatalogue.All has to follow the numbering of Target from 0.
    /// Targets below it must appear in Irregular or they are not drawn.
    /// </summary>
    const int FirstRegularTarget = (int)Target.扩充装备格;

    /// <summary>
    /// Down here is the full vertical line, Up and Down together (3), unlike Arms.Down (2). Branch
    /// adds the right arm (11), and Stem has all four (15).
    /// </summary>
    const Arms Blank = Arms.None, Down = Arms.Up | Arms.Down, Branch = Down | Arms.Right, Stem = Branch | Arms.Left;
    /// <summary>
    /// Named for the side of the fork where they stand: LeftArm comes from the centre on its right
    /// and turns down.
    /// </summary>
    const Arms LeftArm = Arms.Right | Arms.Down, RightArm = Arms.Left | Arms.Down;

    static TreeCell[] Gap => [Blank, Blank, Blank];

    /// <summary>
    /// Joins the middle cell above to all three cells below.
    /// </summary>
    static TreeCell[] Fork => [LeftArm, Stem, RightArm];

    public static IEnumerable<TreeCell[]> Rows() => Irregular().Concat(WarCatalogue.All.Skip(FirstRegularTarget).SelectMany(Group));

    /// <summary>A later target opens three techs, and each of those at most one more.</summary>
    static TreeCell[][] Group(WarTarget target)
    {
        // The three columns rely on exactly three techs here; another number would push later
        // cells out of place.
        var opened = TechCatalogue.All.Where(tech => tech.AfterTarget == target.Target).Select(tech => tech.Id).ToList();
        // Keeps the order of the opened techs, with null where nothing follows, so that each
        // follower lands under its own parent.
        var followers = opened.ConvertAll(id => TechCatalogue.All.FirstOrDefault(tech => tech.AfterTech == id)?.Id);
        TreeCell[][] head = [Gap, [Blank, target.Target, Blank], Fork, [.. opened]];
        // Without followers the block ends after four rows; otherwise a row of lines and a row of
        // techs are added.
        if (followers.All(id => id == null)) return head;
        // If only the middle tech has a follower, both rows are blank at the sides. A TreeCell
        // made from null is a blank cell.
        return [.. head, [.. followers.Select(id => id == null ? Blank : Down)], [.. followers.Select(id => new TreeCell(id))]];
    }

    /// <summary>
    /// Written out because these blocks break the pattern of Group: some forks have two ends, and
    /// some followers share a row with the next target. There a lone Down above the follower ties
    /// it to its parent, while the Fork below starts from the target in the middle.
    /// </summary>
    static TreeCell[][] Irregular() =>
    [
        [Tech.培育员工, Tech.娱乐活动, Blank],
        Fork,
        [Tech.穴居, Tech.材料加工, Tech.死灵术],
        Fork,
        [Tech.造纸术, Tech.驻扎, Tech.炼制],
        Fork,
        [Tech.位阶机制, Tech.食品加工, Tech.武器锻造],
        [Branch, RightArm, Blank],
        [Tech.筑巢, Tech.军备, Blank],
        Fork,
        [Tech.药剂调配, Tech.农耕, Tech.水泳],
        Gap,
        [Target.VS战斗力只有5的渣渣, Target.VS新人冒险者, Blank],
        Fork,
        [Tech.干货, Tech.藏书, Tech.贸易],
        Fork,
        [Tech.黑魔法知识, Tech.白魔法知识, Tech.鱼塘],
        Gap,
        [Target.VS侦察兵, Target.VS斧战士, Blank],
        Fork,
        [Tech.隐居, Tech.燃料, Tech.物资储存],
        [Blank, Branch, RightArm],
        [Blank, Tech.燃烧辅助, Tech.熏制],
        Gap,
        [Target.储备燃料, Target.夺回村庄, Blank],
        [Blank, Branch, RightArm],
        [Blank, Tech.拆装, Tech.行政规划],
        Gap,
        [Blank, Target.重建村庄, Blank],
        [Blank, Branch, RightArm],
        [Blank, Tech.建筑改装, Tech.囚犯],
        Gap,
        [Blank, Target.VS盾战士, Blank],
        Fork,
        [Tech.马匹, Tech.木质工艺, Tech.运输车],
        Gap,
        [Blank, Target.运输物资, Blank],
        Fork,
        [Tech.石质工艺, Tech.演奏, Tech.药理],
        Gap,
        [Blank, Target.举办演奏会, Blank],
        Fork,
        [Tech.赶尸, Tech.攀岩, Tech.畜牧],
        [Blank, Blank, Down],
        [Blank, Target.VS四人小队, Tech.对牛弹琴],
        Fork,
        [Tech.炼金, Tech.稀有植物, Tech.筑堤],
        Gap,
        [Blank, Target.破坏城墙, Blank],
        Fork,
        [Tech.高温, Tech.城墙, Tech.街头艺人],
        Gap,
        [Blank, Target.占领城市, Blank],
        Fork,
        [Tech.冰弹, Tech.毒药, Tech.腐败食物],
        Gap,
        [Blank, Target.爆破岩石, Blank],
        Fork,
        [Tech.制定方针, Tech.宴会, Tech.理学],
        Gap,
        [Blank, Target.强化耐性, Blank],
        Fork,
        [Tech.沙穴, Tech.神隐, Tech.属性精通],
        Gap,
        [Blank, Target.VS弓箭手, Blank],
        Fork,
        [Tech.尸骸回收, Tech.邮政, Tech.灵魂封印],
        [Blank, Blank, Down],
        [Blank, Target.VS魔导师, Tech.魔导学说],
        Fork,
        [Tech.火药, Tech.营地, Tech.火之审问],
        [Blank, Blank, Down],
        [Blank, Target.VS盗贼, Tech.强制劳动],
        Fork,
        [Tech.冶金术, Tech.电流, Tech.贵金属贸易],
        Gap,
        [Blank, Target.与看守交涉, Blank],
        Fork,
        [Tech.地下作坊, Tech.强化零件, Tech.魔导爆破],
        Gap,
        [Blank, Target.获取秘密文件, Blank],
        Fork,
        [Tech.耐热, Tech.团队协作, Tech.程序员转生史莱姆],
        [Down, Blank, Blank],
        [Tech.淘沙, Target.部署地下据点, Blank],
        Fork,
        [Tech.雕刻, Tech.义务教育, Tech.聚会],
        [Down, Blank, Down],
        [Tech.铸铁, Target.装饰魔王城, Tech.衍生周边],
        Fork,
        [Tech.宗教, Tech.萃取, Tech.观赏植物],
        [Down, Down, Down],
        [Tech.迷宫的画廊, Tech.可燃气体, Tech.饰品工艺],
    ];
}
