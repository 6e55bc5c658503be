namespace Dolvenmir.Platform.Services;

public interface IClipboard
{
    void Copy(string text);

    /// <summary>
    /// The clipboard's text, cut after <paramref name="most"/> characters. A clipboard may hold far more than any field takes,
    /// and the rest is never made into text.
    /// </summary>
    string Paste(int most);
}
