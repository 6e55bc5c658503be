/*
 * Holds the dialogue scripts, which Story looks up by name; a tutorial step's name is "Teach" plus
 * its number.
 */
namespace Dolvenmir.Core;

public static class Scripts
{
    public static readonly Script[] All =
    [
        new("Teach1", "逃出生天", r => r.Teach >= 1,
            new Line(Side.Left, Kind.魔王, "积累足够的威望后，<color=blue>将草原升级到LV1</color>，以扩展我们的势力"),
            new Line(Side.Right, Kind.普利尼, "所以活儿全是我一个人干吗？")),
    ];
}
