namespace Tarnhollow.Services.NativeAds;

/// <summary>A native ad's place in pixels, from the top left corner of the screen.</summary>
public readonly record struct NativeRect(int x, int y, int width, int height)
{
    public override string ToString() => FormattableString.Invariant($"x:{x}, y:{y}, w:{width}, h:{height}");

    /// <summary>The part that is on screen, in fractions of the screen from its bottom left corner.</summary>
    internal Rect ToScreenFractions()
    {
        var size = Screen.Size;
        var whole = new Rect(x / size.X, 1 - ((float)y + height) / size.Y, width / size.X, height / size.Y);
        return whole.Intersect(new Rect(0, 0, 1, 1));
    }
}
