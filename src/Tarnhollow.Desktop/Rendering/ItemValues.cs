/*
 * Packs a draw item and its material into one block of values for the shader, all worked out in
 * the constructor, which MeshPainter calls once for each mesh it draws.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>The place and the material of one mesh, laid out as <c>item.glsl</c> reads them.</summary>
internal struct ItemValues
{
    /// <summary>
    /// Field order is the layout: four matrices of 64 bytes and six vectors of 16 make 352, with no
    /// gaps. Reordering them means changing the shader too.
    /// </summary>
    public Matrix4x4 ToClip;
    public Matrix4x4 Placement;
    public Matrix4x4 NormalBasis;
    public Vector4 Color;
    public Vector4 UvMapping;
    public Vector4 Finish;
    public Vector4 EmissionAndGlow;
    public Vector4 PaintAndHaze;
    public Vector4 EdgePaint;
    public Matrix4x4 Parameters;

    public ItemValues(in DrawItem item, in Matrix4x4 eyeToClip)
    {
        var material = item.Material;
        ToClip = item.Placement * eyeToClip;
        // A reflection is drawn where it lies, through ToClip, but this placement is turned back
        // over the plane y = 0: a point at height -3 counts as 3.
        Placement = item.IsReflection ? item.Placement * Matrix4x4.CreateScale(1, -1, 1) : item.Placement;
        // The inverse transpose keeps normals upright under uneven scaling: a stretch of 2 along x
        // becomes 0.5. A flattened mesh has no inverse and falls back to its placement.
        NormalBasis = Matrix4x4.Invert(Placement with { Translation = default }, out var inverse)
            ? Matrix4x4.Transpose(inverse)
            : Placement;
        Color = (material.Color * item.Color).ToVector4() * material.Tint;

        // A texture's first row is its top one, so v is turned over.
        UvMapping = new Vector4(material.UvScale.X, -material.UvScale.Y, material.UvOffset.X, 1 - material.UvOffset.Y);
        // The fourth value tells a finish of all zeros (W = 1) from none at all (W = 0).
        Finish = material.Finish is { } finish ? new Vector4(finish.Gloss, finish.Metal, finish.Glow, 1) : Vector4.Zero;
        EmissionAndGlow = material.EmissionColor.ToVector4() with { W = material.Glow };
        PaintAndHaze = material.PaintColor.ToVector4() with { W = material.Haze };
        EdgePaint = (material.EdgePaintColor ?? material.PaintColor).ToVector4();
        Parameters = material.Parameters;
    }
}
