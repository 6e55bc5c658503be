namespace Dolvenmir.Art;

/// <summary>The ways in which plain lines of figures are set: in columns, with the weight on what the player looks for.</summary>
public static class Marks
{
    const string Figure = @"[-+]?\d[\d.]*(?:E[-+]\d+)?";

    const string FirstLine = @"\A.*";

    public static Mark[] GoldFirstLine { get; } = [new(FirstLine) { Color = Theme.Gold }];

    /// <summary>A small, dim first line that says what the rest is.</summary>
    public static Mark[] Caption { get; } = [new(FirstLine + "(?=\n)") { Color = Theme.Dim, Size = 16 }];

    /// <summary>The same on a bright ground, which leaves no room for dimming.</summary>
    public static Mark[] SmallFirstLine { get; } = [new(FirstLine + "(?=\n)") { Size = 16 }];

    /// <summary>力, 速 and 智 with their figures, each in its colour.</summary>
    public static Mark[] Stats { get; } =
    [
        new(@"力 ?\d+") { Color = Theme.OnNight.Red },
        new(@"速 ?\d+") { Color = Theme.OnNight.Orange },
        new(@"智 ?\d+") { Color = Theme.OnNight.Blue },
    ];

    /// <summary>A name that ends in its level.</summary>
    public static Mark[] Level { get; } = [new(@"Lv\d+$") { Color = Theme.Gold, Bold = true, EndsAt = 1 }];

    /// <summary>Lines of a name, a blank and a value, on paper.</summary>
    public static Mark[] Ledger { get; } =
    [
        new(@"(?<=^\S+ ).+") { Bold = true, EndsAt = 1 },
        new(@"(?<=^\S+ )\+.+") { Bold = true, EndsAt = 1, Color = Theme.GreenInk },
        new(@"(?<=^\S+ )-.+") { Bold = true, EndsAt = 1, Color = Theme.OnPaper.Red },
    ];

    /// <summary>What something makes and takes, on paper: goods, amounts and units under two headings.</summary>
    public static Mark[] Yields { get; } =
    [
        new("^生产$") { Bold = true, Color = Theme.GreenInk },
        new("^消耗$") { Bold = true, Color = Theme.OnPaper.Red },
        new($@"(?:[-+] )?{Figure}[W%]?(?= ?(?:/\w+)?$)") { Bold = true, EndsAt = 0.8f },
        new(@"/\w+$") { Size = 16, Color = Theme.OnPaper.Grey, EndsAt = 1 },
    ];
}
