/*
 * Lists the jobs that can be switched on and off in each building, and finds one quickly by
 * building and facility skill. The rows are written in the order the job list shows them; when the
 * class is first used, a second copy is grouped by building, with an index of where each group
 * starts, and Find reads only that copy. Switch numbers tie the rows to the constants, the strike
 * list and the tech changes. Whether a job is shown yet is a separate question that IsListed
 * answers from the record.
 */
using System.Runtime.CompilerServices;

namespace Dolvenmir.Buildings;

/// <summary>A facility skill that has a switch in one building, what it takes and gives, and when the job list shows it.</summary>
public sealed record JobEntry(int Switch, Building Building, FacilitySkill Skill, string Effect, int Level = 1, Tech? Needs = null)
{
    /// <summary>
    /// Both conditions are read from the record at each call and nothing is stored, so a job
    /// appears as soon as the second of them is met. 养马 in 农场, for example, needs level 6 and 畜牧:
    /// at level 5 it stays out of the list even with the tech. A row that gives no level needs
    /// level 1, which means the building has been built. Find does not ask this, so a caller that
    /// cares must do so itself.
    /// </summary>
    public bool IsListed(GameData r) => r.Level(Building) >= Level && r.Passes(Needs);
}

/// <summary>
/// Switch numbers are identities and not positions: the second row is switch 35. Renumbering a row
/// means changing every place that names it by number, namely StreetLamps, Patrols,
/// StoppedByAStrike and Changes, where 21 stands for 烧烤 in 酒馆. The order of the static fields
/// matters too. They are initialised from top to bottom and the lookup tables are computed from
/// All, so moving one of them above what it reads would make the class fail on first use.
/// </summary>
public static class JobCatalogue
{
    /// <summary>The switches that the game itself turns off: in a blackout, and when the search runs short.</summary>
    public const int StreetLamps = 143, Patrols = 167;

    /// <summary>The switches that a strike turns off: the two research grants and the bounty.</summary>
    public static readonly int[] StoppedByAStrike = [34, 83, 41];

    /// <summary>In the order of the job list.</summary>
    public static readonly JobEntry[] All =
    [
        new(1, Building.酒馆, FacilitySkill.食品供应, "-食物+货币"),
        new(35, Building.市场, FacilitySkill.食品供应, "-食物+货币"),
        new(2, Building.工房, FacilitySkill.建材加工, "-木材-矿物+建材"),
        new(4, Building.铁匠铺, FacilitySkill.建材加工, "-木材-矿物+建材"),
        new(3, Building.工房, FacilitySkill.造纸, "-木材+书本", Needs: Tech.造纸术),
        new(5, Building.铁匠铺, FacilitySkill.炼铁, "-矿物+铁"),
        new(6, Building.风车, FacilitySkill.食材处理, "-食物+补给"),
        new(10, Building.农场, FacilitySkill.食材处理, "-食物+补给"),
        new(7, Building.魔女小屋, FacilitySkill.制杖, "-木材-魔石+武器", Needs: Tech.武器锻造),
        new(8, Building.铁匠铺, FacilitySkill.贩剑, "-铁+武器", Needs: Tech.武器锻造),
        new(9, Building.魔药室, FacilitySkill.强化剂, "-魔石-补给+强化药剂"),
        new(11, Building.图书馆, FacilitySkill.知识传播, "-科学+书本"),
        new(14, Building.风车, FacilitySkill.水产加工, "-鱼介+补给", Needs: Tech.干货),
        new(13, Building.市场, FacilitySkill.成品供应, "-补给+货币"),
        new(12, Building.图书馆, FacilitySkill.魔导书制作, "-武器-书本+魔导书", Needs: Tech.黑魔法知识),
        new(16, Building.魔法族之里, FacilitySkill.魔导书制作, "-武器-书本+魔导书"),
        new(15, Building.医务室, FacilitySkill.医护, "-魔石-补给+伤药"),
        new(17, Building.窑, FacilitySkill.烧炭, "-木材+碳"),
        new(18, Building.窑, FacilitySkill.挖煤, "-矿物+碳"),
        new(71, Building.火山, FacilitySkill.挖煤, "+碳"),
        new(19, Building.铁匠铺, FacilitySkill.碳燃料, "-碳+铁", Needs: Tech.燃烧辅助),
        new(20, Building.魔药室, FacilitySkill.碳燃料, "-碳+强化药剂", Needs: Tech.燃烧辅助),
        new(24, Building.工艺室, FacilitySkill.碳燃料, "-碳+零件"),
        new(21, Building.酒馆, FacilitySkill.烧烤, "-碳-鱼介+伤药", Needs: Tech.熏制),
        new(22, Building.工艺室, FacilitySkill.零件加工, "-铁+零件"),
        new(61, Building.地牢, FacilitySkill.零件加工, "-铁+零件", Needs: Tech.强制劳动),
        new(23, Building.工艺室, FacilitySkill.武器分解, "-武器+零件"),
        new(25, Building.鬼屋, FacilitySkill.招魂, "-魔导书+灵魂"),
        new(26, Building.地牢, FacilitySkill.刑罚, "-武器+灵魂"),
        new(27, Building.草原, FacilitySkill.养马, "-食物+载具", Level: 6, Needs: Tech.马匹),
        new(38, Building.农场, FacilitySkill.养马, "-食物+载具", Level: 6, Needs: Tech.畜牧),
        new(28, Building.工房, FacilitySkill.猫车, "-零件+载具", Needs: Tech.运输车),
        new(29, Building.森林, FacilitySkill.木工, "-木材+零件", Level: 6, Needs: Tech.木质工艺),
        new(59, Building.丘陵, FacilitySkill.木工, "-木材+零件", Level: 6, Needs: Tech.营地),
        new(30, Building.洞穴, FacilitySkill.石工, "-矿物+零件", Level: 6, Needs: Tech.石质工艺),
        new(31, Building.剧场, FacilitySkill.乐器制作, "-零件+乐器"),
        new(47, Building.工艺室, FacilitySkill.乐器制作, "-零件+乐器", Needs: Tech.街头艺人),
        new(32, Building.图书馆, FacilitySkill.乐谱, "-书本+乐器", Needs: Tech.演奏),
        new(33, Building.魔女小屋, FacilitySkill.灵魂注入, "-灵魂-伤药+魔力药剂", Level: 6, Needs: Tech.药理),
        new(34, Building.魔女小屋, FacilitySkill.科研经费, "-货币+魔力药剂", Level: 6, Needs: Tech.药理),
        new(36, Building.墓地, FacilitySkill.灵魂转移, "-科学+灵魂", Level: 6, Needs: Tech.赶尸),
        new(54, Building.魔法族之里, FacilitySkill.灵魂转移, "-科学+灵魂", Level: 6),
        new(37, Building.山谷, FacilitySkill.碳分拣, "-魔石+碳", Level: 6, Needs: Tech.攀岩),
        new(39, Building.军营, FacilitySkill.追击, "-载具+索敌"),
        new(40, Building.军营, FacilitySkill.战吼, "-乐器+索敌"),
        new(41, Building.军营, FacilitySkill.悬赏, "-货币+索敌"),
        new(42, Building.炼金屋, FacilitySkill.炎烧, "-碳+爆弹"),
        new(58, Building.窑, FacilitySkill.炎烧, "-碳+爆弹", Level: 6, Needs: Tech.火药),
        new(72, Building.火山, FacilitySkill.炎烧, "-碳+爆弹"),
        new(43, Building.温室, FacilitySkill.曼陀罗草, "-成长药剂+灵魂"),
        new(44, Building.温室, FacilitySkill.爆弹花, "-成长药剂+爆弹"),
        new(45, Building.温室, FacilitySkill.还魂草, "-成长药剂+伤药"),
        new(46, Building.湖泊, FacilitySkill.水琴, "-鱼介+乐器", Level: 6, Needs: Tech.筑堤),
        new(48, Building.炼金屋, FacilitySkill.冰晶, "-鱼介-魔石+爆弹", Needs: Tech.冰弹),
        new(49, Building.医务室, FacilitySkill.制毒, "-补给+毒素", Level: 6, Needs: Tech.毒药),
        new(50, Building.风车, FacilitySkill.制毒, "-补给+毒素", Level: 6, Needs: Tech.腐败食物),
        new(66, Building.裏工房, FacilitySkill.制毒, "-补给+毒素"),
        new(51, Building.剧场, FacilitySkill.舞会, "-补给+乐器", Needs: Tech.宴会),
        new(52, Building.议事堂, FacilitySkill.科研投入, "-科学+领导力"),
        new(53, Building.议事堂, FacilitySkill.贸易投入, "-货币+领导力"),
        new(55, Building.图书馆, FacilitySkill.黑魔法著作, "-魔导书+魔典", Level: 6, Needs: Tech.属性精通),
        new(67, Building.裏工房, FacilitySkill.黑魔法著作, "-魔导书+魔典"),
        new(56, Building.军营, FacilitySkill.尸骸苏生, "-灵魂+索敌", Needs: Tech.尸骸回收),
        new(57, Building.鬼屋, FacilitySkill.封印, "-灵魂+魔典", Needs: Tech.灵魂封印),
        new(60, Building.地牢, FacilitySkill.火刑, "-碳+灵魂", Needs: Tech.火之审问),
        new(62, Building.熔炉, FacilitySkill.冶金, "-矿物+贵金属"),
        new(73, Building.火山, FacilitySkill.冶金, "+贵金属"),
        new(63, Building.熔炉, FacilitySkill.碎石, "-爆弹+贵金属"),
        new(64, Building.炼金屋, FacilitySkill.雷球, "-贵金属+爆弹", Needs: Tech.电流),
        new(65, Building.市场, FacilitySkill.黄金储备, "-货币+贵金属", Needs: Tech.贵金属贸易),
        new(68, Building.裏工房, FacilitySkill.地下交易, "-毒素-魔典+贵金属"),
        new(69, Building.工房, FacilitySkill.精致零件, "-贵金属+零件", Level: 6, Needs: Tech.强化零件),
        new(70, Building.魔法族之里, FacilitySkill.爆裂魔法, "-爆弹+魔典", Needs: Tech.魔导爆破),
        new(74, Building.邮局, FacilitySkill.数据分析, "-魔典+索敌", Needs: Tech.程序员转生史莱姆),
        new(75, Building.雕刻间, FacilitySkill.石木雕刻, "-木材-矿物+艺术品"),
        new(76, Building.雕刻间, FacilitySkill.雕金, "-贵金属+艺术品"),
        new(77, Building.学校, FacilitySkill.免学费, "-货币+领导力"),
        new(78, Building.铁匠铺, FacilitySkill.铁器, "-铁+艺术品", Needs: Tech.铸铁),
        new(79, Building.酒馆, FacilitySkill.黑暗料理, "-食物+毒素", Level: 6),
        new(80, Building.教堂, FacilitySkill.封印, "-灵魂+魔典"),
        new(81, Building.教堂, FacilitySkill.画廊, "-艺术品+灵魂魔典"),
        new(82, Building.魔药室, FacilitySkill.精华萃取, "-魔典-毒素+精华药剂", Level: 6),
        new(83, Building.魔药室, FacilitySkill.科研经费, "-货币+精华药剂", Level: 6),
        new(84, Building.温室, FacilitySkill.毒菇, "-强化药剂+毒素", Needs: Tech.观赏植物),
        new(85, Building.温室, FacilitySkill.金苹果, "-强化药剂+贵金属", Needs: Tech.观赏植物),
        new(86, Building.温室, FacilitySkill.盆景, "-强化药剂+艺术品", Needs: Tech.观赏植物),
        new(87, Building.鬼屋, FacilitySkill.画廊, "-艺术品+灵魂+魔典", Needs: Tech.迷宫的画廊),
        new(88, Building.窑, FacilitySkill.燃气, "-碳+毒素", Needs: Tech.可燃气体),
        new(89, Building.工艺室, FacilitySkill.饰品, "-零件+艺术品", Level: 6),
        new(90, Building.草原, FacilitySkill.养鸟, "-食物+载具", Level: 11, Needs: Tech.马匹),
        new(91, Building.迷宫, FacilitySkill.捕猎陷阱, "-建材+陷阱"),
        new(92, Building.迷宫, FacilitySkill.涂毒, "-毒素+陷阱"),
        new(93, Building.邮局, FacilitySkill.追击, "-载具+索敌", Needs: Tech.货车),
        new(94, Building.地牢, FacilitySkill.诱饵, "-贵金属+陷阱", Level: 6),
        new(95, Building.森林, FacilitySkill.捕猎陷阱, "-建材+陷阱", Level: 11),
        new(96, Building.河川, FacilitySkill.食人鱼, "-鱼介+陷阱"),
        new(97, Building.炼金屋, FacilitySkill.不幸瓶, "-毒素+爆弹", Level: 6),
        new(98, Building.墓地, FacilitySkill.纪念碑, "-建材+艺术品", Level: 11),
        new(99, Building.迷宫, FacilitySkill.地雷, "-爆弹+陷阱", Needs: Tech.隐藏爆弹),
        new(100, Building.军营, FacilitySkill.埋伏, "-陷阱+索敌", Needs: Tech.偷袭),
        new(101, Building.议事堂, FacilitySkill.文化投入, "-艺术品+领导力", Needs: Tech.艺术鉴赏),
        new(102, Building.齿车街, FacilitySkill.拼装, "-零件+机械"),
        new(103, Building.齿车街, FacilitySkill.零件回收, "-载具+机械"),
        new(104, Building.熔炉, FacilitySkill.焊接, "-贵金属+机械", Level: 6),
        new(105, Building.裏工房, FacilitySkill.武器改装, "-武器+陷阱", Level: 6),
        new(106, Building.市场, FacilitySkill.促销, "-补给-魔导书+货币", Needs: Tech.减价销售),
        new(107, Building.工艺室, FacilitySkill.机械表, "-机械+艺术品", Level: 6, Needs: Tech.钟表),
        new(108, Building.议事堂, FacilitySkill.物流投入, "-载具+领导力", Needs: Tech.铁路),
        new(109, Building.出版社, FacilitySkill.杂志, "-书本+文献"),
        new(112, Building.图书馆, FacilitySkill.杂志, "-书本+文献", Level: 11),
        new(110, Building.学校, FacilitySkill.教材, "-魔典+文献", Level: 6),
        new(111, Building.齿车街, FacilitySkill.图纸, "-文献+机械", Needs: Tech.设计图),
        new(113, Building.魔法族之里, FacilitySkill.魔水晶合成, "-魔石+魔水晶", Level: 11),
        new(114, Building.河川, FacilitySkill.宝石龟, "-鱼介+魔水晶", Needs: Tech.甲壳附着),
        new(115, Building.剧场, FacilitySkill.音乐剧, "-乐器+文献", Level: 11),
        new(116, Building.港口, FacilitySkill.艺术交流, "-乐器+艺术品"),
        new(117, Building.旅馆, FacilitySkill.情报商, "-文献+货币"),
        new(118, Building.窑, FacilitySkill.火结晶, "-碳+魔水晶", Level: 11),
        new(119, Building.迷宫, FacilitySkill.魅惑音, "-乐器+陷阱", Needs: Tech.不和谐音),
        new(120, Building.快餐店, FacilitySkill.垃圾食品, "-补给+料理"),
        new(121, Building.灯塔, FacilitySkill.埋伏, "-陷阱+索敌"),
        new(122, Building.迷宫, FacilitySkill.迷宫饭, "-陷阱+料理", Needs: Tech.野餐),
        new(123, Building.工房, FacilitySkill.拼装, "-零件+机械", Level: 11),
        new(124, Building.丘陵, FacilitySkill.土结晶, "-木材-矿物+魔水晶", Level: 11),
        new(125, Building.农场, FacilitySkill.食材预加工, "-食物+料理", Level: 11),
        new(126, Building.学校, FacilitySkill.营养午餐, "-料理+领导力", Needs: Tech.给食),
        new(127, Building.雕刻间, FacilitySkill.水晶雕刻, "-魔水晶+艺术品", Level: 6),
        new(128, Building.铁匠铺, FacilitySkill.轴承, "-铁+机械", Level: 11),
        new(129, Building.铁匠铺, FacilitySkill.炼钢, "-铁-碳+合金", Level: 11, Needs: Tech.钢材),
        new(130, Building.熔炉, FacilitySkill.炼钢, "-铁-碳+合金", Level: 11),
        new(131, Building.齿车街, FacilitySkill.铜管, "-合金+机械", Level: 6),
        new(132, Building.工厂, FacilitySkill.工业化设施, "-电力"),
        new(133, Building.快餐店, FacilitySkill.电磁炉, "-电力+料理", Needs: Tech.电锅),
        new(134, Building.地牢, FacilitySkill.电椅, "-电力+灵魂+陷阱", Needs: Tech.电刑),
        new(135, Building.鬼屋, FacilitySkill.暗结晶, "-灵魂+魔水晶", Level: 11),
        new(136, Building.沙漠, FacilitySkill.油井, "-电力+油气", Needs: Tech.石油),
        new(137, Building.海洋, FacilitySkill.油井, "-电力+油气", Needs: Tech.石油),
        new(138, Building.快餐店, FacilitySkill.燃气炉, "-油气+料理", Needs: Tech.煤气),
        new(139, Building.出版社, FacilitySkill.周刊少年Maou, "-魔典+文献", Needs: Tech.漫画),
        new(140, Building.遗迹, FacilitySkill.解读, "-文献+索敌+艺术品"),
        new(141, Building.化工厂, FacilitySkill.工业化设施, "-电力"),
        new(142, Building.炼金屋, FacilitySkill.终极卡夫, "-陷阱+爆弹", Level: 11),
        new(143, Building.议事堂, FacilitySkill.路灯, "-电力+领导力", Level: 2),
        new(144, Building.工厂, FacilitySkill.机动车, "-油气+载具", Needs: Tech.汽油),
        new(145, Building.港口, FacilitySkill.油轮, "-载具+油气", Level: 6),
        new(146, Building.医科院, FacilitySkill.处方, "-伤药+灵药"),
        new(147, Building.医科院, FacilitySkill.毒性分离, "-毒素+灵药"),
        new(148, Building.医务室, FacilitySkill.处方, "-伤药+灵药", Level: 11),
        new(149, Building.工艺室, FacilitySkill.铜管, "-合金+机械", Level: 11),
        new(150, Building.精炼室, FacilitySkill.精炼水晶, "-艺术品+魔水晶"),
        new(151, Building.精炼室, FacilitySkill.精炼金属, "-贵金属+合金"),
        new(152, Building.医科院, FacilitySkill.电疗, "-电力+灵药", Needs: Tech.电疗法),
        new(153, Building.电子厂, FacilitySkill.工业化设施, "-电力"),
        new(154, Building.齿车街, FacilitySkill.二极管, "-零件+元件", Level: 11),
        new(155, Building.工厂, FacilitySkill.晶圆, "-魔水晶+元件", Level: 6),
        new(156, Building.海洋, FacilitySkill.水结晶, "-鱼介+魔水晶", Level: 11),
        new(157, Building.议事堂, FacilitySkill.医疗投入, "-灵药+领导力", Level: 4),
        new(158, Building.教堂, FacilitySkill.扎欧利克, "-灵魂+灵药", Level: 11),
        new(159, Building.学校, FacilitySkill.升学考试, "-文献+领导力", Level: 11),
        new(160, Building.快餐店, FacilitySkill.冰淇淋, "-不化冰+料理", Needs: Tech.冰品),
        new(161, Building.冰库, FacilitySkill.制冷, "-电力+不化冰"),
        new(162, Building.出版社, FacilitySkill.月刊少女Hime, "-艺术品+文献", Needs: Tech.女性向漫画),
        new(163, Building.医科院, FacilitySkill.低温储药, "-不化冰+灵药", Needs: Tech.药品保存),
        new(164, Building.精炼室, FacilitySkill.加速冷却, "-不化冰+魔水晶+合金", Needs: Tech.散热优化),
        new(165, Building.军火库, FacilitySkill.玫瑰炎烧, "-油气+索敌"),
        new(166, Building.军火库, FacilitySkill.礼服冰精, "-不化冰+索敌"),
        new(167, Building.议事堂, FacilitySkill.治安投入, "-索敌+领导力", Level: 5),
        new(168, Building.魔女小屋, FacilitySkill.活性维持, "-魔水晶-料理+活性药剂", Level: 11),
        new(169, Building.魔药室, FacilitySkill.活性激发, "-魔水晶-灵药+活性药剂", Level: 11),
        new(170, Building.旅馆, FacilitySkill.情报交易, "-货币+演算力", Needs: Tech.情报买卖),
        new(171, Building.铁匠铺, FacilitySkill.绯色金属, "-贵金属+索敌", Needs: Tech.绯绯金工艺),
        new(172, Building.剧场, FacilitySkill.数字音频, "-乐器+多媒体", Needs: Tech.音频数据化),
        new(173, Building.魔映动画厂, FacilitySkill.动画制作, "-文献+多媒体"),
        new(174, Building.军火库, FacilitySkill.漫舞雷球, "-电力+索敌", Needs: Tech.电流弹),
        new(175, Building.证券交易所, FacilitySkill.投资建议, "-文献+演算力+货币", Needs: Tech.投资分析),
        new(176, Building.议事堂, FacilitySkill.文娱投入, "-多媒体+领导力", Level: 6),
        new(177, Building.冰库, FacilitySkill.冰转换, "-魔水晶+不化冰", Level: 6),
        new(178, Building.博物馆, FacilitySkill.文化瑰宝, "-货币+艺术品+演算力"),
        new(179, Building.电子厂, FacilitySkill.散热器, "-不化冰+演算力", Needs: Tech.物理散热),
        new(180, Building.医科院, FacilitySkill.分级医疗, "-灵药+民意", Needs: Tech.大众医疗),
        new(181, Building.电子厂, FacilitySkill.家用机, "-元件+奢侈品", Needs: Tech.家用游戏),
        new(182, Building.酒馆, FacilitySkill.药酒, "-灵药+奢侈品", Level: 11),
        new(183, Building.旅馆, FacilitySkill.总统套房, "-奢侈品+演算力", Needs: Tech.豪华间),
        new(184, Building.魔映动画厂, FacilitySkill.三话掉头, "-爆弹+多媒体", Needs: Tech.爆炸式展开),
        new(185, Building.深渊, FacilitySkill.魔晄动力, "-魔水晶+油气+不化冰", Needs: Tech.魔晄发动机),
        new(186, Building.墓地, FacilitySkill.副葬, "-奢侈品+灵石", Level: 16),
        new(187, Building.港口, FacilitySkill.奢侈品进口, "-货币+奢侈品", Level: 11),
        new(188, Building.寺庙, FacilitySkill.遥视, "-灵石+演算力", Needs: Tech.千里眼),
        new(189, Building.魔法族之里, FacilitySkill.灵魂转化, "-灵魂+灵石", Level: 16),
        new(200, Building.鬼屋, FacilitySkill.灵魂转化, "-灵魂+灵石", Level: 16),
        new(190, Building.服务器机房, FacilitySkill.网站运营, "-电力+演算力+民意"),
        new(191, Building.图书馆, FacilitySkill.公共刊物, "-多媒体+演算力+民意", Needs: Tech.公共图书),
        new(192, Building.精炼室, FacilitySkill.精炼油, "-电力+油气", Needs: Tech.石油分馏),
        new(193, Building.议事堂, FacilitySkill.高消费投入, "-奢侈品+领导力", Level: 7),
        new(194, Building.神社, FacilitySkill.神道, "-魔水晶+灵石"),
        new(195, Building.工厂, FacilitySkill.高配版, "-机械+奢侈品", Level: 11),
        new(196, Building.魔导研究所, FacilitySkill.魔法道具, "-魔典+魔导器"),
        new(197, Building.炼金屋, FacilitySkill.天界大扫除, "-爆弹+魔导器", Level: 16),
        new(198, Building.神社, FacilitySkill.符纸式神, "-灵石+魔导器", Needs: Tech.式神),
        new(199, Building.医务室, FacilitySkill.回复装置, "-灵药+魔导器", Level: 16),
        new(201, Building.电子厂, FacilitySkill.手机, "-元件+魔导器", Needs: Tech.移动通信),
        new(202, Building.温室, FacilitySkill.仙桃, "-魔力药剂+灵石", Level: 16),
        new(203, Building.任地狱, FacilitySkill.游戏软硬件, "-艺术品+多媒体+魔导器"),
        new(204, Building.化工厂, FacilitySkill.精炼铀, "-电力+放射素", Level: 11),
        new(205, Building.裏工房, FacilitySkill.地下流通, "+社会压力+魔导器", Level: 16),
        new(206, Building.魔导研究所, FacilitySkill.科创经费, "-货币+魔导器"),
        new(207, Building.水研究所, FacilitySkill.科创经费, "-货币+放射素"),
        new(208, Building.火山, FacilitySkill.冷凝分拣, "-不化冰+放射素", Level: 16),
        new(209, Building.金蝶游乐园, FacilitySkill.奖品兑换, "-货币+奢侈品-社会压力", Needs: Tech.游艺奖品),
        new(210, Building.魔科大学, FacilitySkill.社会科, "-货币+民意-社会压力"),
        new(211, Building.魔科大学, FacilitySkill.魔导科, "-货币+魔导器+演算力"),
        new(212, Building.魔科大学, FacilitySkill.化学科, "-货币+放射素+演算力"),
        new(213, Building.教堂, FacilitySkill.神像, "-奢侈品+神典", Level: 16),
        new(216, Building.寺庙, FacilitySkill.神像, "-奢侈品+神典", Level: 6),
        new(214, Building.魔导研究所, FacilitySkill.核融术, "-魔导器+放射素", Level: 6),
        new(215, Building.魔导研究所, FacilitySkill.神圣, "-魔导器+神典", Level: 6),
        new(217, Building.设计所, FacilitySkill.CAD, "-魔典+魔导器", Level: 11),
        new(218, Building.市场, FacilitySkill.全天运营, "-货币-社会压力", Needs: Tech.便利店),
        new(219, Building.服务器机房, FacilitySkill.土豆服务器, "-食物+社会压力+多媒体+演算力", Needs: Tech.廉价服务器),
        new(220, Building.熔炉, FacilitySkill.重金属熔炼, "-贵金属+放射素", Level: 16),
    ];

    /// <summary>
    /// One more than the highest building id that has a job, so that an id can serve directly as an
    /// index. 魔科大学, the last building of the catalogue with id 68, has jobs, which makes this 69.
    /// It is a bound on ids and not a count of buildings with jobs: 魔王城 has none and still takes up
    /// a number.
    /// </summary>
    static readonly int Buildings = All.Max(job => (int)job.Building) + 1;

    // The rows again, building by building, each building's in the order of All, beside their skills: building b's run from
    // First[b] up to First[b + 1]. Jobs are looked up every period, and a building has a handful, so a look through its own
    // skills reads a few bytes, where a table of every building and every skill would not stay in the processor's cache.
    static readonly JobEntry[] ByBuilding = [.. All.OrderBy(job => job.Building)];
    /// <summary>
    /// Entry n is the skill of ByBuilding[n], so the two arrays must keep the same length and
    /// order; sorting or filtering only one would make Find return the wrong job. Keeping the
    /// skills apart lets the search compare plain values side by side and follow a reference to a
    /// JobEntry only once it has a match.
    /// </summary>
    static readonly FacilitySkill[] SkillsByBuilding = [.. ByBuilding.Select(job => job.Skill)];
    /// <summary>
    /// Positions in ByBuilding, held as short to keep the table small. The largest value is the
    /// number of jobs, a little over two hundred, far under the 32,767 that a short can hold.
    /// </summary>
    static readonly short[] First = Firsts();

    /// <summary>
    /// Works out the start of each building's run in two passes: count the jobs per building, then
    /// add the counts up. The result at b is the number of jobs in buildings with a lower id, which
    /// is where b's own begin once ByBuilding is sorted by id. It reads All and Buildings, so both
    /// must be initialised before First.
    /// </summary>
    static short[] Firsts()
    {
        // The extra slot is for the end of the last run. With Buildings at 69 the indexes go from
        // 0 to 69, and building 68 is counted in slot 69. A new array starts at zero, and slot 0
        // stays so, since counting begins at slot 1.
        var first = new short[Buildings + 1];
        // Each job is counted one slot above its building, so that after the sums a building's own
        // jobs push back the start of the next building and not its own. 草原, id 2, has two jobs
        // and 森林, id 3, has two, so slots 3 and 4 each hold 2 here, while 魔女小屋 with four puts 4 in
        // slot 5.
        foreach (var job in All) first[(int)job.Building + 1]++;
        // Turns counts into starting positions, and has to go upwards because each step needs the
        // finished sum below it. Slots 2 to 5 go from 0, 2, 2, 4 to 0, 2, 4, 8: 草原 has positions 0
        // and 1, 森林 2 and 3, 魔女小屋 4 to 7. A building without jobs gets the same start as the next
        // one, which makes its run empty.
        for (int building = 1; building <= Buildings; building++) first[building] += first[building - 1];
        // The last slot now equals All.Length, so the highest building's run ends with the table
        // and Find needs no special case for it.
        return first;
    }

    /// <summary>The job that a building offers as this facility skill, if it offers one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static JobEntry? Find(Building building, FacilitySkill skill)
    {
        // One comparison covers both ends: a negative id becomes a huge number when read as
        // unsigned, so it fails the test just as an id past the last building with jobs does.
        // Without this, reading First would throw for such ids. Id 0 gets through, but its run is
        // empty because no job belongs to it, so it ends in null as well.
        if ((uint)building >= (uint)Buildings) return null;
        // The end of a run is the start of the next building's, so no lengths are stored. For 魔女小屋
        // this goes from 4 up to but not including 8, four comparisons at most. For 魔王城 both
        // bounds are 0 and the loop does not run.
        for (int at = First[(int)building]; at < First[(int)building + 1]; at++)
        {
            // Comparing the skill alone is enough because the bounds have already fixed the
            // building. 科研经费 is both switch 34 in 魔女小屋 and switch 83 in 魔药室; within the run of
            // 魔女小屋 it is met at position 6 and gives 34. If a building listed the same skill
            // twice, the row that comes first in All would be returned, since the sort keeps their
            // order, and BuildData.技能开关 would pick the same one.
            if (SkillsByBuilding[at] == skill) return ByBuilding[at];
        }
        // Null means that the building has no switch for this skill, as with 制杖 in 酒馆. It does not
        // mean that the job is still locked: one whose level or tech is missing is found all the
        // same. BuildData.技能开关 searches All by itself and answers 0 in this case, so 0 must not be
        // used as the switch of a real job.
        return null;
    }

    /// <summary>The techs that change what a job takes or gives.</summary>
    public static readonly (Tech Tech, int Switch, string Effect)[] Changes =
    [
        (Tech.抄颂, 81, "-艺术品+灵魂魔典文献"),
        (Tech.肉加工, 21, "-碳-鱼介+料理"),
        (Tech.石油贸易, 65, "-货币+贵金属+油气"),
        (Tech.LiveHouse, 51, "-补给+乐器-社会压力"),
        (Tech.精雕, 127, "-魔水晶+奢侈品"),
    ];

    /// <summary>What jobs take and give besides goods, and from when the job list can be filtered by it.</summary>
    public static readonly (string Word, Func<GameData, bool> IsKnown)[] OtherWords =
    [
        ("索敌", r => r.Has(Building.军营)),
        ("领导力", r => r.Round > 1),
        ("电力", r => r.Won(Target.开辟航路)),
        ("演算力", r => r.Reached(Target.VS程序员)),
        ("民意", r => r.WarNo >= Main.FirstWillStage),
        ("社会压力", r => r.WarNo >= Main.FirstPressureStage),
    ];
}
