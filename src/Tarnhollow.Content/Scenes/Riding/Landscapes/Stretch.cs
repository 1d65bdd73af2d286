using Tarnhollow.Content.Models.Scenery;

namespace Tarnhollow.Content.Scenes.Riding.Landscapes;

/// <summary>One length of roadside that is modelled and culled as a whole. Its places count z from its own start.</summary>
internal sealed class Stretch(Landscape landscape, int index, int seed)
{
    public const float Length = 120;

    /// <summary>How many there are before the road repeats.</summary>
    public const int PerLoop = 20;

    public const float LoopLength = Length * PerLoop;

    public static readonly int[] Sides = [-1, 1];

    public int Index => index;

    public float Start => index * Length;

    public Random Random { get; } = new(seed * PerLoop + index);

    public SceneryBatch Batch { get; } = new(landscape.ToSun);

    public Vector3 OnGround(float x, float z) => new(x, landscape.HeightAt(x, Start + z), z);

    /// <summary>Evenly spaced values of z.</summary>
    public static IEnumerable<float> Every(float metres, float first = 0) =>
        Enumerable.Range(0, (int)MathF.Round(Length / metres)).Select(i => first + i * metres);

    /// <summary>Random places on the ground to either side, the more of them the nearer to the road.</summary>
    public IEnumerable<Vector3> Scatter(int count, float nearest, float farthest) => Enumerable.Range(0, count).Select(i =>
        OnGround(Sides[i % 2] * nearest * MathF.Pow(farthest / nearest, Random.NextSingle()), Random.Range(0, Length)));

    /// <summary>Plants one card, turned towards the road from which alone it is seen.</summary>
    public void Grow(Plant plant, Vector3 foot, float height)
    {
        const float SmallMetres = 1.6f;
        var tint = new Color(Random.Range(0.84f, 1), Random.Range(0.9f, 1), Random.Range(0.85f, 1));
        var yaw = MathF.Sign(foot.X) * Random.Range(18, 32);
        var layer = height > SmallMetres ? Batch.Foliage : Batch.Undergrowth;
        Batch.AddCard(layer, plant, foot - Vector3.UnitY * height * 0.02f, height, tint, yaw);
        if (height > SmallMetres && MathF.Abs(foot.X) < Landscape.LevelWidth)
            Batch.AddShadow(foot, height * plant.Aspect, height, plant.Uv);
    }
}
