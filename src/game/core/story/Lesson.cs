namespace Dolvenmir.Core;

/// <summary>The steps of the tutorial, by their captions in the review menu; a step's script is Teach followed by its number.</summary>
public enum Lesson
{
    逃出生天 = 1,
    招募与工资 = 2,
    魔法与科学 = 3,
    位阶 = 4,
    军事目标 = 5,
    规划 = 6,
    遗物与神器 = 7,
    时之沙 = 8,
    领导力 = 9,
    里程碑 = 10,
    劳动合同 = 11,
    电力 = 12,
    收买 = 13,
    组织 = 14,
    更强的遗物 = 15,
    NGO = 16,
    演算力 = 17,
    稀有掉落 = 18,
    魔王回城 = 19,
    民意与议会 = 20,
    奥利哈康 = 21,
    装备 = 22,
    社会压力 = 23,
    盗墓贼的素材 = 24,
}
