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
        bool anyone = faces.Count > 0 && faces[0] != null;
        for (int i = 0; i < Children.Count; i++)
        {
            var slot = (Portrait)Children[i];
            slot.Picture = i < faces.Count ? faces[i] : null;
            slot.Opacity = slot.Picture == null && anyone ? 0.3f : 1;
        }
    }
}
