namespace Dolvenmir.Core;

/// <summary>Runs the tutorial and the side stories line by line, and replays those already seen.</summary>
public sealed class Story : Manager
{
    Script? script;
    int StoryStep;

    public Story(Game game) : base(game) => View = new(this, Screen);

    public StoryView View { get; }
    public Element DialogueMenu => View.DialogueMenu;

    /// <summary>Starts a step of the tutorial, unless the tutorial is already that far.</summary>
    public void StartTutorial(int step)
    {
        if (Data.Teach >= step) return;
        SwitchStory($"Teach{step}");
        Data.Teach = step;
    }

    /// <summary>Starts a script. The lines of one that is still open stay under it.</summary>
    public void SwitchStory(string name)
    {
        name = NameOrPressed(name);
        if (Scripts.All.FirstOrDefault(candidate => candidate.Name == name) is not { } found) return;
        (script, StoryStep) = (found, 0);
        StartDialogue();
        NextDialogue();
    }

    public void NextDialogue()
    {
        if (script == null || StoryStep >= script.Lines.Length) return;
        var line = script.Lines[StoryStep++];
        View.BuildDialogue(line, UI.员工图片(line.Portrait));
        View.ShowButtons(ended: StoryStep == script.Lines.Length);
    }

    public void EndDialogue()
    {
        (script, StoryStep) = (null, 0);
        View.对话列表.Clear();
        DialogueMenu.Hide();
    }

    public void ReviewTeach()
    {
        View.ShowReview(Scripts.All.Where(seen => seen.WasSeen(Data)));
        View.ReviewTeachMenu.Open();
    }

    void StartDialogue() => DialogueMenu.Show();
}
