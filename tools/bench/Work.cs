using System.Reflection;
using BenchmarkDotNet.Attributes;

namespace Dolvenmir.Bench;

/// <summary>
/// What the player waits for, in the late game. A frame is painted as the window paints it, where anything changed since
/// the last: at one pixel a unit, and at the size the window opens at on a display of 1080 lines. The ratios are taken
/// against <see cref="Reference"/>, timed in a process of its own.
/// </summary>
public class Work
{
    const int PeriodsInEightHours = 1440;

    readonly Driver game = LateGame.Continue();
    readonly Scrolling scrolling = new();
    Offscreen? window;
    GameData start = new();
    Point at;
    Action tick = () => { };

    [Params(1f, 0.975f)]
    public float Scale { get; set; }

    Offscreen Window => window ??= new(Screen.Size, Scale);

    [GlobalSetup(Target = nameof(EightHoursOffline))]
    public void Remember() => start = game.Record.Copy();

    [Benchmark]
    public void EightHoursOffline()
    {
        game.Record.Overwrite(start, GameData.Fields);
        game.Game.Main.StaffDateNeedSet = true;
        game.Game.Main.CatchUp(PeriodsInEightHours);
    }

    [GlobalSetup(Targets = [nameof(LevelABuilding), nameof(LevelABuildingAfterATick)])]
    public void OpenForest()
    {
        game.Press("森林");
        at = game.Aim(game.Game.Build.Page.BuildLvUpButton)!.Value;

        // A tick as the clock runs it, without the second that saves the game every fifth time.
        var main = game.Game.Main;
        var shiKe = typeof(Main).GetMethod("TimeShiKe", BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Action>(main);
        tick = () =>
        {
            shiKe();
            game.Record.Time++;
        };
    }

    [Benchmark]
    public void LevelABuilding() => Level();

    /// <summary>The same press in a frame in which a tick fell, and changed the top strip's figures.</summary>
    [Benchmark]
    public void LevelABuildingAfterATick()
    {
        tick();
        Level();
    }

    void Level()
    {
        game.Record.Level(Building.森林) = 15;
        game.Record.Item.AsSpan().Fill(1e9);
        game.Stage.PointerDown(at);
        game.Stage.PointerUp(at);
        Window.Paint(game.Stage);
        if (game.Record.Level(Building.森林) != 16) throw new InvalidOperationException("The press bought nothing.");
        game.Game.Screen.Effects.Clear();
        game.Stage.Update(1);
    }

    [GlobalSetup(Target = nameof(ScrollTechTree))]
    public void OpenTechTree() => scrolling.Open(game, Scrolling.TechTree);

    [Benchmark]
    public void ScrollTechTree() => scrolling.Frame(game, Window);

    [GlobalSetup(Target = nameof(ScrollJobList))]
    public void OpenJobList() => scrolling.Open(game, Scrolling.JobList);

    [Benchmark]
    public void ScrollJobList() => scrolling.Frame(game, Window);

    [GlobalSetup(Target = nameof(ScrollRoster))]
    public void OpenRoster() => scrolling.Open(game, Scrolling.Roster);

    [Benchmark]
    public void ScrollRoster() => scrolling.Frame(game, Window);
}

/// <summary>The fixed piece of work that the game's timings are measured against: the same on every machine, however wide.</summary>
public class Reference
{
    const int Steps = 200_000;

    /// <summary>A chain of steps each waiting for the last.</summary>
    [Benchmark]
    public double Arithmetic()
    {
        double sum = 1;
        for (int step = 1; step <= Steps; step++) sum = sum * 0.999999 + 1.0 / step;
        return sum;
    }
}

/// <summary>A long list scrolled by the wheel, a notch a frame, back and forth between its ends.</summary>
sealed class Scrolling
{
    public static readonly string[] TechTree = ["科学", "科技树"], JobList = ["工作管理"], Roster = ["员工"];

    ScrollView? list;
    Point at;
    float wheel = -0.5f;

    public void Open(Driver game, string[] presses)
    {
        game.Press(presses);
        game.Stage.Layout();
        list = game.Stage.VisibleTree().OfType<ScrollView>().Last(view => view.Range > 0);
        game.Stage.PointerMove(at = list.StageBounds.Centre);
    }

    public void Frame(Driver game, Offscreen window)
    {
        if (wheel < 0 ? list!.Position >= list.Range : list!.Position <= 0) wheel = -wheel;
        game.Stage.Wheel(at, wheel);
        game.App.Frame(1 / 60f);
        window.Paint(game.Stage);
    }
}
