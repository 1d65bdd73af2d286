using System.Text.Json;

namespace Tarnhollow.Services.Configuration;

/// <summary>Reads a configuration: one JSON object of keys, each holding its value as JSON or as a text.</summary>
public static class ConfigDocument
{
    /// <summary>Each key's value as text; null when the document is not a JSON object.</summary>
    public static Dictionary<string, string>? TryParse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            Dictionary<string, string> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                values[member.Name] =
                    member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText();
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
