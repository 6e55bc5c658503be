/*
 * Holds the help text of each leadership ability as a fixed string, so none of these bodies reads
 * the game. HelpCatalogue takes the entries into its table, where the enum member's name is the
 * key. The effects and limits are written out by hand, so a rule that changes elsewhere has to be
 * reworded here too.
 */
namespace Dolvenmir.HelpTexts;

/// <summary>What each leadership ability does.</summary>
static class AbilityHelp
{
    /// <summary>
    /// Builds a new array at each read; the catalogue reads it once and keeps the entries. The
    /// colour tags belong to the text, and red marks the bonuses that species, community and
    /// artifacts do not multiply.
    /// </summary>
    public static HelpEntry[] Entries =>
    [
        new(Ability.统率力, "每级提升10万领导力持有上限（领导力拥有独立上限，与其他物品库存不共通，上限会在下一周期刷新）"),
        new(Ability.培育力, "每级使【名字中带药剂】的道具产量+1（仅在对应建筑技能开启时有效，这个效果可以受到其他buff加成）"),
        new(Ability.攻击力, "每级使全部角色力能力+1（这个数值<color=red>不受</color>种族、群落、神器等加成影响）"),
        new(Ability.行动力, "每级使全部角色速能力+1（这个数值<color=red>不受</color>种族、群落、神器等加成影响）"),
        new(Ability.精神力, "每级使全部角色智能力+1（这个数值<color=red>不受</color>种族、群落、神器等加成影响）"),
        new(Ability.搜寻力,
            "当通过索敌获得遗物时，每级增加10%的情况可以额外获得1个遗物\n"
            + "Lv10时固定额外获得1个遗物额外获得条件不随机，根据索敌次数个位数固定获得"),
        new(Ability.销售力, "酒馆Lv1以上时才生效，每级销售力产生10税收"),
        new(Ability.操作力, "资源生产类神器生产的物品额外+1（对应神器Lv1以上时才生效，单独加算）"),
        new(Ability.预判力, "时间飞跃的效果上升1分钟（可以在科学界面使用时间飞跃）"),
        new(Ability.成长力, "每级减少1点40级以上员工升级时药剂的消耗（不会低于1）"),
        new(Ability.记忆力,
            "Lv1时，设施技能开关增加Keep选项，当设置为Keep时，即使时之沙重置后，开关也不会变为Off，会在解锁该项目时直接生效\n"
            + "Lv2时，设施的员工配置界面追加导入导出按钮，并增加快速配置呼唤同伴角色功能"),
        new(Ability.集中力, "每级提升10%攻击力、行动力、精神力的加成效果"),
        new(Ability.决断力, "每级使自主施工许可上限+1\n"),
        new(Ability.团结力, "员工技能对组织产量的增益提高5%\n例：团结力Lv1时，技能提升55%组织产量"),
        new(Ability.内卷力, "对熟练度大于51的员工生效，每级使熟练度对工资的影响降低1级，不会低于+50%"),
        new(Ability.计算力, "完成军事40.VS程序员后生效，演算力+1\n"),
        new(Ability.强化力, "每级使全体员工全能力+1%，效果与群落、种族、Rank等加成叠加\n"),
        new(Ability.监管力, "每级使执行力上限+1\n"),
        new(Ability.创造力, "每级可以解锁一项装备\n"),
        new(Ability.动员力, "每级使拥有呼唤同伴技能的员工，力、智、速各+1\n（这个数值<color=red>不受</color>种族、群落、神器等加成影响）"),
        new(Ability.偶像力, "特殊组织.魔王亲卫队的成员上限+1\n"),
    ];
}
