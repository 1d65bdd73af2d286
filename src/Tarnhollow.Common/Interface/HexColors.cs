namespace Tarnhollow.Common.Interface;

/// <summary>Colours to and from hexadecimal text.</summary>
internal static class HexColors
{
    public static string Format(Color color) =>
        $"#{Color.ToByte(color.R):X2}{Color.ToByte(color.G):X2}{Color.ToByte(color.B):X2}{Color.ToByte(color.A):X2}";

    /// <summary>Only a text that begins with "#" is read as digits, so that a word such as "bad" is no colour.</summary>
    public static Color Parse(string? text) => text is ['#', ..] && Color.TryParseHex(text, out var color) ? color : Color.Black;
}
