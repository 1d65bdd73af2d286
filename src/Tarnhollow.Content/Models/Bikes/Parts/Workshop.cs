using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Bikes.Parts;

/// <summary>The shapes of one rigid group of a bike, one for each material.</summary>
internal sealed class Assembly
{
    /// <summary>All that has a coat of its own.</summary>
    public Shape Trim { get; } = new();

    public Shape Paint { get; } = new();

    /// <summary>Paint that carries the decal: u runs from front to rear, v from the spine down the flank.</summary>
    public Shape Decal { get; } = new();

    public Shape Glass { get; } = new();

    public Shape[] Solids => [Trim, Paint, Decal];
}

/// <summary>A bike being put together. Everything is modelled in the bike's own space, but wheels about their z axis.</summary>
internal sealed class Workshop(Stance stance, BikeVersion version)
{
    public Stance Stance => stance;

    /// <summary>For what the rider does not see from the saddle.</summary>
    public Shaper Shaper { get; } = new(DetailOf(version));

    /// <summary>For what is before the rider's eyes.</summary>
    public Shaper Near { get; } = new(version == BikeVersion.Ride ? 0.9f : DetailOf(version));

    /// <summary>Whether bolts, springs and the like are worth their triangles below the tank.</summary>
    public bool HasSmallParts => version == BikeVersion.Showroom;

    /// <summary>Whether the wheels get their discs and stripes.</summary>
    public bool HasBrakeDiscs => version is BikeVersion.Showroom or BikeVersion.Icon;

    /// <summary>Whether switches, cables and the like are worth their triangles on the handlebar.</summary>
    public bool HasCockpitParts => version is BikeVersion.Ride or BikeVersion.Showroom;

    /// <summary>Whether levers, spokes and footrests are too small to be seen, and round parts need few sides.</summary>
    public bool IsFar => version == BikeVersion.Far;

    /// <summary>Whether the rider's hands are on the grips; they bring the levers with them.</summary>
    public bool HasHands => version == BikeVersion.Ride;

    public Assembly Body { get; } = new();

    public Assembly Steering { get; } = new();

    public Shape FrontWheel { get; } = new();

    public Shape RearWheel { get; } = new();

    private static float DetailOf(BikeVersion version) => version switch
    {
        BikeVersion.Showroom => 1.15f,
        BikeVersion.Icon => 0.6f,
        BikeVersion.Far => 0.15f,
        _ => 0.3f,
    };
}
