namespace Dolvenmir.Institutions;

/// <summary>The presses and the holds of "-" and "+".</summary>
public enum PowerSetting
{
    Lower = 1,
    Raise,
    Off,
    Full,
}

/// <summary>Generators and power consumers. Each has a built level, which is bought, and an active level, which is set.</summary>
public sealed partial class Electric : Manager
{
    const int FirstWarNo = 26;

    public Electric(Game game) : base(game) => View = new(this, game);

    public ElectricView View { get; }

    /// <inheritdoc cref="PowerType.Id"/>
    public static string ElectricName(int id) => PowerCatalogue.Find(id)?.Name ?? "未定义";

    public (Res Res, double Amount) GetElectricCost(Generator generator) => Cost(PowerCatalogue.Find((int)generator));

    public (Res Res, double Amount) UseElectricCost(Consumer consumer) => Cost(PowerCatalogue.Find(PowerType.ConsumerIds + (int)consumer));

    /// <summary>The player's upgrade, whose new level runs at once. A refusal is silent.</summary>
    public void ElectricLvUp(int id)
    {
        if (PowerCatalogue.Find(id) is not { } type || !BuyLevel(type)) return;
        if (type.Active(Data) < type.Built(Data)) type.Active(Data)++;
        ShowList(type.Generates ? PowerCatalogue.Generators : PowerCatalogue.Consumers);
        Main.ElectricPowerSet();
    }

    public void ElectricLvSet(int id, PowerSetting setting)
    {
        if (PowerCatalogue.Find(id) is not { } type) return;
        int active = type.Active(Data), built = type.Built(Data);
        type.Active(Data) = setting switch
        {
            PowerSetting.Lower when active > 0 => active - 1,
            PowerSetting.Raise when active < built => active + 1,
            PowerSetting.Off => 0,
            PowerSetting.Full => built,
            _ => active,
        };
        Draw(type);
        Main.ElectricPowerSet();
    }

    /// <summary>An automatic upgrade leaves the new level off, so that it cannot tip the balance or burn the fuel unasked.</summary>
    void ElectricAutoLvUp(PowerType type)
    {
        if (type.Auto(Data) == 1) BuyLevel(type);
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
