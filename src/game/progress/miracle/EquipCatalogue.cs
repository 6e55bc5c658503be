using static Dolvenmir.Progress.Relic;

namespace Dolvenmir.Progress;

/// <param name="First">The price of level 1. Level n costs n times as much.</param>
/// <param name="Tech">Opens its row. One that has a level stays open in later rounds.</param>
/// <param name="Creativity">The level of 创造力 that opens its row.</param>
public sealed record EquipEntry(Equip Id, RelicPrice First, Tech? Tech = null, int Creativity = 0)
{
    public bool IsOpen(GameData r) => Tech is { } tech ? r.Has(tech) || r.Level(Id) > 0 : r.Level(Ability.创造力) >= Creativity;
}

public static class EquipCatalogue
{
    public static readonly IReadOnlyList<EquipEntry> All =
    [
        new(Equip.量产型工作服, new(10, 蛮力, 迅捷, 智慧)),
        new(Equip.量产型武器, new(30, 蛮力)),
        new(Equip.量产型手套, new(30, 迅捷)),
        new(Equip.量产型词典, new(30, 智慧)),
        new(Equip.百科全书, new(3, 奥利哈康)),
        new(Equip.魔导证书, new(30, 谋略)),
        new(Equip.竹蜻蜓, new(30, 精准)),
        new(Equip.潜水头盔, new(30, 勇气)),
        new(Equip.负重沙袋, new(50, 蛮力)),
        new(Equip.狮鹫羽根, new(50, 迅捷)),
        new(Equip.独角兽的角, new(50, 智慧)),
        new(Equip.通行证, new(3, 绯绯色金), Creativity: 1),
        new(Equip.马蹄铁, new(50, 谋略), Creativity: 2),
        new(Equip.迷彩服, new(50, 精准), Creativity: 3),
        new(Equip.军工铲, new(50, 勇气), Creativity: 4),
        new(Equip.鬼火, new(100, 蛮力), Creativity: 5),
        new(Equip.钩爪, new(100, 迅捷), Creativity: 6),
        new(Equip.水着, new(100, 智慧), Creativity: 7),
        new(Equip.尖角帽, new(50, 谋略), Creativity: 8),
        new(Equip.护目镜, new(50, 精准), Creativity: 9),
        new(Equip.逆鳞, new(50, 勇气), Creativity: 10),
        new(Equip.旅行箱, new(100, 迅捷), Creativity: 11),
        new(Equip.船锚, new(100, 蛮力), Creativity: 12),
        new(Equip.雪花, new(100, 智慧), Creativity: 13),
        new(Equip.Note7, new(50, 谋略), Tech.移动通信),
        new(Equip.水晶球, new(50, 谋略), Tech.专业辅助),
        new(Equip.阴阳玉, new(50, 勇气), Tech.专业辅助),
        new(Equip.节拍器, new(50, 精准), Tech.专业辅助),
        new(Equip.炎之书, new(50, 勇气), Tech.属性辅助),
        new(Equip.冰之书, new(50, 谋略), Tech.属性辅助),
        new(Equip.雷之书, new(50, 精准), Tech.属性辅助),
    ];

    public static EquipEntry? Find(Equip id) => All.ElementAtOrDefault((int)id - 1);

    extension(Equip piece)
    {
        /// <summary>Its level is a number of copies, each worn by another member. Every other piece has one wearer.</summary>
        public bool IsMassProduced => piece is >= Equip.量产型工作服 and <= Equip.量产型词典;

        /// <summary>Its skill may be what got the wearer a post, so it comes off only an idle member.</summary>
        public bool GrantsAptitude => piece is >= Equip.百科全书 and <= Equip.潜水头盔;
    }
}
