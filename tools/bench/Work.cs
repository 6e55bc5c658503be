using BenchmarkDotNet.Attributes;

namespace Dolvenmir.Bench;

/// <summary>
/// What the player waits for, in the late game, beside a fixed piece of arithmetic that the ratios are taken against.
/// A frame is painted as the window paints it, where anything changed since the last: at one pixel a unit, and at the size
/// the window opens at on a display of 1080 lines.
/// </summary>
public class Work
{
    const int PeriodsInEightHours = 1440, Steps = 200_000;

    readonly Driver game = LateGame.Continue();
    Offscreen? window;
    GameData start = new();
    Point at;
    ScrollView? list;
    float wheel = -0.5f;

    [Params(1f, 0.975f)]
    public float Scale { get; set; }

    Offscreen Window => window ??= new(Screen.Size, Scale);

    /// <summary>A chain of steps each waiting for the last, so that it takes the same time on a machine however wide.</summary>
    [Benchmark(Baseline = true)]
    public double Arithmetic()
    {
        double sum = 1;
        for (int step = 1; step <= Steps; step++) sum = sum * 0.999999 + 1.0 / step;
        return sum;
    }

    [GlobalSetup(Target = nameof(EightHoursOffline))]
    public void Remember() => start = game.Record.Copy();

    [Benchmark]
    public void EightHoursOffline()
    {
        game.Record.Overwrite(start, GameData.Fields);
        game.Game.Main.StaffDateNeedSet = true;
        game.Game.Main.CatchUp(PeriodsInEightHours);
    }

    [GlobalSetup(Target = nameof(LevelABuilding))]
    public void OpenForest()
    {
        game.Press("森林");
        at = game.Aim(game.Game.Build.Page.BuildLvUpButton)!.Value;
    }

    [Benchmark]
    public void LevelABuilding()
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
    public void OpenTechTree() => OpenList("科学", "科技树");

    [Benchmark]
    public void ScrollTechTree() => Scroll();

    [GlobalSetup(Target = nameof(ScrollJobList))]
    public void OpenJobList() => OpenList("工作管理");

    [Benchmark]
    public void ScrollJobList() => Scroll();

    [GlobalSetup(Target = nameof(ScrollRoster))]
    public void OpenRoster() => OpenList("员工");

    [Benchmark]
    public void ScrollRoster() => Scroll();

    void OpenList(params string[] presses)
    {
        game.Press(presses);
        game.Stage.Layout();
        list = game.Stage.VisibleTree().OfType<ScrollView>().Last(view => view.Range > 0);
        game.Stage.PointerMove(at = list.StageBounds.Centre);
    }

    void Scroll()
    {
        if (wheel < 0 ? list!.Position >= list.Range : list!.Position <= 0) wheel = -wheel;
        game.Stage.Wheel(at, wheel);
        game.App.Frame(1 / 60f);
        Window.Paint(game.Stage);
    }
}
