using System.Text;
using System.Text.Json;

namespace Tarnhollow.Common.Storage;

/// <summary>Records to and from JSON, by the names of their fields and settable properties.</summary>
public static class JsonTool
{
    public const string INDENT_STRING = "    ";

    [ProcessWide]
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    /// <summary>Indents compact JSON. It does not parse, so broken JSON comes out indented too.</summary>
    public static string FormatJson(string json)
    {
        var output = new StringBuilder();
        var (depth, isQuoted, isEscaped) = (0, false, false);
        foreach (var character in json)
        {
            isQuoted ^= character == '"' && !isEscaped;
            isEscaped = character == '\\' && !isEscaped;
            _ = character switch
            {
                _ when isQuoted => output.Append(character),
                '{' or '[' => output.Append(character).BreakLine(++depth),
                '}' or ']' => output.BreakLine(--depth).Append(character),
                ',' => output.Append(character).BreakLine(depth),
                ':' => output.Append(": "),
                _ => output.Append(character),
            };
        }

        return output.ToString();
    }

    public static string SerializeObject<T>(T record) => FormatJson(ToCompactJson(record));

    public static T? DeserializeObject<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Creates or replaces the file <paramref name="path"/> + ".json" of the data folder.</summary>
    public static void SaveJson(string path, string json) => FileLib.SaveFileOnDisk($"{path}.json", Encoding.UTF8.GetBytes(json));

    /// <inheritdoc cref="SaveJson"/>
    public static void CreateJsonFile(string path, string json) => SaveJson(path, json);

    internal static string ToCompactJson<T>(T record) => JsonSerializer.Serialize(record, Options);

    private static StringBuilder BreakLine(this StringBuilder output, int depth) =>
        output.Append('\n').Insert(output.Length, INDENT_STRING, Math.Max(depth, 0));
}
