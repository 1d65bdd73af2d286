namespace Tarnhollow.Engine.Graphics;

/// <summary>How far, in pixels, shapes fade out inward from each side of their clip; a side of zero stays sharp.</summary>
public readonly record struct EdgeFade(float Left, float Bottom, float Right, float Top)
{
    public bool IsNone => this == default;

    public Vector4 ToVector4() => new(Left, Bottom, Right, Top);

    /// <summary>
    /// The fade of the clip where two meet: each side keeps the fade of whichever clip's edge lies further in, since
    /// the other's edge is hidden there.
    /// </summary>
    public static EdgeFade Meet(Rect outer, EdgeFade outerFade, Rect inner, EdgeFade innerFade) => new(
        Inward(outer.X, outerFade.Left, inner.X, innerFade.Left),
        Inward(outer.Y, outerFade.Bottom, inner.Y, innerFade.Bottom),
        Inward(-outer.Max.X, outerFade.Right, -inner.Max.X, innerFade.Right),
        Inward(-outer.Max.Y, outerFade.Top, -inner.Max.Y, innerFade.Top));

    /// <summary>For a side whose edge lies further in as its coordinate grows.</summary>
    private static float Inward(float outerEdge, float outerFade, float innerEdge, float innerFade) =>
        innerEdge > outerEdge ? innerFade : innerEdge < outerEdge ? outerFade : MathF.Max(outerFade, innerFade);
}
