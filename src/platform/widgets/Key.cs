namespace Dolvenmir.Platform.Widgets;

/// <summary>The keys and shortcuts that widgets answer to.</summary>
public enum Key
{
    Escape,
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
