using static Dolvenmir.Institutions.PowerControl;

namespace Dolvenmir.Institutions;

/// <summary>Generators and power consumers. Each has a built level, which is bought, and an active level, which is set.</summary>
public sealed partial class Electric : Manager
{
    // The managers it calls.
    Main Main => Game.Main;
    Help Help => Game.Help;
    Build Build => Game.Build;

    /// <summary>Electricity comes once so many targets are won.</summary>
    public const int FirstWarNo = (int)Target.建立工业设施;

    public Electric(Game game) : base(game) => View = new(this, game);

    public ElectricView View { get; }

    /// <inheritdoc cref="PowerType.Id"/>
    public static string ElectricName(int id) => PowerCatalogue.Find(id)?.Name ?? "未定义";

    public (Res Res, double Amount) GetElectricCost(Generator generator) => Cost(PowerCatalogue.Find(generator));

    public (Res Res, double Amount) UseElectricCost(Consumer consumer) => Cost(PowerCatalogue.Find(consumer));

    /// <summary>The player's upgrade, whose new level runs at once. A refusal is silent.</summary>
    public void ElectricLvUp(int id)
    {
        if (PowerCatalogue.Find(id) is not { } type || !BuyLevel(type)) return;
        if (type.Active(Data) < type.Built(Data)) type.Active(Data)++;
        if (type.Generates) ShowGetElectricMenu();
        else ShowUseElectricMenu();
        Main.ElectricPowerSet();
    }

    /// <param name="index">Of a generator or of a consumer, whichever the control belongs to.</param>
    public void ElectricLvSet(int index, PowerControl control)
    {
        bool generates = control is GeneratorDown or GeneratorUp or GeneratorOff or GeneratorFull;
        if ((generates ? PowerCatalogue.Find((Generator)index) : PowerCatalogue.Find((Consumer)index)) is not { } type) return;
        int active = type.Active(Data), built = type.Built(Data);
        type.Active(Data) = control switch
        {
            GeneratorDown or ConsumerDown when active > 0 => active - 1,
            GeneratorUp or ConsumerUp when active < built => active + 1,
            GeneratorOff or ConsumerOff => 0,
            GeneratorFull or ConsumerFull => built,
            _ => active,
        };
        rows[type.Id].Row.ShowLevels(type.Active(Data), built);
        Main.ElectricPowerSet();
    }

    /// <summary>An automatic upgrade leaves the new level off, so that it cannot tip the balance or burn the fuel unasked.</summary>
    void ElectricAutoLvUp(int id)
    {
        if (PowerCatalogue.Find(id) is { } type) BuyLevel(type);
    }

    bool IsUnlocked(PowerType type) => type.Gate is { } tech ? Data.Has(tech) : Data.WarNo >= FirstWarNo;

    /// <summary>The price of the next built level. An amount of 0 means that there is none, or none yet.</summary>
    (Res Res, double Amount) Cost(PowerType? type)
    {
        int level = type?.Built(Data) ?? 0;
        var block = type?.Prices.ElementAtOrDefault(level / PriceBlock.Levels);
        return block != null && Data.Passes(block.Gate) ? (block.Res, block.Amount(level)) : default;
    }

    bool BuyLevel(PowerType type)
    {
        if (!Data.TryPay(Cost(type))) return false;
        type.Built(Data)++;
        return true;
    }
}
