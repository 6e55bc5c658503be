/*
 * Numbers the achievements from 0 to 20 without a gap.
 */
namespace Dolvenmir.Progress;

/// <summary>The achievements shown in the museum.</summary>
public enum Achievement
{
    /// <summary>
    /// Zero is a real achievement, so a default value of this type names this one, not "none".
    /// </summary>
    战斗开始 = 0,
    等级是RPG的基础 = 1,
    这周的工资呢 = 2,
    生意兴隆 = 3,
    你在摸鱼 = 4,
    从头再来 = 5,
    孤独摇滚 = 6,
    野心家 = 7,
    有钱能使鬼推磨 = 8,
    供过于求 = 9,
    我不干了 = 10,
    室内系作曲家 = 11,
    为美好的世界献上爆炎 = 12,
    勤勉的黑暗君主 = 13,
    通宵狂人 = 14,
    MonkeyMagic = 15,
    魔王军最强的魔术师是人类 = 16,
    我独自升级 = 17,
    你们等找瞧 = 18,
    不要假定角色性别 = 19,
    四天王有5名 = 20,
}
