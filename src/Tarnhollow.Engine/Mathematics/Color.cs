namespace Tarnhollow.Engine.Mathematics;

/// <summary>A colour in sRGB with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour from a literal such as <c>0x4FF3D3</c>.</summary>
    public static Color FromRgb(int rgb) => FromBytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    /// <summary>Reads "RGB", "RGBA", "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is not (3 or 4 or 6 or 8))
            return false;

        var width = digits.Length <= 4 ? 1 : 2;
        Span<byte> channels = [0, 0, 0, 255];
        for (var i = 0; i * width < digits.Length; i++)
        {
            var channel = digits.Slice(i * width, width);
            if (!byte.TryParse(channel, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var value))
                return false;
            channels[i] = width == 1 ? (byte)(value * 0x11) : value;
        }

        color = FromBytes(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    /// <summary>Blends two colours; the fraction is not clamped.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static byte ToByte(float channel) => (byte)MathF.Round(Scalar.Clamp01(channel) * 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brightens or darkens the colour and keeps its alpha.</summary>
    public Color Scaled(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector4() => new(R, G, B, A);
}
