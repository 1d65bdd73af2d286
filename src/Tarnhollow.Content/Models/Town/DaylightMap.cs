using SkiaSharp;
using Tarnhollow.Content.Scenes.Town;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Town;

/// <summary>The town from above, as a factor on the ground's colour: the houses' shadows and the wear of the lanes.</summary>
/// <remarks>In one picture, shadows that overlap are no darker than one, and their edges are soft.</remarks>
internal static class DaylightMap
{
    private const int Pixels = 1024;

    /// <summary>How much of a roof counts towards the length of a shadow.</summary>
    private const float RoofMetres = 1.5f;

    public static Texture Paint(Vector3 toSun) => Texture.Paint(Pixels, Pixels, canvas =>
    {
        canvas.Clear(SKColors.White);
        canvas.Scale(Pixels / (2 * TownPlan.Reach));
        canvas.Translate(TownPlan.Reach, TownPlan.Reach);
        using SKPathBuilder shadows = new(), footings = new(), lanes = new();
        foreach (var house in TownPlan.Blocks.SelectMany(House.On))
        {
            var (near, far) = (house.Corner, house.Place(new(house.Width, 0, house.Width)));
            var plan = new SKRect(near.X, near.Z, far.X, far.Z).Standardized;
            shadows.AddPoly(Swept(plan, -toSun / toSun.Y * (house.Eaves + RoofMetres)));
            footings.AddRect(SKRect.Inflate(plan, 0.3f, 0.3f));
        }

        foreach (var middle in TownPlan.Streets.SelectMany(street => new[] { street - 3, street + 3 }))
        {
            lanes.AddRect(new SKRect(middle - 0.8f, -TownPlan.Streets[^1], middle + 0.8f, TownPlan.Streets[^1]));
            lanes.AddRect(new SKRect(-TownPlan.Streets[^1], middle - 0.8f, TownPlan.Streets[^1], middle + 0.8f));
        }

        Darken(canvas, lanes, 0xFFE0E0E2, blurMetres: 0.6f);
        Darken(canvas, shadows, 0xFF9CA6C4, blurMetres: 0.22f);
        Darken(canvas, footings, 0xFFA0A0A8, blurMetres: 0.6f);
    });

    /// <summary>A rectangle drawn out along a shadow that falls towards +x and +z.</summary>
    private static SKPoint[] Swept(SKRect plan, Vector3 cast) =>
    [
        new(plan.Left, plan.Top), new(plan.Right, plan.Top), new(plan.Right + cast.X, plan.Top + cast.Z),
        new(plan.Right + cast.X, plan.Bottom + cast.Z), new(plan.Left + cast.X, plan.Bottom + cast.Z),
        new(plan.Left, plan.Bottom),
    ];

    private static void Darken(SKCanvas canvas, SKPathBuilder outlines, SKColor factor, float blurMetres)
    {
        using var path = outlines.Detach();
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blurMetres);
        using var paint = new SKPaint { Color = factor, BlendMode = SKBlendMode.Multiply, MaskFilter = blur, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
