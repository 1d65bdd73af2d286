using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tarnhollow.Ads.Config;

/// <summary>Maps configuration records to and from JSON. Any member may come out null, but no entry of a list does.</summary>
[ProcessWide]
internal static class ConfigJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        Converters = { new PlainValueConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropNullEntries } },
    };

    /// <summary>Null for an empty text and for the literal null; it throws for a text of another shape.</summary>
    public static T? Read<T>(string? text)
        where T : class => string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, Options);

    /// <param name="inFull">Log the whole exception, and not just its message.</param>
    public static T ReadOrDefault<T>(string? text, string tag, string failure, bool inFull = false)
        where T : class, new() => Try(() => Read<T>(text), tag, failure, inFull) ?? new T();

    public static string Write<T>(T record, string tag, string failure, bool inFull = false) =>
        Try(() => JsonSerializer.Serialize(record, Options), tag, failure, inFull) ?? "{}";

    private static T? Try<T>(Func<T?> convert, string tag, string failure, bool inFull)
        where T : class
    {
        try
        {
            return convert();
        }
        catch (Exception exception)
        {
            VornLog.Error(tag, failure + (inFull ? exception.ToString() : exception.Message));
            return null;
        }
    }

    private static void DropNullEntries(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable)
            return;

        type.OnDeserialized = static value =>
        {
            var list = (IList)value;
            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (list[i] is null)
                    list.RemoveAt(i);
            }
        };
    }

    /// <summary>Reads a value of no declared type as a long, a double, a text or a boolean where it is one.</summary>
    private sealed class PlainValueConverter : JsonConverter<object>
    {
        public override object? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions _) => reader.TokenType switch
        {
            JsonTokenType.Number when reader.TryGetInt64(out var whole) => whole,
            JsonTokenType.Number => reader.GetDouble(),
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
            _ => JsonElement.ParseValue(ref reader),
        };

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, value.GetType());
    }
}
