using System.Globalization;

namespace Tarnhollow.Common.Interface;

public static partial class Kestra_Master
{
    private const double Thousand = 1e3;
    private const double Million = 1e6;

    /// <summary>From index 1 on, each stands for a thousand to the power of its index plus one.</summary>
    private static readonly string[] suffixes =
    [
        "", "M", "B", "T",
        .. Letters('e', 'z'),
        .. Letters('a', 'c').SelectMany(first => Letters('a', 'z').Select(second => first + second)),
    ];

    /// <summary>An amount as the screens show it, in the player's own locale: "999999", "1.50M", "2.00B".</summary>
    public static string AbbreviateNumber(double number)
    {
        if (number < Million)
            return ((int)number).ToString(CultureInfo.CurrentCulture);

        var index = 1;
        for (number /= Million; number >= Thousand && index < suffixes.Length - 1; index++)
            number /= Thousand;
        return number.ToString("F2", CultureInfo.CurrentCulture) + suffixes[index];
    }

    /// <summary>Reads what <see cref="AbbreviateNumber"/> writes.</summary>
    public static double ExpandAbbreviatedNumber(string text)
    {
        // From the end of the table, a suffix of two letters comes before its last letter alone.
        var index = Array.FindLastIndex(suffixes, suffix => text.EndsWith(suffix, StringComparison.Ordinal));
        var number = double.Parse(text[..^suffixes[index].Length], CultureInfo.CurrentCulture);
        return index == 0 ? number : number * Math.Pow(Thousand, index + 1);
    }

    private static IEnumerable<string> Letters(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(letter => $"{(char)letter}");
}
