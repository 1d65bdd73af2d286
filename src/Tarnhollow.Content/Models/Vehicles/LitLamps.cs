using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Vehicles;

/// <summary>What a lit lamp adds to the picture: its bright lens, a halo and, after dark, its streak on the wet road.</summary>
internal static class LitLamps
{
    private static readonly Vector2 Brightest = new(0.5f);

    public static Material Material { get; } = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        Texture = StockArt.Glow,
        IsTwoSided = true,
        Haze = 0.6f,
    };

    public static Shape Shine(VehicleLamp lamp, Shape lens)
    {
        var (rgb, haloMetres, streakMetres) = lamp switch
        {
            VehicleLamp.Brake => (0xFF3A24, 1.5f, 0),
            VehicleLamp.Tail => (0xE8180C, 1.5f, 7),
            VehicleLamp.Signal => (0xFFB020, 1.6f, 0),
            VehicleLamp.Head => (0xFFF3D6, 2.6f, 16),
            _ => (0xE8F0FF, 0.8f, 0),
        };
        var coat = new Coat(rgb);

        // The halo belongs to the main lens, not to a third brake lamp in the middle.
        var outer = lens.Points.ToArray().Select(point => point.Position).Where(point => point.X > 0.2f).ToArray();
        var middle = (outer.Aggregate(Vector3.Min) + outer.Aggregate(Vector3.Max)) / 2;
        var outwards = MathF.Sign(middle.Z);
        var shine = lens.Copy().MapUv(_ => Brightest).With(coat)
            .Add(Shaper.Card(haloMetres, haloMetres * 0.8f).Move(middle + new Vector3(0, 0, outwards * 0.22f)), coat);
        return streakMetres == 0
            ? shine
            : shine.Add(
                Shaper.Card(haloMetres, streakMetres * 1.6f).Turn(90)
                    .Move(middle.X, 0.03f, middle.Z + outwards * streakMetres * 0.4f),
                coat with { Color = coat.Color.WithAlpha(0.55f) });
    }
}
