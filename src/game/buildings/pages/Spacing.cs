namespace Dolvenmir.Buildings;

/// <summary>Where a line has its blanks. Pages differ in this, and each keeps its own way.</summary>
public enum Spacing
{
    /// <summary>木材 5 /周期</summary>
    Wide,

    /// <summary>木材 5/周期</summary>
    Tight,

    /// <summary>木材5/周期</summary>
    Packed,
}
