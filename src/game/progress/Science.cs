/*
 * Turns a tech id into display text, with 未定义 as the fallback.
 */
namespace Dolvenmir.Progress;

/// <summary>Research.</summary>
public sealed partial class Science(Game game) : Manager(game)
{
    public static string ScienceName(Tech id) => id.NameOr("未定义");
    public void ShowScienceMenu() { }
}
