using Job = Dolvenmir.Buildings.FacilitySkill;

namespace Dolvenmir.Core;

/// <summary>
/// One source as its recipes see it. The model moves a single site from source to source and tests the real stocks;
/// a page has a preview of its own, in which every stock test passes. This file is what a recipe may ask.
/// </summary>
public partial class Site(Game game, bool isPreview = false)
{
    const int PeriodsInReserve = 5;

    int batch = 1;

    /// <summary>The record, read only: a recipe reports what it makes and takes, and changes nothing itself.</summary>
    protected GameData Data { get; } = game.Data;

    Main Main => game.Main;

    public bool IsPreview => isPreview;
    public Source Source { get; private set; }

    /// <summary>The three collective sources count as level 1.</summary>
    public int Level { get; private set; }

    /// <summary>The sum over a building's staff, or the stat of an organization's manager.</summary>
    public long Pow => Note(Ask.Pow);

    /// <inheritdoc cref="Pow"/>
    public long Spd => Note(Ask.Spd);

    /// <inheritdoc cref="Pow"/>
    public long Int => Note(Ask.Int);

    public long Stats => Pow + Spd + Int;

    /// <summary>The wages of the staff or the manager, without what the jobs cost.</summary>
    public long StaffPay => Note(Ask.StaffPay);

    public bool Powered => NoteBool(Ask.Powered);

    // What the model has reckoned so far, which some recipes count on.
    public int Calculate => (int)Note(Ask.Calculate);
    public double CalculateRank => NoteDouble(Ask.CalculateRank);
    public int PopularWill => (int)Note(Ask.PopularWill);

    /// <summary>What one skill adds for each staff member who has it.</summary>
    public double JobBuff => NoteDouble(Ask.JobBuff);

    /// <inheritdoc cref="Main.LakeWill"/>
    public double LakeWill => NoteDouble(Ask.LakeWill);

    /// <inheritdoc cref="Main.MuseumCalculation"/>
    public double MuseumCalculation => NoteDouble(Ask.Museum);

    /// <inheritdoc cref="Main.ParkTax"/>
    public double ParkTax => NoteDouble(Ask.ParkTax);

    /// <summary>The levels of all the staff, the ex staff included.</summary>
    public int StaffLevels => Recipes.Total(Data.StaffLv, Data.StaffLv8);

    /// <summary>The levels of all the organizations and NGOs.</summary>
    public int InstitutionLevels => Recipes.Total(Data.OrgLv, Data.NGOLv);

    public bool PrestigeIsFull => NoteBool(Ask.PrestigeIsFull);

    /// <summary>Moves to a source, with an empty report.</summary>
    /// <param name="times">The periods, or ticks, that the stocks have to last for.</param>
    public Site Visit(Source source, int times = 1)
    {
        (Source, batch) = (source, Math.Max(times, 1));
        recording = null;
        Level = source switch
        {
            { Building: { } building } => Data.Level(building),
            { Org: { } org } => Data.Level(org),
            { Ngo: { } ngo } => Data.Level(ngo),
            _ => 1,
        };
        ClearReport();
        return this;
    }

    /// <summary>The levels above this one, on which the jobs of a higher tier work; 0 when there are none.</summary>
    public int Above(int level) => Math.Max(Level - level, 0);

    /// <summary>
    /// The building's job runs: its switch is on, the tech that its row names is known, and the building has the row's level.
    /// A row's level 1 is not tested, so that a kept switch of a building that no longer stands still counts.
    /// </summary>
    public bool Runs(Job job) => JobOf(job) is var row && Data.JobOn(row.Switch) && Opens(row);

    /// <summary>
    /// The job's switch alone. A switch kept through a reset is on before its tech is found again, and some rules run the job
    /// on the switch and the building's level, without the tech that the job list waits for.
    /// </summary>
    public bool IsOn(Job job) => Data.JobOn(JobOf(job).Switch);

    /// <summary>The tech and the level that the job's row asks for are there.</summary>
    public bool Opens(Job job) => Opens(JobOf(job));

    bool Opens(JobEntry row) => Data.Passes(row.Needs) && (row.Level <= 1 || Level >= row.Level);

    JobEntry JobOf(Job job) => JobCatalogue.Find((Building)Source.Id, job) ?? NoJob(job);

    JobEntry NoJob(Job job) => throw new ArgumentException($"{Source.Name} has no job {job}", nameof(job));

    public bool Has(Tech tech) => Data.Has(tech);

    public int Lv(PlanKind plan) => Data.Level(plan);

    public int Lv(Bill bill) => Data.Level(bill);

    public int Lv(Perk perk) => Data.Level(perk);

    public int Lv(Ability ability) => Data.Level(ability);

    public int Lv(Artifact artifact) => Data.Level(artifact);

    public int Lv(Consumer consumer) => Data.Active(consumer);

    public int Lv(Generator generator) => Data.Active(generator);

    public Kind ManagerOf(Org org) => Data.ManagerOf(org);

    /// <inheritdoc cref="Recipes.ArtifactOutput"/>
    public long ArtifactOutput(Artifact artifact) => Recipes.ArtifactOutput(Data, artifact);

    /// <summary>A consumer's level while there is power for it, else 0.</summary>
    public int Running(Consumer consumer) => Powered ? Lv(consumer) : 0;

    /// <summary>A tenth for each level of a bill, in single precision as the NGOs reckon it: level 7 is a hair under 0.7.</summary>
    public double SingleTenths(Bill bill) => 0.1f * Lv(bill);

    /// <summary>How often a building can use a skill.</summary>
    public int Count(Skill skill) => (int)Note(Ask.Count, (int)skill);

    /// <summary>How much a skill counts in the building, by those who have it.</summary>
    public int Weight(Skill skill) => (int)Note(Ask.Weight, (int)skill);

    /// <summary>The building can use the skill, or the organization's manager has it.</summary>
    public bool Has(Skill skill) => NoteBool(Ask.HasSkill, (int)skill);

    /// <summary>What a skill of the staff or of the manager adds to an amount.</summary>
    public double Bonus(Skill skill, double amount = 1) => NoteDouble(Ask.Bonus, (int)skill, amount);

    /// <summary>An amount together with its <see cref="Bonus"/>.</summary>
    public double Boosted(Skill skill, double amount) => amount + Bonus(skill, amount);

    /// <summary>What a programmer adds to a building's factor.</summary>
    public double Programming => NoteDouble(Ask.Programming);

    /// <summary>The stock is at least this, however many periods are run.</summary>
    public bool Holds(Res res, double amount) => NoteBool(Ask.Holds, (int)res, amount);

    /// <summary>The stock holds five periods' worth of an input for every period of the batch.</summary>
    public bool CostOK(Res res, double cost, int levels) => Holds(res, levels * cost * PeriodsInReserve * batch);

    /// <summary>The resource is not running out: it is not falling, or some is left.</summary>
    public bool Flows(Res res) => NoteBool(Ask.Flows, (int)res);
}
