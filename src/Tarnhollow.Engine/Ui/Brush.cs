/*
 * Maps an element's local points, texture coordinates and colours to screen vertices, and adds
 * them to a draw list as quads.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Engine.Ui;

/// <summary>Draws in one element's own space: it knows where that lies on the screen, and the element's overall colour.</summary>
public readonly record struct Brush(DrawList List, Vector2 Origin, Vector2 AxisX, Vector2 AxisY, Color Color)
{
    public static Brush For(DrawList list, Transform element, Color color)
    {
        var basis = element.Basis;
        // The first two rows of the basis are where the local X and Y units land, so scale and
        // rotation are both carried; depth is dropped.
        return new Brush(list, element.Position.ToVector3().XY(), new(basis.M11, basis.M12), new(basis.M21, basis.M22), color);
    }

    public Vector2 ToScreen(Vector2 local) => Origin + AxisX * local.X + AxisY * local.Y;

    public FlatVertex Corner(Vector2 local, Vector2 uv, Color color) => new(ToScreen(local), uv, color * Color);

    /// <summary>
    /// Positions and texture coordinates must go round the corners in the same order, or the image
    /// would twist.
    /// </summary>
    public void Quad(Texture? texture, Rect local, Rect uv, Color color) => List.AddQuad(
        texture,
        Corner(local.Min, uv.Min, color),
        Corner(new Vector2(local.X, local.Max.Y), new Vector2(uv.X, uv.Max.Y), color),
        Corner(local.Max, uv.Max, color),
        Corner(new Vector2(local.Max.X, local.Y), new Vector2(uv.Max.X, uv.Y), color));
}
