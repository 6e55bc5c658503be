using System.Runtime.CompilerServices;

namespace Dolvenmir.Core;

/// <summary>Something that makes or takes goods: a building, an organization, an NGO, or one of three collective sources.</summary>
public readonly record struct Source(int Id)
{
    const int FirstOrg = BuildData.FirstOrg, FirstNgo = BuildData.FirstNgo;

    public static readonly Source Parliament = new(-2), Power = new(-1), Artifacts = new(0);

    /// <summary>In the order in which a period visits them.</summary>
    internal static readonly Source[] All =
        [.. Ids.All<Building>(), .. Ids.All<Org>(), .. Ids.All<Ngo>(), Parliament, Artifacts, Power];

    // Inlined: every visit and most recipes ask what kind of source they are at, some thousands of times a period.
    public Building? Building
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Id is > 0 and < FirstOrg ? (Building)Id : null;
    }

    public Org? Org
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Id is > FirstOrg and < FirstNgo ? (Org)(Id - FirstOrg) : null;
    }

    public Ngo? Ngo
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Id > FirstNgo ? (Ngo)(Id - FirstNgo) : null;
    }

    public string Name => this == Parliament ? "议会" : this == Power ? "电力" : this == Artifacts ? "神器" : BuildData.BuildName(Id);

    public static implicit operator Source(Building building) => new((int)building);

    public static implicit operator Source(Org org) => new(FirstOrg + (int)org);

    public static implicit operator Source(Ngo ngo) => new(FirstNgo + (int)ngo);
}
