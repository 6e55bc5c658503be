using static Dolvenmir.Core.SwitchState;

namespace Dolvenmir.Buildings;

// The job switches, and the list that gathers them from all the buildings.
public sealed partial class Build
{
    const int LastSwitch = 299;

    readonly Dictionary<int, JobRow> SwitchListGrid = [];
    readonly HashSet<string> offeredWords = [];

    /// <summary>The word that a listed job's effect must contain; empty for all jobs.</summary>
    string WorkList筛选 = "";

    public JobListView JobList { get; }

    /// <summary>Moves a job's switch on: off, on, kept through a reset (once 记忆力 allows it), and off again.</summary>
    public void BuildSkillSwitch(int job)
    {
        App.Log.Debug($"开关{job}");
        if (job is >= 1 and <= LastSwitch)
        {
            ref int state = ref Data.Job(job);
            state = state switch
            {
                Off => On,
                On when Data.Level(Ability.记忆力) > 0 => Kept,
                On or Kept => Off,
                _ => state,
            };
            SwitchListGrid.GetValueOrDefault(job)?.ShowSwitch(state);
        }
        刷新建筑页面();
        Main.Taxation();
    }

    public void WorkListOpen()
    {
        if (SwitchListGrid.Count == 0) BuildAllWorkList();
        技能描述更改();
        foreach (var job in JobCatalogue.All.Where(job => job.IsListed(Data))) ShowWorkList(job.Switch);
        JobList.Open(WorkList筛选);
    }

    public void WorkSelectOpen() => JobList.Filters.Open(FilterWords(), WorkList筛选);

    public void WorkListSelect(string word)
    {
        WorkList筛选 = word;
        WorkListOpen();
        JobList.WorkListSelectMenu.Close();
    }

    void BuildAllWorkList()
    {
        foreach (var job in JobCatalogue.All) BuildWorkList(job);
    }

    void BuildWorkList(JobEntry job) => JobList.工作管理列表.Add(SwitchListGrid[job.Switch] = new(job, Game));

    void 技能描述更改()
    {
        foreach (var (tech, job, effect) in JobCatalogue.Changes)
        {
            if (Data.Has(tech)) SwitchListGrid[job].EF = effect;
        }
    }

    void ShowWorkList(int job)
    {
        var row = SwitchListGrid[job];
        row.Visible = row.EF.Contains(WorkList筛选);
        row.ShowSwitch(Data.Job(job));
    }

    // A strike turns jobs off while the list is open.
    void ShowSwitchesOf(Building building)
    {
        foreach (var job in JobCatalogue.All.Where(job => job.Building == building))
        {
            SwitchListGrid[job.Switch].ShowSwitch(Data.Job(job.Switch));
        }
    }

    // A word that has been offered stays on offer, even when its stock runs out.
    IEnumerable<string> FilterWords()
    {
        var words = Ids.All<Res>().Where(res => res >= Res.食物).Select(res => (Word: Item.ItemName(res), Known: Data.Stock(res) != 0))
            .Concat(JobCatalogue.OtherWords.Select(other => (other.Word, Known: other.IsKnown(Data))))
            .ToList();
        offeredWords.UnionWith(words.Where(word => word.Known).Select(word => word.Word));
        return words.Select(word => word.Word).Where(offeredWords.Contains);
    }
}
