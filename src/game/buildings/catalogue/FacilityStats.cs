/*
 * Sorts facility skills into four hand-kept groups and answers which stat a skill belongs to by
 * looking through them in turn. BuildData.BuildSkillName pairs that answer with the skill's name.
 * The static using lets the groups list skills by bare name.
 */
using static Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Buildings;

/// <summary>The staff stat that a facility skill's effect grows with.</summary>
public enum FacilityStat
{
    None,
    Pow,
    Spd,
    Int,
    Mixed,
}

public static class FacilityStats
{
    static readonly FacilitySkill[] Pow =
    [
        伐木场, 采石场, 炼铁, 贩剑, 水产加工, 烧炭, 武器分解, 刑罚, 石工, 灵魂转移,
        炎烧, 曼陀罗草, 制毒, 沙地狱, 冶金, 石木雕刻, 铁器, 黑暗料理, 毒菇, 燃气,
        涂毒, 河豚, 食人鱼, 地雷, 零件回收, 武器改装, 龙脉, 宝石龟, 火结晶, 迷宫饭,
        轴承, 炼钢, 合金批发, 油井, 终极卡夫, 精炼金属, 水结晶, 液氮, 军火生产, 地下资源,
        烟草, 结晶矿, 副葬, 灵魂转化, 发酵室, 精炼油, 高配版, 天界大扫除, 焚香, 香料,
        铀矿, 重水分流, 冷凝分拣, 重金属熔炼,
    ];

    static readonly FacilitySkill[] Spd =
    [
        觅食场, 建材加工, 食材处理, 医护, 挖煤, 烧烤, 零件加工, 养马, 猫车, 木工,
        乐器制作, 碳分拣, 爆弹花, 水琴, 贸易投入, 情报传递, 邮件, 雷球, 精致零件, 淘金,
        雕金, 金苹果, 饰品, 养鸟, 捕猎陷阱, 纪念碑, 文化投入, 拼装, 焊接, 机械表,
        落穴, 物流投入, 图纸, 艺术交流, 魅惑音, 垃圾食品, 珍珠, 食材预加工, 水晶雕刻, 刺身,
        黄铜, 铜管, 机械批发, 报刊投递, 炼油, 机动车, 油轮, 毒性分离, 儿童套餐, 二极管,
        晶圆, 制冷, 冷冻食品, 冰层, GameWatch, 松茸, 定制品, 灵气, 观赏动物, 符纸式神,
        手机, 精炼铀, 奖品兑换, 符文附魔, CAD,
    ];

    static readonly FacilitySkill[] Int =
    [
        实验室, 魔力附着, 造纸, 制杖, 创造知识, 强化剂, 钓鱼, 知识传播, 魔导书制作, 招魂,
        乐谱, 灵魂注入, 还魂草, 冰晶, 科研投入, 黑魔法著作, 封印, 火刑, 地下交易, 爆裂魔法,
        说教, 周边贩卖, 精华萃取, 盆景, 诱饵, 不幸瓶, 魔族日报, 杂志, 教材, 传教,
        魔水晶合成, 音乐剧, 外来文化, 情报商, 指路明灯, 土结晶, 科技与狠活, 暗结晶, 周刊少年Maou, 考古,
        禁书, 处方, 精炼水晶, 元件批发, 灵草, 扎欧利克, 机械设计, 月刊少女Hime, 活性维持, 活性激发,
        情报交易, 数字音频, 动画制作, 宣传广告, 冰转换, 文化瑰宝, 家用机, 药酒, 佛道, 奢侈品进口,
        网站运营, 神道, 魔法道具, 回复装置, 仙桃, 游戏软硬件, 地下流通, 魔导科, 化学科, 神像,
        核融术, 神圣,
    ];

    static readonly FacilitySkill[] Mixed =
    [
        皇权, 食品供应, 巡逻, 诱敌, 冰雕, 印花税, 陆行鸟赛跑,
    ];

    /// <summary>
    /// The first group that contains the skill wins, so one entered in both Pow and Spd would count
    /// as Pow. A skill in no group, such as 碳燃料, gives None without any error, so a new skill that
    /// grows with a stat must be added to its group. Each call searches the arrays from the start.
    /// </summary>
    public static FacilityStat Of(FacilitySkill skill) =>
        Pow.Contains(skill) ? FacilityStat.Pow
        : Spd.Contains(skill) ? FacilityStat.Spd
        : Int.Contains(skill) ? FacilityStat.Int
        : Mixed.Contains(skill) ? FacilityStat.Mixed
        : FacilityStat.None;
}
