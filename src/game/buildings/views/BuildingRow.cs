namespace Dolvenmir.Buildings;

/// <summary>A building in its list: its name opens its page, its level buys the next, its portraits open its staff.</summary>
public sealed class BuildingRow : Row
{
    readonly CrewPortraits crew;

    public BuildingRow(Building building, Build build) : base(building.ToString(), gap: 14)
    {
        Level = new(() => build.BuildLvUp(building));
        crew = new(size: 54, gap: 6, slot => build.ShowWorker(building, slot));
        Add([NameButton(Name, () => build.SwitchBuild(Name)).Named("建筑按钮").Grow(), Level, crew]);
        this.Card().Hide();
    }

    public LevelButton Level { get; }

    public void Draw(int level, bool maxed, bool affordable, IReadOnlyList<Picture?> faces)
    {
        Level.ShowLevel(level, maxed, affordable);
        crew.ShowFaces(faces);
    }
}
