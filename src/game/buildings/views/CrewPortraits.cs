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

    /// <summary>The slots beyond the last face stay empty.</summary>
    public void ShowFaces(IReadOnlyList<Picture?> faces)
    {
        for (int i = 0; i < Children.Count; i++) ((Portrait)Children[i]).Picture = faces.ElementAtOrDefault(i);
    }
}
