namespace Dolvenmir.Art;

/// <summary>A modal confirmation whose text changes from one asking to the next.</summary>
public sealed class Question
{
    readonly Label text = Prose();

    public Question(Screen screen, Action yes)
    {
        var body = new Column(gap: 14) { Paper(text).Grow() };
        Panel = screen.Modal("确认", body);
        body.Add(Choice(Panel, yes));
    }

    public Panel Panel { get; }

    public void Ask(string question)
    {
        text.Text = question;
        Panel.Open();
    }
}
