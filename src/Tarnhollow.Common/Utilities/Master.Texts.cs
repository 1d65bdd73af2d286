using System.Globalization;

namespace Tarnhollow.Common.Utilities;

public static partial class Master
{
    private const int LongestIdentifier = 30;

    /// <summary>"59", "01:01", "01:01:01" or "1d 01:01:01".</summary>
    public static string ConvertSecond(long seconds) => TimeText(seconds, seconds switch
    {
        < TimeSpan.SecondsPerMinute => "ss",
        < TimeSpan.SecondsPerHour => @"mm\:ss",
        < TimeSpan.SecondsPerDay => @"hh\:mm\:ss",
        _ => @"d\d\ hh\:mm\:ss",
    });

    /// <summary>Minutes and seconds, "01:01"; whole hours are dropped.</summary>
    public static string ConvertSecond2(long seconds) => TimeText(seconds, @"mm\:ss");

    /// <summary>"5s", "02m 05s" or "01h 02m 05s".</summary>
    public static string ConvertSecondWithPara(long seconds) => seconds switch
    {
        < TimeSpan.SecondsPerMinute => FormattableString.Invariant($"{seconds}s"),
        < TimeSpan.SecondsPerHour => TimeText(seconds, @"mm\m\ ss\s"),
        < TimeSpan.SecondsPerDay => TimeText(seconds, @"hh\h\ mm\m\ ss\s"),
        _ => "> 2 days",
    };

    /// <summary>"5m", "1h 5m" or "1d 1h 5m", without the parts that are 0.</summary>
    public static string ConvertMinute(long minutes)
    {
        if (minutes < TimeSpan.MinutesPerHour)
            return FormattableString.Invariant($"{minutes}m");

        var time = TimeSpan.FromMinutes(minutes);
        (int Count, char Unit)[] parts = [(time.Days, 'd'), (time.Hours, 'h'), (time.Minutes, 'm')];
        return string.Join(' ', parts.Where(part => part.Count != 0).Select(part => $"{part.Count}{part.Unit}"));
    }

    /// <summary>True for an array that has texts, none of them empty.</summary>
    public static bool IsValidStringArray(string?[]? array) => array is { Length: > 0 } && !array.Any(string.IsNullOrEmpty);

    /// <summary>Makes an identifier of lower-case letters, digits and underscores.</summary>
    public static string ConvertString(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        var kept = text[(char.IsDigit(text[0]) ? 1 : 0)..].Replace(' ', '_')
            .Where(character => char.IsAsciiLetterOrDigit(character) || character == '_');
        return string.Concat(kept.Take(LongestIdentifier)).ToLowerInvariant();
    }

    /// <param name="text">What is to be coloured.</param>
    /// <param name="hex">The colour's digits, without "#".</param>
    public static string ColorRichText(string text, string hex) => $"<color=#{hex}>{text}</color>";

    private static string TimeText(long seconds, string format) =>
        TimeSpan.FromSeconds(seconds).ToString(format, CultureInfo.InvariantCulture);
}
