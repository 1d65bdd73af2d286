using SkiaSharp;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Kit;

/// <summary>The recipe of a rounded surface that can be stretched to any size. Measures are in interface units.</summary>
public sealed record Plate(Color Top, Color Bottom)
{
    private const int PixelsPerUnit = 2;

    /// <summary>Clear room around every plate, so that its edge is smoothed and not cut.</summary>
    private const int BleedUnits = 2;

    public float Radius { get; init; } = Theme.CornerRadius;

    /// <summary>The stretched middle. A tall plate needs a long one for its gradient; squeezed, a long one blurs.</summary>
    public int Middle { get; init; } = 8;

    /// <summary>A line along the edge, which fades towards the bottom by <see cref="RimFade"/>.</summary>
    public Color Rim { get; init; }

    public float RimWidth { get; init; } = 1.25f;

    public float RimFade { get; init; } = 0.7f;

    /// <summary>The height of the darker strip under the face, which makes it look raised.</summary>
    public float Lip { get; init; }

    /// <summary>How far the shadow reaches.</summary>
    public int Shadow { get; init; }

    public Color ShadowColor { get; init; } = Theme.Ink.WithAlpha(0.55f);

    /// <summary>How far down the shadow falls, as a share of its reach; 0 makes it a glow.</summary>
    public float ShadowDrop { get; init; } = 0.25f;

    public Sprite ToSprite()
    {
        var outset = Shadow + BleedUnits;
        var corner = outset + (int)MathF.Ceiling(Radius + Lip);
        var side = 2 * corner + Middle;
        var body = new SKRect(outset, outset, side - outset, side - outset);
        return new Sprite(Texture.Paint(side * PixelsPerUnit, side * PixelsPerUnit, canvas => Paint(canvas, body)))
        {
            PixelsPerUnit = PixelsPerUnit,
            Border = new SliceBorder(corner * PixelsPerUnit),
            Outset = outset * PixelsPerUnit,
        };
    }

    private void Paint(SKCanvas canvas, SKRect body)
    {
        canvas.Scale(PixelsPerUnit);
        if (Shadow > 0)
            PaintShadow(canvas, body);

        var face = body with { Bottom = body.Bottom - Lip };
        if (Lip > 0)
        {
            using var lip = Inks.Solid(Bottom.Scaled(0.62f));
            canvas.DrawRoundRect(body with { Top = body.Top + Lip }, Radius, Radius, lip);
        }

        using var fill = Inks.Downwards(face.Top, face.Bottom, Top, Bottom);
        canvas.DrawRoundRect(face, Radius, Radius, fill);

        using var rim = Inks.Downwards(face.Top, face.Bottom, Rim, Rim.WithAlpha(Rim.A * (1 - RimFade))).Stroked(RimWidth);
        var inset = RimWidth / 2;
        canvas.DrawRoundRect(SKRect.Inflate(face, -inset, -inset), Radius - inset, Radius - inset, rim);
    }

    // The shadow stays outside the body, which may be translucent.
    private void PaintShadow(SKCanvas canvas, SKRect body)
    {
        var drop = Shadow * ShadowDrop;
        using var restore = new SKAutoCanvasRestore(canvas);
        using var hole = new SKRoundRect(SKRect.Inflate(body, -0.5f, -0.5f), Radius);
        using var shadow = Inks.Solid(ShadowColor).Blurred(Shadow - drop);
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        canvas.Translate(0, drop);
        canvas.DrawRoundRect(body, Radius, Radius, shadow);
    }
}
