/*
 * Lists what every organization and NGO costs and what unlocks it, as fixed tables that hold no
 * progress; levels and switches live in the game data. The rest of the game reaches an entry
 * through Of, by its enum value, or walks a whole table to refresh a list. Position therefore
 * carries meaning twice, for the lookup and for the order of automatic buying.
 */
namespace Dolvenmir.Institutions;

public static class InstitutionCatalogue
{
    /// <summary>
    /// Entry n must be the member with value n + 1, or Of returns another organization's prices.
    /// Automatic levels are bought in this order, so where two share a resource, as 虫惑魔之森 and 检察院
    /// share 陷阱, the earlier one is paid first. 农业部 costs 100,000 食物 at level 0 and 1,000,000 at
    /// level 9; at level 10 growth takes over, about 1,300,000 at a growth of 1.3.
    /// </summary>
    public static readonly Institution[] Orgs =
    [
        new(Org.农业部, Res.食物, 100_000, 1_000_000, WarNo: Organization.FirstWarNo, RaisesStats: true),
        new(Org.文化部, Res.艺术品, 10_000, 100_000, WarNo: Organization.FirstWarNo, RaisesStats: true),
        new(Org.裏料理界, Res.料理, 10_000, 100_000, Gate: Tech.暗锅),
        new(Org.焚化部, Res.碳, 30_000, 300_000, Gate: Tech.可燃垃圾),
        new(Org.虫惑魔之森, Res.陷阱, 10_000, 100_000, Gate: Tech.魅惑伪装, RaisesStats: true),
        new(Org.工程队, Res.合金, 5_000, 50_000, Gate: Tech.建筑团队),
        new(Org.商会, Res.货币, 30_000, 300_000, Gate: Tech.商人联合),
        new(Org.十三工房, Res.机械, 10_000, 100_000, Gate: Tech.机械研发),
        new(Org.塞壬唱片, Res.乐器, 30_000, 300_000, Gate: Tech.唱片发行),
        new(Org.海贼团, Res.载具, 30_000, 300_000, Gate: Tech.私掠许可证),
        new(Org.勘探团, Res.贵金属, 20_000, 200_000, Gate: Tech.地质学),
        new(Org.盖洛普, Res.文献, 20_000, 200_000, Gate: Tech.民意调查),
        new(Org.红魔之里, Res.魔水晶, 20_000, 200_000, Gate: Tech.魔导研究, RaisesStats: true),
        new(Org.冰结界, Res.不化冰, 10_000, 100_000, Gate: Tech.封印研究, RaisesStats: true),
        new(Org.炎王的孤岛, Res.油气, 20_000, 200_000, Gate: Tech.火山岛, RaisesStats: true),
        new(Org.MaOuTV, Res.多媒体, 10_000, 100_000, Gate: Tech.电视台),
        new(Org.检察院, Res.陷阱, 30_000, 300_000, Gate: Tech.刑事诉讼),
        new(Org.珠宝行, Res.奢侈品, 20_000, 200_000, Gate: Tech.珠宝, LaterRes: Res.陷阱),
        new(Org.大灵峰, Res.灵石, 20_000, 200_000, Gate: Tech.灵山),
        new(Org.矮人工房, Res.元件, 30_000, 300_000, Gate: Tech.矮人工匠, RaisesStats: true),
        new(Org.恩底弥翁, Res.魔导器, 20_000, 200_000, Gate: Tech.魔法都市),
        new(Org.天文台, Res.魔水晶, 40_000, 400_000, Gate: Tech.观星),
        new(Org.CERN, Res.放射素, 10_000, 100_000, Gate: Tech.核子研究),
        new(Org.佣兵团, Res.货币, 100_000, 1_000_000, Gate: Tech.佣兵),
    ];

    /// <summary>
    /// The same order rule holds against Ngo. 红十字会 changes currency after its first ten levels: at
    /// level 9 it asks 1,000,000 伤药, at level 10 about 65,000 灵药 at a growth of 1.3, which is why
    /// its base is below its step.
    /// </summary>
    public static readonly Institution[] Ngos =
    [
        new(Ngo.红十字会, Res.伤药, 100_000, 50_000, WarNo: (int)Target.VS重骑士, LaterRes: Res.灵药),
        new(Ngo.FFF团, Res.油气, 5_000, 50_000, Gate: Tech.异端审问),
        new(Ngo.蘑菇园, Res.料理, 5_000, 50_000, Gate: Tech.菌群),
        new(Ngo.同人社团, Res.文献, 10_000, 100_000, Gate: Tech.小薄本),
        new(Ngo.谍报班, Res.陷阱, 20_000, 200_000, Gate: Tech.谍报),
        new(Ngo.未来道具研究所, Res.零件, 50_000, 500_000, Gate: Tech.民间研发),
        new(Ngo.宙斯电力, Res.油气, 20_000, 200_000, Gate: Tech.商业发电),
        new(Ngo.猫头鹰小屋, Res.灵药, 20_000, 200_000, Gate: Tech.间谍猫头鹰),
        new(Ngo.赏金猎者, Res.贵金属, 30_000, 300_000, Gate: Tech.通缉令),
        new(Ngo.斯雷普尼尔物流, Res.合金, 20_000, 200_000, Gate: Tech.物流航班),
        new(Ngo.回收站, Res.元件, 20_000, 200_000, Gate: Tech.废品回收),
        new(Ngo.装修队, Res.奢侈品, 20_000, 200_000, Gate: Tech.装修),
        new(Ngo.志愿团, Res.多媒体, 20_000, 200_000, Gate: Tech.志愿者),
        new(Ngo.健身房, Res.合金, 30_000, 300_000, Gate: Tech.健身, RaisesStats: true),
        new(Ngo.主题公园, Res.奢侈品, 20_000, 200_000, Gate: Tech.游乐设施),
        new(Ngo.拍卖行, Res.魔导器, 20_000, 200_000, Gate: Tech.拍卖),
        new(Ngo.阿克西斯教, Res.神典, 20_000, 200_000, Gate: Tech.教派宣传),
        new(Ngo.维基百科, Res.多媒体, 20_000, 200_000, Gate: Tech.维基媒体),
    ];

    /// <summary>
    /// Values start at 1 and the table at 0, so CERN, 23, is entry 22. An undefined value such as 0
    /// falls outside the array and throws, so callers that may hold one check it first.
    /// </summary>
    public static Institution Of(Org org) => Orgs[(int)org - 1];

    public static Institution Of(Ngo ngo) => Ngos[(int)ngo - 1];
}
