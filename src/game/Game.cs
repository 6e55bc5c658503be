namespace Dolvenmir;

/// <summary>The record, the screen and one of each manager, from the start menu until the screen is reloaded.</summary>
public sealed class Game
{
    public Game(App app)
    {
        App = app;
        Screen = new(app.Clipboard);

        // A manager's constructor puts its views on the screen. Of the other managers it may touch only the views of those above it.
        Main = new(this);
        Save = new(this);
        Set = new(this);
        UI = new(this);
        Help = new(this);
        Story = new(this);
        Item = new(this);
        StaffData = new(this);
        Staff = new(this);
        Leader = new(this);
        BuildData = new(this);
        Build = new(this);
        Electric = new(this);
        Organization = new(this);
        Parliament = new(this);
        Plan = new(this);
        Science = new(this);
        ScienceTree = new(this);
        War = new(this);
        Miracle = new(this);
        Museum = new(this);
        ReStart = new(this);
        ADBuff = new(this);
        Net = new(this);

        Main.Start();
    }

    public App App { get; }
    public GameData Data { get; } = new();
    public Screen Screen { get; }

    public Main Main { get; }
    public Save Save { get; }
    public Set Set { get; }
    public UI UI { get; }
    public Help Help { get; }
    public Story Story { get; }
    public Item Item { get; }
    public StaffData StaffData { get; }
    public Staff Staff { get; }
    public Leader Leader { get; }
    public BuildData BuildData { get; }
    public Build Build { get; }
    public Electric Electric { get; }
    public Organization Organization { get; }
    public Parliament Parliament { get; }
    public Plan Plan { get; }
    public Science Science { get; }
    public ScienceTree ScienceTree { get; }
    public War War { get; }
    public Miracle Miracle { get; }
    public Museum Museum { get; }
    public ReStart ReStart { get; }
    public ADBuff ADBuff { get; }
    public Net Net { get; }
}
