/*
 * Holds what the gauges share: a place, a lazily made face and picture, and paints for drawing.
 * Subclasses supply the geometry and the painting, which run through Face and Picture.
 */
using SkiaSharp;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Bikes.Instruments;

/// <summary>A lit face in a housing. It is modelled about its middle, looking along −z.</summary>
internal abstract class Instrument
{
    private Mesh? _face;
    private Material? _picture;

    public required Vector3 At { get; init; }

    public Mesh Face => _face ??= Shape.Lazy(FaceShape);

    /// <summary>
    /// Painted on first use and then kept, so later reads share one texture.
    /// </summary>
    public Material Picture => _picture ??= new Material { Shading = Shading.Unlit, Texture = PaintFace() };

    public abstract Shape Housing(Shaper shaper);

    /// <summary>
    /// The colour comes without alpha, so full opacity is added here. The caller must dispose of
    /// the paint.
    /// </summary>
    protected static SKPaint Fill(uint rgb) => new() { Color = 0xFF000000 | rgb, IsAntialias = true };

    protected static SKPaint Stroke(uint rgb, float width) =>
        new()
        {
            Color = 0xFF000000 | rgb,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round
        };

    protected abstract Shape FaceShape();

    protected abstract Texture PaintFace();
}
