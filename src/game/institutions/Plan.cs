namespace Dolvenmir.Institutions;

/// <summary>Plans, which turn surplus goods into levels.</summary>
public sealed partial class Plan(Game game) : Manager(game)
{
    public double PlanCreep { get; set; } = 1.5;
    public void BuildAllPlan() { }
    public void ShowPlanMenu() { }
    public void PlanAutoIn() { }
}
