namespace Dolvenmir;

/// <summary>Why the game cannot start, as the player reads it: the reason, the detail under it, and a button that closes it.</summary>
static class StartMessage
{
    /// <summary>At most 460 units wide; a short message is narrower.</summary>
    public static readonly MessageLook Look = new(460, Theme.Chrome, Dress);

    /// <param name="message">The reason on its first line, and the detail, if any, on the others.</param>
    static Element Dress(string message, Action close)
    {
        var (reason, detail) = message.IndexOf('\n') is var split and >= 0 ? (message[..split], message[(split + 1)..]) : (message, "");
        return new Element
        {
            new Column(gap: 16)
            {
                new ScrollView(new Column(gap: 6) { Text(reason, 20).Bold(), Hint(detail).With(hint => hint.Visible = detail != "") }).Grow(),
                Button("关闭", close, ButtonColor.Action).Wide(140),
            }.Framed().Pad(20, 18),
        }.Filled(Theme.Night).Pad(12);
    }
}
