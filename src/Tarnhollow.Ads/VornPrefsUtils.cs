/*
 * Passes writes to the engine's Preferences through Write, which applies the change, saves it and
 * reports whether anything is left unsaved. Reads go straight to Preferences and don't save. A
 * list is kept as JSON text under an ordinary string key, wrapped in a small record.
 */
using System.Text.Json;
using Tarnhollow.Engine.Storage;

namespace Tarnhollow.Ads;

/// <summary>The preferences, saved after every write. A write gives false when it fails.</summary>
public static class VornPrefsUtils
{
    public static bool SetString(string key, string value) => Write(() => Preferences.SetString(key, value));

    public static bool SetInt(string key, int value) => Write(() => Preferences.SetInt(key, value));

    /// <summary>
    /// Narrowed to a float before it is stored, so digits beyond single precision are lost.
    /// </summary>
    public static bool SetFloat(string key, double value) => Write(() => Preferences.SetFloat(key, (float)value));

    public static bool SetStringList(string key, List<string> value) =>
        SetString(key, JsonSerializer.Serialize(new StoredList(value)));

    public static string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public static List<string> GetStringList(string key, List<string>? defaultValue = null)
    {
        try
        {
            // A missing key reads as the text "null", which deserializes to a null record and so
            // falls through to the default, then to an empty list.
            return JsonSerializer.Deserialize<StoredList>(GetString(key, "null"))?.list ?? defaultValue ?? [];
        }
        catch (JsonException)
        {
            return defaultValue ?? [];
        }
    }

    /// <summary>False when there is no such key.</summary>
    public static bool Remove(string key) => Preferences.HasKey(key) && Write(() => Preferences.DeleteKey(key));

    public static void Clear() => Write(Preferences.DeleteAll);

    private static bool Write(Action change)
    {
        try
        {
            change();
            Preferences.Save();
            return !Preferences.HasUnsavedChanges;
        }
        catch (ArgumentException)
        {
            // Only an ArgumentException becomes false; any other exception reaches the caller.
            return false;
        }
    }

    private sealed record StoredList(List<string>? list);
}
