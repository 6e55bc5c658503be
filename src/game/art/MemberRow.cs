namespace Dolvenmir.Art;

/// <summary>A staff member in a list: name, level, rank and wage over the three stats and the post.</summary>
public class MemberRow : Row
{
    static readonly Mark[] Columns =
    [
        new(@"\A\S+") { Color = Theme.Text, Size = 20 },
        new(@"Lv\d+") { Color = Theme.Gold, Bold = true, StartsAt = 0.44f },
        new(@"Rank\d") { StartsAt = 0.62f },
        new(@"工资\d+") { EndsAt = 1 },

        // The blank that opens the second line would set the stats off from the name.
        new("^ ") { Size = 0.1f },
        new(@"(?<=^ )\d+") { Sign = "力 " },
        new(@"(?<=^ \d+ )\d+") { Sign = "速 ", StartsAt = 0.22f },
        new(@"(?<=^ \d+ \d+ )\d+") { Sign = "智 ", StartsAt = 0.44f },
        new(@"(?<=^ \d+ \d+ \d+ ).+") { Color = Theme.Text, EndsAt = 1 },
        new("空闲$") { Color = Theme.Green, EndsAt = 1 },
    ];

    /// <param name="ground">An ex member has a ground of its own.</param>
    public MemberRow(Kind member, Color ground) : base(member.ToString(), gap: 10)
    {
        Add([Image, Txt.Pad(2, 0, 6, 0).Grow()]);
        this.Card().Hidden().Fill = member.IsEx ? Theme.Three : ground;
    }

    public Portrait Image { get; } = new();
    public Label Txt { get; } = Hint().NoWrap().Marked(Columns);
}
