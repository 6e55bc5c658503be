/*
 * Holds the statistics menu, an element made once with the manager and hidden at first.
 */
namespace Dolvenmir.Progress;

/// <summary>Statistics and achievements.</summary>
public sealed partial class Museum(Game game) : Manager(game)
{
    public Element StatisticsMenu { get; } = new Element().Hidden();
    public void ShowStatistics() { }
    public void ShowAchievement() { }
}
