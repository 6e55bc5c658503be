namespace Dolvenmir.Core;

/// <summary>Resources: their names, their storage caps and their rates. The economy model fills the stocks; this shows them.</summary>
public sealed partial class Item : Manager
{
    // The managers it calls.
    Main Main => Game.Main;

    /// <summary>What each store, such as a level of 工程队, adds to the cap.</summary>
    public const int RoomInAStore = 100_000;

    const int BaseCap = 100_000;

    public Item(Game game) : base(game)
    {
        View = new(this, game);
        Strips = new(Main.View);
    }

    public ItemView View { get; }
    public StripView Strips { get; }

    public double ItemMax { get; private set; } = BaseCap;
    public long LeadershipMax { get; private set; } = BaseCap;

    /// <summary>Science, prestige and food are capped too. They are not while the first tutorial steps last.</summary>
    public bool ItemMaxIsSet { get; private set; }

    /// <summary>Tax less wages, in the last period.</summary>
    public double CoinTurnPlus { get; set; }

    /// <summary>Leadership gained in the last tick.</summary>
    public long LeaderTurnPlus { get; set; }

    /// <summary>The change in a period, by resource.</summary>
    public double[] ItemTurnPlus { get; } = new double[100];

    public static string ItemName(Res id) => id.NameOr("无");

    public void SetItemMax()
    {
        long stores = (long)Data.Level(Org.工程队) + Data.Level(Ngo.斯雷普尼尔物流) + Data.Level(Artifact.主角背包) + Data.Level(Perk.库存管理);
        if (Data.Has(Tech.物资储存)) stores++;
        if (Data.Has(Tech.冷链运输)) stores += Data.Level(Building.冰库);
        ItemMax = BaseCap + 50_000L * Data.Level(PlanKind.仓库) + RoomInAStore * stores;

        LeadershipMax = BaseCap + 100_000L * Data.Level(Ability.统率力) + 100_000L * Data.Level(Perk.库存管理);
        if (Data.Has(Milestone.政绩)) LeadershipMax *= 2;

        if (Data.Teach >= Scripts.SettledStep) ItemMaxIsSet = true;
    }
}
