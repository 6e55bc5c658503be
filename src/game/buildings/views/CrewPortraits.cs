namespace Dolvenmir.Buildings;

/// <summary>The portraits of a building's three slots.</summary>
public sealed class CrewPortraits : Row
{
    /// <param name="press">Gets the slot, from 1.</param>
    public CrewPortraits(float size, float gap, Action<int>? press = null) : base(gap: gap)
    {
        foreach (int slot in Enumerable.Range(1, BuildData.Slots))
        {
            Add(new Portrait(size) { Name = $"员工{slot}", OnPress = press == null ? null : () => press(slot) });
        }
    }

    /// <summary>The slots beyond the last face stay empty. Beside an ex member, who fills all three, they fade as well.</summary>
    public void ShowFaces(IReadOnlyList<Picture?> faces)
    {
        foreach (var (i, slot) in this.Cast<Portrait>().Index())
        {
            slot.Picture = faces.ElementAtOrDefault(i);
            slot.Opacity = slot.Picture == null && faces.ElementAtOrDefault(0) != null ? 0.3f : 1;
        }
    }
}
