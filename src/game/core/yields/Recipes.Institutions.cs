/*
 * Picks the recipe for organizations, NGOs, the parliament, the artifacts and fuel, and holds the
 * last three itself. Institution hands back a method without running it, and the caller runs it on
 * a Site. Upkeep only takes goods, Artifacts only makes them and Fuel only burns them.
 * ArtifactOutput is worked out from GameData, apart from any Site.
 */
namespace Dolvenmir.Core;

// The parliament's upkeep, the artifacts and the power plants' fuel.
static partial class Recipes
{
    /// <summary>
    /// An Org or Ngo is matched first and may itself answer null, which callers must expect. Any
    /// other source that is neither Parliament nor Artifacts falls through to Fuel, so a new kind
    /// needs its own arm.
    /// </summary>
    static Action<Site>? Institution(Source source) => source switch
    {
        { Org: { } org } => Organization(org),
        { Ngo: { } ngo } => NonGovernmental(ngo),
        _ => source == Source.Parliament ? Upkeep : source == Source.Artifacts ? Artifacts : Fuel,
    };

    /// <summary>A bill whose goods are short takes none, and keeps its level.</summary>
    static void Upkeep(Site s)
    {
        if (s.Lv(Bill.食物配给) >= 2) s.TryTake(Res.补给, 50, s.Lv(PlanKind.餐饮));
        if (s.Lv(Bill.食物配给) >= 3) s.TryTake(Res.料理, 50, s.Lv(PlanKind.餐饮));
        // The second 25 go without a stock test, and only if the first were taken: with Lv at 4,
        // 100 are tested for and 200 leave.
        if (s.TryTake(Res.多媒体, 25, s.Lv(Bill.国民剧)) && s.Has(Tech.影视文化)) s.Take(Res.多媒体, 25 * s.Lv(Bill.国民剧));
        s.TryTake(Res.碳, 100, s.Lv(Bill.饮用水过滤));
        s.TryTake(Res.灵石, 25, s.Lv(Bill.丰收祭));
        s.TryTake(Res.元件, 50, s.Lv(Bill.魔导器标准化));
        s.TryTake(Res.奢侈品, Res.魔导器, 10, s.Lv(Bill.配套设备));
    }

    /// <summary>What an artifact makes of each of its goods in a period.</summary>
    public static long ArtifactOutput(GameData r, Artifact artifact)
    {
        // Six artifacts grow with a plan and never double; three have a fixed 5 and double with a
        // tech. An artifact outside the list throws, even at level 0.
        var (perLevel, doubled) = artifact switch
        {
            Artifact.赫菲斯托斯之锤 => (r.Level(PlanKind.物理) + 5, false),
            Artifact.跳跳锅 => (r.Level(PlanKind.化学) + 5, false),
            Artifact.封印之书 => (r.Level(PlanKind.魔导) + 5, false),
            Artifact.墨丘利蛇杖 => (r.Level(PlanKind.美术) + 5, false),
            Artifact.核心钻头 => (r.Level(PlanKind.工业) + 5, false),
            Artifact.天启之书 => (r.Level(PlanKind.传媒) + 5, false),
            Artifact.霜之哀伤 => (5, r.Has(Tech.诅咒之剑)),
            Artifact.希卡平板 => (5, r.Has(Tech.移动通信)),
            Artifact.精雕佛像 => (5, r.Has(Tech.精雕)),
            _ => throw new ArgumentOutOfRangeException(nameof(artifact), artifact, "It makes no goods."),
        };
        int level = r.Level(artifact);
        // The level test keeps 操作力 and 操作手册 from yielding goods without the artifact. At level 3
        // with perLevel 9, 操作力 2 and 操作手册 1 the sum is 2 + 27 + 1 = 30.
        return level < 1 ? 0 : (r.Level(Ability.操作力) + level * perLevel + r.Level(Artifact.操作手册)) * (doubled ? 2L : 1L);
    }

    static void Artifacts(Site s)
    {
        Conjure(Artifact.赫菲斯托斯之锤, Res.武器, Res.零件, Res.载具, Res.乐器);
        Conjure(Artifact.跳跳锅, Res.补给, Res.伤药, Res.爆弹, Res.毒素);
        Conjure(Artifact.封印之书, Res.魔导书, Res.灵魂, Res.魔典);
        Conjure(Artifact.墨丘利蛇杖, Res.贵金属, Res.艺术品, Res.陷阱);
        Conjure(Artifact.核心钻头, Res.机械, Res.合金, Res.油气);
        Conjure(Artifact.天启之书, Res.文献, Res.魔水晶, Res.料理);
        Conjure(Artifact.霜之哀伤, Res.灵药, Res.不化冰);
        Conjure(Artifact.希卡平板, Res.元件, Res.多媒体);
        Conjure(Artifact.精雕佛像, Res.奢侈品, Res.灵石);

        // An artifact only makes more of what is already in stock.
        void Conjure(Artifact artifact, params ReadOnlySpan<Res> goods)
        {
            // Each good in stock gets this amount in full; it is not shared out among them.
            long amount = s.ArtifactOutput(artifact);
            foreach (var res in goods)
            {
                if (s.Holds(res, 1)) s.Make(res, amount);
            }
        }
    }

    static void Fuel(Site s)
    {
        int biomass = Active(Generator.生物发电);
        Burn(Res.碳, (s.Has(Tech.汽轮机) ? 300 : 200) * Active(Generator.蒸汽机));
        Burn(Res.魔石, (s.Has(Tech.魔汽轮机) ? 750 : 500) * Active(Generator.魔磁炉));
        // The first 10 burn 补给 and those beyond burn 料理: 15 burn 5000 and 1000. With 4 the second
        // amount is -1200, which Burn drops.
        if (biomass <= 20)
        {
            Burn(Res.补给, 500 * Math.Min(biomass, 10));
            Burn(Res.料理, 200 * (biomass - 10));
        }
        Burn(Res.油气, (s.Has(Tech.燃气轮机) ? 100 : 50) * Active(Generator.内燃机));
        Burn(Res.建材, (s.Has(Tech.导流坝) ? 1000 : 500) * Active(Generator.水坝));
        Burn(Res.机械, 30 * Active(Generator.风力涡轮));
        Burn(Res.魔水晶, 50 * Active(Generator.魔晄炉));
        Burn(Res.合金, 50 * Active(Generator.地热发电));
        Burn(Res.放射素, 50 * Active(Generator.裂变反应堆));
        Burn(Res.多媒体, 30 * Active(Generator.用爱发电));
        Burn(Res.放射素, 20 * s.Running(Consumer.战术核显卡));

        int Active(Generator generator) => s.Lv(generator);

        // One period's fuel is enough to start a batch of any length, which may then end in debt.
        void Burn(Res fuel, int amount)
        {
            // A stock short of the whole amount burns nothing.
            if (amount > 0 && s.Holds(fuel, amount)) s.TakeApart(fuel, amount);
        }
    }
}
