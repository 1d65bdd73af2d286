using System.Globalization;

namespace Tarnhollow.Common.Interface;

public static partial class CommonHelper
{
    private const double Thousand = 1000;

    /// <summary>By the number of divisions by a thousand.</summary>
    private static readonly string[] suffixes = ["", "k", "M", "B", "T", "P", "E"];

    /// <summary>Numbers are written and read as the player's own locale has them.</summary>
    private static CultureInfo Local => CultureInfo.CurrentCulture;

    /// <summary>"999", "1.5k", "2M"; below the threshold, the whole number with group separators.</summary>
    public static string AbbreviateNumber(double number, double threshold)
    {
        if (number < threshold)
            return number.ToString("N0", Local);

        var index = 0;
        for (; number >= Thousand && index < suffixes.Length - 1; index++)
            number /= Thousand;
        return number.ToString(double.IsInteger(number) ? "F0" : "F1", Local) + suffixes[index];
    }

    /// <summary>Reads what <see cref="AbbreviateNumber"/> writes.</summary>
    public static double ExpandAbbreviatedNumber(string? text)
    {
        if (string.IsNullOrEmpty(text))
            throw new ArgumentException("Input cannot be null or empty.");

        var letters = text.Reverse().TakeWhile(char.IsLetter).Count();
        var (digits, suffix) = (text[..^letters], text[^letters..]);
        if (!double.TryParse(digits, Local, out var number))
            throw new FormatException($"Invalid number format: {digits}");

        var index = Array.IndexOf(suffixes, suffix);
        return index >= 0 ? number * Math.Pow(Thousand, index) : throw new ArgumentException($"Invalid suffix: {suffix}");
    }

    /// <summary>With group separators: "12,345".</summary>
    public static string FormatNumber(int number) => number.ToString("#,0", Local);
}
