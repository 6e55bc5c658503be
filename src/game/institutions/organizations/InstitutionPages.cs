/*
 * Writes the text of an institution's panel. Of starts a new page for the source, one of the two
 * Yields methods adds the lines that belong to it, and the finished text is returned. Each arm
 * chains calls on the same page, so the order of the calls is the order of the lines. The panel
 * asks for the text again at each draw, so the figures follow the current level.
 */
namespace Dolvenmir.Institutions;

/// <summary>The lines on every organization's and NGO's panel. The figures are the recipes' own; nothing here changes the game.</summary>
public static class InstitutionPages
{
    public static string Of(Game game, Source source)
    {
        var page = new YieldPage(game, source);
        // Only an organization's page goes on to Costs after its yields; an NGO's ends with them.
        if (source.Org is { } org) Yields(page, org, game).Costs();
        else if (source.Ngo is { } ngo) Yields(page, ngo);
        return page.Write("\n ").Content.Text;
    }

    /// <summary>
    /// The game is needed for two figures that the page does not hold, the prosecutor's points and
    /// the dwarven bonus. The bonus line comes with the condition that the level is at least 1. A
    /// member without an arm gets no yield lines rather than an exception, so a new organization
    /// needs its arm added here.
    /// </summary>
    static YieldPage Yields(YieldPage p, Org org, Game game) => org switch
    {
        Org.农业部 => p.List(Res.补给, Res.鱼介, Res.奢侈品),
        Org.文化部 => p.List(Res.文献, Res.多媒体),
        Org.裏料理界 => p.List(Res.毒素, Res.料理),
        Org.焚化部 => p.List(Res.碳, Res.灵魂),
        Org.虫惑魔之森 => p.List(Res.陷阱),
        Org.工程队 => p.List(Res.合金),
        Org.商会 => p.List("税收", p.Tax).List(Res.贵金属),
        Org.十三工房 => p.List(Res.机械, Res.合金, Res.魔导器),
        Org.塞壬唱片 => p.List(Res.乐器, Res.文献),
        Org.海贼团 => p.List(Res.贵金属, Res.艺术品),
        Org.勘探团 => p.List(Res.贵金属, Res.魔水晶),
        Org.盖洛普 => p.List("演算力", p.Calculation).List(Res.文献),
        Org.红魔之里 => p.List(Res.魔典),
        Org.冰结界 => p.List(Res.不化冰),
        Org.炎王的孤岛 => p.List(Res.魔水晶),
        Org.MaOuTV => p.List("演算力", p.Calculation).List(Res.多媒体),
        Org.检察院 => p.List("民意", p.Will).List("执行力", game.Parliament.ProsecutorPoints).List("社会压力-", p.Relief),
        Org.珠宝行 => p.List(Res.奢侈品),
        Org.大灵峰 => p.List(Res.灵石),
        Org.矮人工房 => p.List(Res.合金).Write($"\n装备强度+{game.StaffData.DwarvenBonus}%", p.Level >= 1),
        Org.恩底弥翁 => p.List(Res.魔导器),
        Org.天文台 => p.List(Res.科学).List("演算力", p.Calculation).List("民意", p.Will).List("社会压力-", p.Relief),
        Org.CERN => p.List(Res.放射素).List("演算力", p.Calculation),
        Org.佣兵团 => p.SearchTier(Relic.刚力),
        _ => p,
    };

    /// <summary>
    /// 志愿团 and 健身房 yield their level itself, so level 7 lists 7. The store room is cast to double
    /// before it is multiplied, so the product is not reckoned in int. As above, a member without
    /// an arm adds no lines.
    /// </summary>
    static YieldPage Yields(YieldPage p, Ngo ngo) => ngo switch
    {
        Ngo.红十字会 => p.List(Res.灵药),
        Ngo.FFF团 => p.List(Res.油气, Res.灵魂),
        Ngo.蘑菇园 => p.List(Res.伤药, Res.毒素),
        Ngo.同人社团 => p.List(Res.文献),
        Ngo.谍报班 or Ngo.猫头鹰小屋 => p.List("演算力", p.Calculation),
        Ngo.未来道具研究所 => p.List(Res.元件),
        Ngo.宙斯电力 => p.List("电力", p.PowerSupply),
        Ngo.赏金猎者 => p.List("索敌.全部", p.Searched(Relic.蛮力)),
        Ngo.斯雷普尼尔物流 => p.List("库存", (double)Item.RoomInAStore * p.Level),
        Ngo.回收站 => p.List(Res.零件, Res.元件),
        Ngo.装修队 => p.List(Res.奢侈品).List("民意", p.Will),
        Ngo.志愿团 => p.List("执行力", p.Level),
        Ngo.健身房 => p.List("能力值", p.Level),
        Ngo.主题公园 => p.List("民意", p.Will).List("社会压力-", p.Relief),
        Ngo.拍卖行 => p.List("税收", p.Tax),
        Ngo.阿克西斯教 => p.List(Res.魔典, Res.神典),
        Ngo.维基百科 => p.List("演算力", p.Calculation).List("民意", p.Will),
        _ => p,
    };
}
