using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Content.Scenes.Riding.Landscapes;

/// <summary>The land that one location puts around the road. Each map lays it out differently.</summary>
internal abstract class Landscape(RideMap map)
{
    /// <summary>Metres to either side within which the ground is level, and takes shadows.</summary>
    public const float LevelWidth = 22;

    private const int GroundRows = 10;

    /// <summary>Rows of the ground seen from afar, where a near row would be thinner than a pixel.</summary>
    private const int FarGroundRows = 3;

    private static readonly float[] GroundColumns =
        [6, 7.3f, 9, 14, LevelWidth, 30, 42, 58, 80, 110, 150, 200, 270, 380, 560, 900];

    /// <summary>The same edges, less the inner columns of the level strip: a flat strip keeps its outline without them.</summary>
    private static readonly float[] FarGroundColumns =
        [6, 7.3f, LevelWidth, 30, 42, 58, 80, 110, 150, 200, 270, 380, 560, 900];

    public RideMap Map => map;

    public bool IsNight => map == RideMap.Night;

    public int Seed => (int)map + 1;

    /// <summary>The direction to the sun or the moon.</summary>
    public virtual Vector3 ToSun => map switch
    {
        RideMap.FirstDay => new(-0.42f, 0.37f, 0.83f),
        RideMap.SecondDay => new(0.68f, 0.62f, -0.39f),
        _ => new(0.33f, 0.33f, 0.88f),
    };

    public abstract LandLook Look { get; }

    public static Landscape Of(Location location, RideMap map) => location switch
    {
        Location.Desert => new Desert(map),
        Location.City => new City(map),
        Location.Winter => new Winter(map),
        _ => new Highway(map),
    };

    /// <param name="z">Metres from the start of the loop.</param>
    public float HeightAt(float x, float z)
    {
        var away = MathF.Abs(x);
        var hills = Swell(x, z, 200) * Scalar.SmoothStep(LevelWidth, 260, away);
        var banks = Swell(x, z, 80) * Scalar.SmoothStep(LevelWidth, 60, away);
        return (hills * hills * 1.5f + banks * 0.16f) * Look.Relief - 0.03f;
    }

    public SceneryBatch Model(int index)
    {
        var stretch = new Stretch(this, index, Seed);
        if (Look.Relief > 0)
            AddGround(stretch);
        if (IsNight || Look.HasLampsByDay)
            Roadside.AddLamps(stretch, Look.LampPaint);
        Dress(stretch);
        return stretch.Batch;
    }

    /// <summary>The z of the crossroads within a stretch, if it has one.</summary>
    public virtual float? CrossroadsIn(int index) => null;

    /// <summary>Adds to a stretch's object whatever moves.</summary>
    public virtual void Animate(SceneObject owner, int index)
    {
    }

    /// <summary>The part of the skyline between two bearings, in turns to the right of the road.</summary>
    public abstract Shape SkylineBetween(float from, float to);

    protected abstract void Dress(Stretch stretch);

    /// <param name="z">Metres from the start of the loop.</param>
    protected abstract Color GroundColorAt(float x, float z);

    /// <summary>Noise with bumps of a given size in metres, which meets itself where the road loops.</summary>
    protected float Swell(float x, float z, float size) =>
        Noise.At(x / size + Seed * 3.3f, z / size + Seed * 5, (int)(Stretch.LoopLength / size));

    private void AddGround(Stretch stretch)
    {
        foreach (var side in Stretch.Sides)
            stretch.Batch.AddGround(Ground(stretch, side, GroundColumns, GroundRows), Ground(stretch, side, FarGroundColumns, FarGroundRows));
    }

    /// <summary>One side's ground. Its first and last rows are the same at any number of rows, so stretches meet.</summary>
    private Shape Ground(Stretch stretch, int side, float[] columns, int rows)
    {
        var last = columns.Length - 1;
        float X(int column) => side * columns[Math.Clamp(side > 0 ? column + 1 : last - column, 0, last)];
        var ground = Surfaces.Grid(last - 1, rows, (column, row) => stretch.OnGround(X(column), row * Stretch.Length / rows));
        return ground.Tint(point => GroundColorAt(point.Position.X, stretch.Start + point.Position.Z));
    }
}
