/*
 * Shows the dialogue that Story runs and lists the scripts it can replay. The two buttons call
 * back into Story, which answers each step with BuildDialogue and then ShowButtons. The panel
 * starts hidden, and Story shows and hides it; Escape ends a dialogue just as the end button does.
 * For the review menu, Story calls ShowReview to refill the grid before it opens the sheet.
 */
namespace Dolvenmir.Core;

/// <summary>The dialogue panel at the foot of the page, and the menu that replays dialogues.</summary>
public sealed class StoryView
{
    const float PastLine = 0.7f;

    readonly Story story;
    readonly ScrollView 对话滚动区域;
    readonly Button NextButton, EndButton;
    readonly Grid replays = new(2);

    public StoryView(Story story, Screen screen)
    {
        this.story = story;
        对话滚动区域 = new(对话列表);
        NextButton = Button("下一句", story.NextDialogue, ButtonColor.Action);
        EndButton = Button("结束", story.EndDialogue, ButtonColor.Done);
        DialogueMenu = new Column("对话", gap: 10)
        {
            对话滚动区域.Grow(),
            new Element { NextButton, EndButton }.Sized(180, 48),
        }.Framed().Pad(12).Tall(340).At(y: Align.End).Hidden();
        (DialogueMenu.Solid, DialogueMenu.OnEscape) = (true, story.EndDialogue);
        screen.Talk.Add(DialogueMenu);
        ReviewTeachMenu = screen.Sheet("教程回顾", new ScrollView(replays));
    }

    public Element DialogueMenu { get; }
    public Panel ReviewTeachMenu { get; }

    /// <summary>The lines so far, newest first.</summary>
    public Column 对话列表 { get; } = new(gap: 14);

    public void BuildDialogue(Line line, Picture? portrait)
    {
        var side = line.Side == Side.Left ? Align.Start : Align.End;
        var face = new Portrait(68) { Picture = portrait }.At(y: Align.Start);
        var speech = new Column(gap: 4)
        {
            Text(line.Speaker ?? line.Portrait.ToString(), 16).Bold().Colored(Theme.Gold).At(side),
            Prose(line.Text).Filled(Theme.Paper, Theme.Corner).Pad(14, 10).At(side),
        }.Grow();

        // Dimmed before the insert, while the first child is still the previous line; afterwards
        // it would be the new one. An empty list has nothing to dim.
        对话列表.Children.FirstOrDefault()?.Opacity = PastLine;
        对话列表.Insert(0, line.Side == Side.Left ? new Row(gap: 10) { face, speech } : new Row(gap: 10) { speech, face });
        对话滚动区域.Position = 0;
    }

    public void ShowButtons(bool ended) => (NextButton.Visible, EndButton.Visible) = (!ended, ended);

    public void ShowReview(IEnumerable<Script> seen)
    {
        // Cleared first, or a second opening would list the same scripts twice.
        replays.Clear();
        replays.Add(seen.Select(script => Button(script.Topic, () => story.SwitchStory(script.Name)).Named(script.Name)));
    }
}
