using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Bikes;

/// <summary>What a bike is built for.</summary>
public enum BikeVersion
{
    /// <summary>Seen from the saddle: a fine cockpit and two hands, and little detail elsewhere.</summary>
    Ride,

    Showroom,

    /// <summary>For a small picture, which has to be made quickly.</summary>
    Icon,

    /// <summary>Seen from some metres away, among many other things.</summary>
    Town,

    /// <summary>Stands in for <see cref="Town"/> once the bike is a few pixels tall: its outline, paint and lamps.</summary>
    Far,
}

/// <summary>A gauge's needle. It turns about its own z axis, from one angle at 0 to the other at its highest reading.</summary>
public sealed record Needle(Transform Pivot, float MaxValue)
{
    public const float AngleAtZero = 125;
    public const float AngleAtMax = -125;
}

/// <summary>A wheel's joints, each the child of the one before.</summary>
/// <param name="Axle">Carries the wheel's position.</param>
/// <param name="Spin">Starts unturned, and rolls forward about its x axis.</param>
/// <param name="Hub">Rolls forward about its z axis.</param>
public sealed record WheelRig(Transform Axle, Transform Spin, Transform Hub, float Radius);

/// <summary>A built bike: its object tree, and the joints, anchors and materials that the game moves and changes.</summary>
public sealed class BikeRig
{
    public required SceneObject Root { get; init; }

    public required Stance Stance { get; init; }

    /// <summary>Starts unturned, and steers fork, bars, hands and front wheel about its own y axis.</summary>
    public required Transform Handlebar { get; init; }

    public required WheelRig FrontWheel { get; init; }

    public required WheelRig RearWheel { get; init; }

    /// <summary>The rider's eye, pitched a little down.</summary>
    public required Transform Eye { get; init; }

    /// <summary>Where the rear tyre meets the road.</summary>
    public required Transform RearContact { get; init; }

    /// <summary>Looks along the beam.</summary>
    public required Transform Headlight { get; init; }

    /// <summary>Anchors that steer with the grips.</summary>
    public required (Transform Left, Transform Right) Grips { get; init; }

    /// <summary>This bike's own paint materials; the first carries the decal.</summary>
    public required List<Material> PaintMaterials { get; init; }

    public required Dashboard Dashboard { get; init; }

    /// <summary>Only the version for the ride has them.</summary>
    public (HandRig Left, HandRig Right)? Hands { get; init; }

    /// <summary>Sets the paint, and the decal or none.</summary>
    public BikeRig Dress(Color paint, Texture? decal = null)
    {
        foreach (var material in PaintMaterials)
            material.PaintColor = paint;
        PaintMaterials[0].Texture = decal;
        return this;
    }
}
