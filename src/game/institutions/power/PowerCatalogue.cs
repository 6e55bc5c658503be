/*
 * Holds the fixed table of generators and consumers, with the tech that unlocks each and the price
 * blocks for its levels. The enum number of an entry, minus one, is its place in its array, so
 * order matters in both arrays. Of is the lookup for a number known to be listed, while Find
 * answers null for one that is not. Find by id tries the generators first and then takes off
 * PowerType.ConsumerIds to try the consumers.
 */
namespace Dolvenmir.Institutions;

public static class PowerCatalogue
{
    /// <summary>
    /// Must follow the order of Generator. A formula takes the level counted from zero over all
    /// blocks, not within its own: the second block of 蒸汽机 gives 50,000 * 10 - 300,000 = 200,000 at
    /// level 10, just above the 180,000 of the first block at level 9, and would turn negative
    /// below level 6.
    /// </summary>
    public static readonly PowerType[] Generators =
    [
        new(Generator.人力发电, null, [new(Res.陷阱, lv => lv == 0 ? 5000 : 20_000 * lv)]),
        new(Generator.蒸汽机, null,
        [
            new(Res.机械, lv => lv == 0 ? 5000 : 20_000 * lv),
            new(Res.机械, lv => 50_000 * lv - 300_000, Tech.汽轮机),
        ]),
        new(Generator.魔磁炉, Tech.雷魔法,
        [
            new(Res.贵金属, lv => 40_000 * (lv + 1)),
            new(Res.油气, lv => 50_000 * lv - 450_000, Tech.魔汽轮机),
        ]),
        new(Generator.生物发电, Tech.电鼠,
        [
            new(Res.魔水晶, lv => 40_000 * (lv + 1)),
            new(Res.料理, lv => 100_000 * lv - 900_000, Tech.高级饲料),
        ]),
        new(Generator.内燃机, Tech.油电,
        [
            new(Res.合金, lv => lv == 0 ? 5000 : 20_000 * lv),
            new(Res.合金, lv => 200_000 * lv - 800_000, Tech.燃气轮机),
        ]),
        new(Generator.太阳能板, Tech.太阳能,
        [
            new(Res.魔水晶, lv => 50_000 * (lv + 1)),
            new(Res.元件, lv => 200_000 * lv - 1_800_000, Tech.高感光材料),
        ]),
        new(Generator.水坝, Tech.水坝发电,
        [
            new(Res.机械, lv => 100_000 * (lv + 1)),
            new(Res.魔导器, lv => 200_000 * lv - 1_800_000, Tech.导流坝),
        ]),
        new(Generator.风力涡轮, Tech.风力机, [new(Res.合金, lv => 100_000 * (lv + 1))]),
        new(Generator.电力进口, Tech.电力买卖, [new(Res.贵金属, lv => 100_000 * (lv + 1))]),
        new(Generator.魔晄炉, Tech.魔晄, [new(Res.魔水晶, lv => 200_000 * (lv + 1))]),
        new(Generator.地热发电, Tech.地热能, [new(Res.合金, lv => 200_000 * (lv + 1))]),
        new(Generator.裂变反应堆, Tech.核裂变, [new(Res.放射素, lv => 100_000 * (lv + 1))]),
        new(Generator.用爱发电, Tech.维基媒体, [new(Res.神典, lv => 20_000 * (lv + 1))]),
    ];

    /// <summary>
    /// Must follow the numbering of Consumer. Three blocks make thirty levels: 计算机 asks 10,000 at
    /// level 9, 20,000 at level 10 and 110,000 at level 19, then 1,200,000 of another resource at
    /// level 20. Its second block has no gate, so only the third waits for a tech.
    /// </summary>
    public static readonly PowerType[] Consumers =
    [
        new(Consumer.挖掘机, Tech.电力挖掘, [new(Res.载具, lv => 100_000 * (lv + 1))]),
        new(Consumer.切割机, Tech.电力切割, [new(Res.贵金属, lv => 50_000 * (lv + 1))]),
        new(Consumer.照明系统, Tech.电灯, [new(Res.零件, lv => 150_000 * (lv + 1))]),
        new(Consumer.印刷机, Tech.印刷术, [new(Res.机械, lv => 30_000 * (lv + 1))]),
        new(Consumer.留声机, Tech.音轨记录, [new(Res.乐器, lv => 100_000 * (lv + 1))]),
        new(Consumer.搅拌机, Tech.肉加工, [new(Res.机械, lv => 50_000 * (lv + 1))]),
        new(Consumer.压缩泵, Tech.液体抽取, [new(Res.合金, lv => 30_000 * (lv + 1))]),
        new(Consumer.计算机, Tech.信息化,
        [
            new(Res.元件, lv => 1000 * (lv + 1)),
            new(Res.元件, lv => 10_000 * lv - 80_000),
            new(Res.多媒体, lv => 200_000 * lv - 2_800_000, Tech.摩尔定律),
        ]),
        new(Consumer.打磨机, Tech.抛光, [new(Res.元件, lv => 20_000 * (lv + 1))]),
        new(Consumer.互联网, Tech.计算机网络,
        [
            new(Res.机械, lv => 50_000 * (lv + 1)),
            new(Res.元件, lv => 20_000 * lv - 100_000),
            new(Res.奢侈品, lv => 200_000 * lv - 3_800_000, Tech.光纤网络),
        ]),
        new(Consumer.冷凝器, Tech.制冷设备, [new(Res.不化冰, lv => 10_000 * (lv + 1))]),
        new(Consumer.雷达, Tech.无线电, [new(Res.元件, lv => 40_000 * (lv + 1))]),
        new(Consumer.广播塔, Tech.收音广播,
        [
            new(Res.合金, lv => 80_000 * (lv + 1)),
            new(Res.魔导器, lv => 200_000 * lv - 1_800_000, Tech.信号覆盖),
        ]),
        new(Consumer.电力出口, Tech.电力买卖, [new(Res.机械, lv => 50_000 * (lv + 1))]),
        new(Consumer.轨道交通, Tech.有轨车辆, [new(Res.合金, lv => 100_000 * (lv + 1))]),
        new(Consumer.帕青哥, Tech.弹珠, [new(Res.奢侈品, lv => 50_000 * (lv + 1))]),
        new(Consumer.电解室, Tech.电镀, [new(Res.灵石, lv => 100_000 * (lv + 1))]),
        new(Consumer.预约系统, Tech.网络预约, [new(Res.元件, lv => 200_000 * (lv + 1))]),
        new(Consumer.弗兰肯研究所, Tech.疯狂科学, [new(Res.魔导器, lv => 20_000 * (lv + 1))]),
        new(Consumer.开源社区, Tech.开源, [new(Res.多媒体, lv => 200_000 * lv + 1_200_000)]),
        new(Consumer.战术核显卡, Tech.核显卡, [new(Res.放射素, lv => 100_000 * (lv + 1))]),
        new(Consumer.通信基站, Tech.网络热点, [new(Res.魔导器, lv => 100_000 * (lv + 1))]),
        new(Consumer.空调, Tech.空气调节, [new(Res.不化冰, lv => 200_000 * lv + 1_200_000)]),
    ];

    /// <summary>
    /// Throws when the number has no entry; 水坝, numbered 7, reads index 6.
    /// </summary>
    public static PowerType Of(Generator generator) => Generators[(int)generator - 1];

    public static PowerType Of(Consumer consumer) => Consumers[(int)consumer - 1];

    /// <summary>
    /// A number outside the array, 0 included, gives null instead of throwing. Find by id relies on
    /// this: 103 asks for generator index 102, gets null, and goes on to consumer 3 at index 2.
    /// </summary>
    public static PowerType? Find(Generator generator) => Generators.ElementAtOrDefault((int)generator - 1);

    public static PowerType? Find(Consumer consumer) => Consumers.ElementAtOrDefault((int)consumer - 1);

    /// <inheritdoc cref="PowerType.Id"/>
    public static PowerType? Find(int id) => Find((Generator)id) ?? Find((Consumer)(id - PowerType.ConsumerIds));
}
