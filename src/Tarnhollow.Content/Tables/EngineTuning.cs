using Tarnhollow.Ride.Bike;

namespace Tarnhollow.Content.Tables;

/// <summary>A bike's gearbox, as the km/h at which its first and its top gear run out, and its engine's torque.</summary>
public sealed record EngineTuning(string Bike, int Gears, float FirstGearKmh, float TopGearKmh, float Torque)
{
    /// <summary>With the standard final drive, a gear runs out at this many km/h divided by its ratio.</summary>
    private const float KmhTimesRatio = 721;

    /// <summary>Top gear reaches just beyond the fully upgraded bike; the gear below ends short of the new one.</summary>
    public static IReadOnlyList<EngineTuning> All { get; } =
    [
        new("Pipit", Gears: 4, FirstGearKmh: 50, TopGearKmh: 153, Torque: 195),
        new("Marlin", Gears: 4, FirstGearKmh: 56, TopGearKmh: 172, Torque: 200),
        new("Tern", Gears: 5, FirstGearKmh: 58, TopGearKmh: 188, Torque: 210),
        new("Brock", Gears: 5, FirstGearKmh: 62, TopGearKmh: 207, Torque: 220),
        new("Drover", Gears: 5, FirstGearKmh: 70, TopGearKmh: 232, Torque: 215),
        new("Vandal", Gears: 6, FirstGearKmh: 72, TopGearKmh: 255, Torque: 240),
        new("Ironbark", Gears: 5, FirstGearKmh: 82, TopGearKmh: 277, Torque: 235),
        new("Meridian", Gears: 6, FirstGearKmh: 84, TopGearKmh: 300, Torque: 245),
        new("Shrike", Gears: 6, FirstGearKmh: 92, TopGearKmh: 322, Torque: 270),
        new("Longship", Gears: 6, FirstGearKmh: 96, TopGearKmh: 345, Torque: 270),
        new("Harrow", Gears: 6, FirstGearKmh: 104, TopGearKmh: 368, Torque: 290),
        new("Tempest", Gears: 6, FirstGearKmh: 110, TopGearKmh: 396, Torque: 310),
    ];

    /// <summary>By gear index, with nothing for the places below first gear; the gears are evenly spaced in speed.</summary>
    public float[] GearRatios() =>
    [
        .. new float[MotorMover.FirstGear],
        .. Enumerable.Range(0, Gears).Select(gear => KmhTimesRatio / float.Lerp(FirstGearKmh, TopGearKmh, gear / (Gears - 1f))),
    ];
}
