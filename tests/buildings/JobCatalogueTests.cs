namespace Dolvenmir.Tests.Buildings;

/// <summary>Finding the job that a building offers as a facility skill, as every run of a job asks.</summary>
public class JobCatalogueTests
{
    [Fact]
    public void EachBuildingAndSkillFindsTheFirstRowThatNamesBoth()
    {
        Building[] buildings = [(Building)(-1), 0, .. Enum.GetValues<Building>(), (Building)1000];
        foreach (var building in buildings)
        {
            foreach (var skill in Enum.GetValues<FacilitySkill>())
            {
                var row = JobCatalogue.All.FirstOrDefault(job => job.Building == building && job.Skill == skill);
                Assert.Same(row, JobCatalogue.Find(building, skill));
            }
        }
    }
}
