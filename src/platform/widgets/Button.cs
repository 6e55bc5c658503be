namespace Dolvenmir.Platform.Widgets;

/// <summary>A box with a caption that can be pressed.</summary>
public class Button : Element
{
    public Button(Label caption, Action? press)
    {
        Add(Caption = caption);
        OnPress = press;
    }

    public Label Caption { get; }

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }
}
