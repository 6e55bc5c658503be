namespace Dolvenmir.Core;

/// <summary>Runs the tutorial and the side stories line by line, and replays those already seen.</summary>
public sealed class Story : Manager
{
    // The managers it calls.
    UI UI => Game.UI;

    // The script that runs or ran last, and the line that the next press shows.
    int StoryID, StoryStep;

    public Story(Game game) : base(game) => View = new(this, Screen);

    public StoryView View { get; }
    public Element DialogueMenu => View.DialogueMenu;

    /// <summary>Starts a step of the tutorial, unless the tutorial is already that far.</summary>
    public void StartTutorial(Lesson step)
    {
        if (Data.Teach < (int)step) SetTutorial(step);
    }

    /// <summary>Starts a step of the tutorial even if that takes the tutorial back.</summary>
    public void SetTutorial(Lesson step)
    {
        SwitchStory(Scripts.NameOfStep((int)step));
        Data.Teach = (int)step;
    }

    /// <summary>Starts a script. The lines of one that is still open stay under it.</summary>
    public void SwitchStory(string name)
    {
        name = NameOrPressed(name);
        if (Scripts.All.FirstOrDefault(candidate => candidate.Name == name) is not { } found) return;
        (StoryID, StoryStep) = (found.Id, 0);
        NextDialogue();
    }

    public void NextDialogue()
    {
        if (Array.Find(Scripts.All, candidate => candidate.Id == StoryID) is not { } script) return;
        if (StoryStep == 0) StartDialogue();
        var line = script.Lines[StoryStep];
        View.BuildDialogue(line, UI.员工图片(line.Portrait));
        bool ended = StoryStep == script.Lines.Length - 1;
        View.ShowButtons(ended);
        if (!ended) StoryStep++;
    }

    public void EndDialogue()
    {
        StoryStep = 0;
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
