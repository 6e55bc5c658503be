/*
 * Pairs each filterable skill with a test on the GameData handed in, so a caller can walk the
 * array and keep the entries whose test returns true. The tests hold no state, and the first six
 * pass without looking at their argument.
 */
namespace Dolvenmir.Buildings;

/// <summary>The skills that the staff picker can filter by, each from the point in the game where it starts to matter.</summary>
public static class SkillFilters
{
    /// <summary>
    /// 军神 has two ways in: a 无头骑士 rank of 3 is enough alone, while rank 2 still needs VS海贼 reached.
    /// </summary>
    public static readonly (Skill Skill, Func<GameData, bool> IsKnown)[] All =
    [
        (Skill.觅食本能, _ => true),
        (Skill.生长魔法, _ => true),
        (Skill.经商头脑, _ => true),
        (Skill.勘探, _ => true),
        (Skill.大工, _ => true),
        (Skill.巧匠, _ => true),
        (Skill.渔夫, r => r.Has(Tech.水泳)),
        (Skill.黑魔法, r => r.Has(Tech.黑魔法知识)),
        (Skill.白魔法, r => r.Has(Tech.白魔法知识)),
        (Skill.魔力感知, r => r.Has(Tech.死灵术)),
        (Skill.燃烧魔法, r => r.Has(Tech.燃料)),
        (Skill.通灵, r => r.Has(Tech.建筑改装)),
        (Skill.乐理, r => r.Has(Tech.演奏)),
        (Skill.动物之友, r => r.Has(Tech.马匹)),
        (Skill.爆破艺术, r => r.Has(Tech.炼金)),
        (Skill.毒凸, r => r.Has(Tech.毒药)),
        (Skill.鉴定, r => r.Has(Tech.冶金术)),
        (Skill.潜伏, r => r.Has(Tech.大型据点)),
        (Skill.文豪, r => r.Has(Tech.媒体传播)),
        (Skill.军神, r => r.Reached(Target.VS海贼) || r.Rank(Kind.无头骑士) >= 3),
        (Skill.技师, r => r.Has(Tech.机械结构)),
        (Skill.冻结, r => r.Won(Target.VS猎人)),
        (Skill.电场, r => r.Reached(Target.VS武器大师)),
    ];
}
