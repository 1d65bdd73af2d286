using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Engine.Ui;

/// <summary>The way in which an image's fill amount uncovers it.</summary>
public enum FillMethod
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

/// <summary>A blend of two factors on an image's colour, from its top to its bottom or from its left to its right.</summary>
public readonly record struct Gradient(Color From, Color To, bool IsHorizontal = false);

/// <summary>
/// A picture or, without one, a plain rectangle. A sprite with a border is sliced: its corners keep their size.
/// </summary>
public sealed class Image : Graphic
{
    private const int RadialSectors = 8;

    public Image() => RaycastTarget = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle in its own proportions.</summary>
    public bool KeepAspect { get; set; }

    public Gradient? Gradient { get; set; }

    public FillMethod Fill { get; set; }

    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>The pointer hits only where the picture's alpha is at least this.</summary>
    public float AlphaHitThreshold { get; set; }

    private Rect Uv => Sprite?.Uv ?? Texture.WholeUv;

    private Rect Area
    {
        get
        {
            var rect = RectTransform.Rect;
            if (!KeepAspect || Sprite is null)
                return rect;

            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return Rect.FromCorners(rect.Center - size / 2, rect.Center + size / 2);
        }
    }

    /// <summary>Gives the rectangle the sprite's natural size.</summary>
    public void SetNativeSize() => RectTransform.Size = Sprite?.Size ?? RectTransform.Size;

    protected internal override bool IsHit(Vector2 screenPoint)
    {
        if (!base.IsHit(screenPoint))
            return false;
        if (AlphaHitThreshold <= 0 || Sprite is null)
            return true;

        var (point, area) = (RectTransform.ToLocal(screenPoint), Area);
        var uv = Map(point, area, Uv);
        return area.Contains(point) && Sprite.Texture.Sample(uv.X, uv.Y).A >= AlphaHitThreshold;
    }

    protected internal override void Draw(in Brush brush)
    {
        var area = Area;
        if (area.IsEmpty || Color.A <= 0)
            return;

        if (Fill == FillMethod.Clockwise)
            DrawSectors(brush, area);
        else if (Sprite is not null && Sprite.Border != default)
            DrawSlices(brush, Filled(area), Sprite);
        else
            DrawPiece(brush, area, area, Uv, Filled(area));
    }

    private static Vector2 Map(Vector2 point, Rect from, Rect to) => to.Min + (point - from.Min) / from.Size * to.Size;

    // A partly filled sliced image is shortened, not cut, so a bar keeps its round end.
    private void DrawSlices(in Brush brush, Rect area, Sprite sprite)
    {
        var (low, high) =
            (new Vector2(sprite.Border.Left, sprite.Border.Bottom), new Vector2(sprite.Border.Right, sprite.Border.Top));

        // Where the margins do not fit, all of them shrink alike, which keeps round corners round.
        var room = area.Size / Vector2.Max(low + high - new Vector2(2 * sprite.Outset), Vector2.One);
        var scale = MathF.Min(1 / sprite.PixelsPerUnit, MathF.Min(room.X, room.Y));
        var (uv, texel) = (sprite.Uv, sprite.Uv.Size / sprite.Region.Size);
        var (min, max) = (area.Min - new Vector2(sprite.Outset * scale), area.Max + new Vector2(sprite.Outset * scale));
        ReadOnlySpan<Vector2> cuts = [min, min + low * scale, max - high * scale, max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * texel, uv.Max - high * texel, uv.Max];
        for (var i = 0; i < 9; i++)
        {
            var cell = Cell(cuts, i % 3, i / 3);
            DrawPiece(brush, area, cell, Cell(uvCuts, i % 3, i / 3), cell);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect.FromCorners(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void DrawPiece(in Brush brush, Rect area, Rect piece, Rect uv, Rect shown)
    {
        if (shown.IsEmpty)
            return;

        brush.List.AddQuad(
            Sprite?.Texture,
            Corner(brush, area, shown.Min, piece, uv),
            Corner(brush, area, new Vector2(shown.X, shown.Max.Y), piece, uv),
            Corner(brush, area, shown.Max, piece, uv),
            Corner(brush, area, new Vector2(shown.Max.X, shown.Y), piece, uv));
    }

    private void DrawSectors(in Brush brush, Rect area)
    {
        for (var i = 0f; i < FillAmount * RadialSectors; i++)
        {
            brush.List.AddTriangle(
                Sprite?.Texture,
                Corner(brush, area, area.Center, area, Uv),
                Corner(brush, area, Rim(i / RadialSectors), area, Uv),
                Corner(brush, area, Rim(MathF.Min((i + 1) / RadialSectors, FillAmount)), area, Uv));
        }

        Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return area.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * area.Size / 2;
        }
    }

    private Rect Filled(Rect area) => Fill switch
    {
        FillMethod.FromLeft => area with { Width = area.Width * FillAmount },
        FillMethod.FromRight => area with { X = area.X + area.Width * (1 - FillAmount) },
        FillMethod.FromBottom => area with { Height = area.Height * FillAmount },
        FillMethod.FromTop => area with { Y = area.Y + area.Height * (1 - FillAmount) },
        _ => area,
    };

    private FlatVertex Corner(in Brush brush, Rect area, Vector2 point, Rect piece, Rect uv)
    {
        var across = (point - area.Min) / area.Size;
        var color = Gradient is { } blend
            ? Color * Color.Lerp(blend.From, blend.To, blend.IsHorizontal ? across.X : 1 - across.Y)
            : Color;
        return brush.Corner(point, Map(point, piece, uv), color);
    }
}
