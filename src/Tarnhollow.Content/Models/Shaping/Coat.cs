using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Shaping;

/// <summary>The colour and finish of a surface.</summary>
public readonly record struct Coat(Color Color, Finish Finish = default)
{
    public Coat(int rgb, Finish finish = default)
        : this(Color.FromRgb(rgb), finish)
    {
    }

    /// <summary>White and matte, which leaves the look to the material.</summary>
    public static Coat Plain => new(Color.White);
}
