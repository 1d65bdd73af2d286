/*
 * Turns the store's dictionary into JSON and back. Write passes over the values once for each
 * kind, and TryParse merges the three objects into one dictionary, boxing each value as the type
 * its object stands for. Both share the three names, so changing one makes files already saved
 * unreadable.
 */
using System.Globalization;
using System.Text.Json;

namespace Tarnhollow.Engine.Storage;

/// <summary>The preferences as JSON: one object for each kind of value.</summary>
internal static class PreferenceFormat
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Texts = "texts";

    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteKind<int>(Ints, json.WriteNumber);

        // As texts, because JSON has no number for infinity.
        WriteKind<float>(Floats, (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
        WriteKind<string>(Texts, json.WriteString);
        json.WriteEndObject();

        void WriteKind<T>(string kind, Action<string, T> write)
        {
            json.WriteStartObject(kind);
            // The ordinal order makes equal values give the same file, whatever order the
            // dictionary has.
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is T typed)
                    write(key, typed);
            }

            json.WriteEndObject();
        }
    }

    /// <summary>The values, or null unless the bytes are a whole file of this format.</summary>
    public static Dictionary<string, object>? TryParse(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>();
            // A fraction or a number beyond the int range throws a FormatException, so one bad
            // entry rejects the whole file.
            ReadKind(Ints, value => value.GetInt32());
            // A JSON null becomes "" and fails to parse, whereas a null among the texts is read as
            // an empty text.
            ReadKind(Floats, value => float.Parse(value.GetString() ?? "", CultureInfo.InvariantCulture));
            ReadKind(Texts, value => value.GetString() ?? "");
            return values;

            void ReadKind(string kind, Func<JsonElement, object> read)
            {
                // A missing kind throws KeyNotFoundException and so rejects the file. A key found
                // under two kinds keeps the one read last.
                foreach (var entry in json.RootElement.GetProperty(kind).EnumerateObject())
                    values[entry.Name] = read(entry.Value);
            }
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }
}
