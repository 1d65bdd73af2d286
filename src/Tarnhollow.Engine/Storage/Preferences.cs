namespace Tarnhollow.Engine.Storage;

/// <summary>The key-value store of all saved data. Changes reach the disk on <see cref="Save"/>, on pause and on quit.</summary>
/// <remarks>A key holds one whole number, real number or text; read as another kind, it gives the fallback.</remarks>
public static class Preferences
{
    private static Dictionary<string, object> _values = [];
    private static PreferenceFile? _file;

    public static IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>True from a change until a flush has succeeded.</summary>
    public static bool HasUnsavedChanges { get; private set; }

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void DeleteKey(string key) => HasUnsavedChanges |= _values.Remove(key);

    public static void DeleteAll()
    {
        _values.Clear();
        HasUnsavedChanges = true;
    }

    /// <summary>Flushes the store to disk. A failure is logged, and the next flush tries again.</summary>
    public static void Save()
    {
        if (HasUnsavedChanges && _file is not null)
            HasUnsavedChanges = !_file.TryWrite(_values);
    }

    internal static void Open(string folder)
    {
        _file = new PreferenceFile(folder);
        _values = _file.Read();
    }

    private static T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;

        _values[key] = value;
        HasUnsavedChanges = true;
    }
}
