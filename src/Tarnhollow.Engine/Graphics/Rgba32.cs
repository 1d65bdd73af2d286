namespace Tarnhollow.Engine.Graphics;

/// <summary>A colour in four bytes, as vertices and pixels hold it.</summary>
public readonly record struct Rgba32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Rgba32(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public Color ToColor() => Color.FromBytes(R, G, B, A);
}
