using System.Text.RegularExpressions;

namespace Tarnhollow.Desktop;

/// <summary>Writes the game's log to the console, without the tags that colour its lines.</summary>
public static partial class ConsoleLog
{
    public static void Attach() => Log.Written += Write;

    private static void Write(LogEntry entry)
    {
        var text = RichTextTag().Replace(entry.Text, "");
        if (entry.Level == LogLevel.Info)
            Console.WriteLine(text);
        else
            Console.Error.WriteLine($"{entry.Level}: {text}");
    }

    [GeneratedRegex("</?(b|i|color|size)(=[^<>]*)?>")]
    private static partial Regex RichTextTag();
}
