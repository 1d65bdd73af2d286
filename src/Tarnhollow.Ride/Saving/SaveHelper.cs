/*
 * Keeps named values as text in the preferences, scrambled by two separate methods. The typed Save
 * methods turn a value into culture-free text and end in SaveString, which writes both copies; the
 * Load methods go through Read, which compares them. An entry that is missing, has unequal copies
 * or does not parse gives the caller's fallback. No Save method flushes; that is left to
 * WriteToDisc.
 */
using System.Globalization;
using Tarnhollow.Engine.Storage;
using static Tarnhollow.Ride.Saving.StringEncryptor;

namespace Tarnhollow.Ride.Saving;

/// <summary>The scrambled store. Each entry is kept twice, under two keys, and counts only while both copies agree.</summary>
public static class SaveHelper
{
    /// <summary>
    /// False also when both copies exist but disagree.
    /// </summary>
    public static bool HasKey(string name) => Read(name) is not null;

    public static void SaveString(string name, string value)
    {
        Preferences.SetString(EncryptStr(name), EncryptStr(value));
        Preferences.SetString(EncryptStrControl(name), EncryptStrControl(value));
    }

    public static void SaveInt(string name, int value) => Save(name, value);

    public static void SaveFloat(string name, float value) => Save(name, value);

    public static void SaveBool(string name, bool value) => Save(name, value);

    /// <summary>The alpha is not stored.</summary>
    public static void SaveColor(string name, Color color)
    {
        // The three channels are separate entries, so HasKey with the bare name does not find a
        // colour.
        SaveFloat(name + "r", color.R);
        SaveFloat(name + "g", color.G);
        SaveFloat(name + "b", color.B);
    }

    public static void SaveVec3(string name, Vector3 vector)
    {
        SaveFloat(name + "0", vector.X);
        SaveFloat(name + "1", vector.Y);
        SaveFloat(name + "2", vector.Z);
    }

    public static string LoadString(string name, string fallback) => Read(name) ?? fallback;

    public static int LoadInt(string name, int fallback) => Load(name, fallback);

    public static float LoadFloat(string name, float fallback) => Load(name, fallback);

    public static bool LoadBool(string name, bool fallback) => Load(name, fallback);

    /// <summary>
    /// Each channel falls back on its own, so one missing entry leaves the other two as stored.
    /// </summary>
    public static Color LoadColor(string name, Color fallback) =>
        new(LoadFloat(name + "r", fallback.R), LoadFloat(name + "g", fallback.G), LoadFloat(name + "b", fallback.B));

    public static Vector3 LoadVec3(string name, Vector3 fallback) =>
        new(LoadFloat(name + "0", fallback.X), LoadFloat(name + "1", fallback.Y), LoadFloat(name + "2", fallback.Z));

    /// <summary>Empties the whole preferences store, not only the scrambled entries.</summary>
    public static void DeleteAllKeys() => Preferences.DeleteAll();

    public static void WriteToDisc() => Preferences.Save();

    /// <summary>
    /// Without the invariant culture, 0.5 could be stored as "0,5" under one device language and be
    /// misread under another.
    /// </summary>
    internal static void Save<T>(string name, T value)
        where T : IConvertible => SaveString(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// TryParse fails on null, so an absent entry ends in the fallback too.
    /// </summary>
    internal static T Load<T>(string name, T fallback)
        where T : IParsable<T> => T.TryParse(Read(name), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private static string? Read(string name)
    {
        var (primary, control) = (EncryptStr(name), EncryptStrControl(name));
        if (!Preferences.HasKey(primary) || !Preferences.HasKey(control))
            return null;

        var value = DecryptStr(Preferences.GetString(primary));
        return value == DecryptStrControl(Preferences.GetString(control)) ? value : null;
    }
}
