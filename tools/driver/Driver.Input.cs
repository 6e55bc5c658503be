namespace Dolvenmir.Driving;

// The player's hands and eyes.
public sealed partial class Driver
{
    const int MostOpenPanels = 12;

    /// <summary>The text of the message panel; null while it is closed.</summary>
    public string? Message => Game.Help.View.helpPanel.Shown ? Game.Help.View.helpPanelTxt.Text : null;

    public Point LastClick { get; private set; }

    /// <summary>Scrolls each control into view and clicks it. A label is a caption, or a path of element names.</summary>
    public void Press(params string[] labels)
    {
        foreach (string label in labels) Hold(label, 0);
    }

    public void Hold(string label, double seconds)
    {
        var matches = Matching(label).Where(IsPressable).ToList();
        if (matches.Count == 0) throw new DriverException($"No control \"{label}\" is shown.");
        Hold(matches.Find(control => Aim(control) != null) ?? matches[0], seconds);
    }

    public void Hold(Element control, double seconds = 0)
    {
        var at = LastClick = Aim(control) ?? throw new DriverException($"The control \"{LabelOf(control)}\" is covered.");
        var stage = Stage;
        stage.PointerDown(at);
        Wait(seconds);
        stage.PointerUp(at);
        stage.PointerGone();
    }

    public void Type(string text)
    {
        if (Stage.Focused == null) throw new DriverException("No field has the focus.");
        Stage.Type(text);
    }

    public void Escape() => Stage.KeyDown(Key.Escape);

    /// <summary>Presses Esc until nothing is open. Whatever does not give way to it is a fault.</summary>
    public void CloseAll()
    {
        for (int presses = 0; Stage.Front is { } open; presses++)
        {
            if (presses == MostOpenPanels) throw new DriverException($"Esc does not close \"{open.Name}\".");
            Escape();
        }
    }

    /// <summary>Closes the message panel and the dialogue, if they are up.</summary>
    public void Dismiss()
    {
        if (Message != null) Press("消息/关闭");
        if (Game.Story.DialogueMenu.Shown) Escape();
    }

    /// <summary>The shown element with this label, control or not.</summary>
    public Element Find(string label) => Matching(label).FirstOrDefault() ?? throw new DriverException($"No element \"{label}\" is shown.");

    /// <summary>Every text on the open screens, tags included.</summary>
    public List<string> Texts() => TextsIn(Stage);

    /// <summary>The texts in one element, such as a row.</summary>
    public List<string> Texts(string label) => TextsIn(Find(label));

    /// <summary>The labels that can be pressed.</summary>
    public List<string> Controls() => [.. Reachable().Select(LabelOf)];

    /// <summary>The controls that are shown and, once scrolled to, not covered.</summary>
    public List<Element> Reachable()
    {
        var tree = Stage.VisibleTree();
        var positions = tree.OfType<ScrollView>().Select(list => (list, list.Position)).ToList();
        var reachable = tree.Where(control => IsPressable(control) && Aim(control) != null).ToList();
        foreach (var (list, position) in positions) list.Position = position;
        return reachable;
    }

    /// <summary>A control's name or caption, after the name of the row or panel it stands in.</summary>
    public static string LabelOf(Element control)
    {
        string own = control.Name != "" ? control.Name : CaptionOf(control);
        return control.Lineage().Skip(1).FirstOrDefault(outer => outer.Name != "") is { } row ? $"{row.Name}/{own}" : own;
    }

    /// <summary>Scrolls a control into view and answers a point where a click reaches it, if there is one.</summary>
    public Point? Aim(Element control)
    {
        Stage.Layout();
        var lists = control.Lineage().Skip(1).OfType<ScrollView>().ToList();
        foreach (var list in lists) list.Reveal(control);
        if (Probe(control) is { } point) return point;

        // The foot of a list may lie under the dialogue.
        if (lists.Count == 0) return null;
        float before = lists[0].Position;
        lists[0].Position += control.StageBounds.Y - lists[0].StageBounds.Y;
        var higher = Probe(control);
        if (higher == null) lists[0].Position = before;
        return higher;
    }

    // A row that is itself a control may have another control in its middle.
    Point? Probe(Element control)
    {
        var box = control.StageBounds;
        Point[] points = [box.Centre, box.Centre with { X = box.X + 4 }, box.Centre with { X = box.Right - 4 }];
        return points.Where(point => Stage.ElementAt(point) == control).Cast<Point?>().FirstOrDefault();
    }

    IEnumerable<Element> Matching(string label)
    {
        var tree = Stage.VisibleTree();
        string[] steps = label.Split('/');

        // A caption may hold a slash of its own, as "Lv2/2" does, so every split is tried. Direct members of a row come first.
        return Enumerable.Range(0, steps.Length).SelectMany(outer =>
        {
            string own = string.Join('/', steps[outer..]);
            return tree
                .Where(element => element.Name == own || CaptionOf(element) == own || (element as Button)?.Text == own)
                .Where(element => Within(element, steps[..outer]))
                .OrderBy(element => LabelOf(element) != label);
        });
    }

    static bool Within(Element element, string[] path)
    {
        int step = path.Length - 1;
        for (var outer = element.Parent; outer != null && step >= 0; outer = outer.Parent)
        {
            if (outer.Name == path[step]) step--;
        }
        return step < 0;
    }

    /// <summary>A backdrop, which takes a click but shows no hover, does not count.</summary>
    public static bool IsPressable(Element element) => element.IsControl && element.ShowsHover;

    static string CaptionOf(Element element) => element is Button button ? RichText.Plain(button.Text) : "";

    static List<string> TextsIn(Element root) =>
        [.. root.VisibleTree().Select(element => (element as Label)?.Text ?? (element as TextField)?.Text ?? "").Where(text => text != "")];
}
