namespace Dolvenmir.Institutions;

/// <summary>The prices of ten built levels. Until its tech is known, building stops before them.</summary>
public sealed record PriceBlock(Res Res, Func<int, int> Amount, Tech? Gate = null)
{
    public const int Levels = 10;
}

/// <summary>A generator or a consumer. Both are built, run and automated alike; only their arrays in the record differ.</summary>
/// <param name="Gate">The tech that unlocks it; none for the generators that come with electricity itself.</param>
public sealed record PowerType(bool Generates, int Index, string Name, Tech? Gate, PriceBlock[] Prices)
{
    public const int ConsumerIds = 100;

    public PowerType(Generator generator, Tech? gate, PriceBlock[] prices) : this(true, (int)generator, $"{generator}", gate, prices) { }

    public PowerType(Consumer consumer, Tech gate, PriceBlock[] prices) : this(false, (int)consumer, $"{consumer}", gate, prices) { }

    /// <summary>The id among both kinds: a generator's own, or 100 more than a consumer's.</summary>
    public int Id => Generates ? Index : ConsumerIds + Index;

    public ref int Active(GameData data) => ref (Generates ? data.GetElectric : data.UseElectric)[Index];

    public ref int Built(GameData data) => ref (Generates ? data.GetElectricMax : data.UseElectricMax)[Index];

    public ref int Auto(GameData data) => ref (Generates ? data.GetElectricAuto : data.UseElectricAuto)[Index];
}
