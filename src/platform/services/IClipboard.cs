namespace Dolvenmir.Platform.Services;

public interface IClipboard
{
    string Text { get; set; }
}
