/*
 * Builds one row per form and puts them in a modal; a press hands the row's number, counted from
 * 0, to the staff manager.
 */
namespace Dolvenmir.Staffing;

/// <summary>The choice among a member's forms.</summary>
public sealed class FormMenu
{
    public FormMenu(Staff staff, Screen screen, int forms)
    {
        Choices = [.. Enumerable.Range(0, forms).Select(form => new FormRow().Pressing(() => staff.切换形态确认(form)))];
        Menu = screen.Modal(nameof(Skill.形态切换), new Column { Choices });
    }

    public Panel Menu { get; }
    public IReadOnlyList<FormRow> Choices { get; }
}
