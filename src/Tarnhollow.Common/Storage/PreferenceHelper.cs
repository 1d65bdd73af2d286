using System.Globalization;
using System.Text.Json;
using Tarnhollow.Engine.Storage;

namespace Tarnhollow.Common.Storage;

/// <summary>Typed preferences: flags as 1 and 0, vectors and colours as numbers with commas, records and lists as JSON.</summary>
public static class PreferenceHelper
{
    private const char Separator = ',';

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static int GetInt(string key, int fallback = 0) => Preferences.GetInt(key, fallback);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static float GetFloat(string key, float fallback = 0) => Preferences.GetFloat(key, fallback);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static string GetString(string key, string fallback = "") => Preferences.GetString(key, fallback);

    public static void SetVector2(string key, Vector2 value) => SetString(key, Join(value.X, value.Y));

    public static Vector2 GetVector2(string key, Vector2 fallback = default) =>
        Split(GetString(key)) is [var x, var y] ? new(x, y) : fallback;

    public static void SetVector3(string key, Vector3 value) => SetString(key, Join(value.X, value.Y, value.Z));

    public static Vector3 GetVector3(string key, Vector3 fallback = default) =>
        Split(GetString(key)) is [var x, var y, var z] ? new(x, y, z) : fallback;

    public static void SetQuaternion(string key, Quaternion value) => SetString(key, Join(value.X, value.Y, value.Z, value.W));

    public static Quaternion GetQuaternion(string key, Quaternion fallback = default) =>
        Split(GetString(key)) is [var x, var y, var z, var w] ? new(x, y, z, w) : fallback;

    public static void SetColor(string key, Color value) => SetString(key, Join(value));

    /// <summary>The fallback serves a missing key only: a malformed colour is clear.</summary>
    public static Color GetColor(string key, Color fallback = default) =>
        Split(GetString(key, Join(fallback))) is [var r, var g, var b, var a] ? new(r, g, b, a) : Color.Clear;

    public static void SaveObject<T>(string key, T record) => SetString(key, JsonTool.ToCompactJson(record));

    /// <summary>A missing record is made and stored; a malformed one is logged, left alone, and read as new.</summary>
    public static T LoadObject<T>(string key)
        where T : class, new() => LoadJson(key, new T());

    public static void SetList<T>(string key, List<T>? list) => SaveObject(key, list ?? []);

    /// <summary>For a missing key the fallback is stored as well as returned.</summary>
    public static List<T> GetList<T>(string key, List<T>? fallback = null) => LoadJson(key, fallback ?? []);

    /// <summary>Deletes an entry, on the disk too.</summary>
    public static void ResetData(string key)
    {
        if (!Preferences.HasKey(key))
            return;

        Preferences.DeleteKey(key);
        Preferences.Save();
    }

    private static T LoadJson<T>(string key, T fallback)
    {
        if (!Preferences.HasKey(key))
        {
            SaveObject(key, fallback);
            return fallback;
        }

        try
        {
            return JsonTool.DeserializeObject<T>(GetString(key)) ?? fallback;
        }
        catch (JsonException exception)
        {
            Log.Error($"The preference \"{key}\" holds malformed JSON: {exception.Message}");
            return fallback;
        }
    }

    private static string Join(Color color) => Join(color.R, color.G, color.B, color.A);

    private static string Join(params float[] numbers) =>
        string.Join(Separator, numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The numbers of a text, or none when one of them is no number.</summary>
    private static float[] Split(string text)
    {
        var parts = text.Split(Separator);
        var numbers = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
                return [];
        }

        return numbers;
    }
}
