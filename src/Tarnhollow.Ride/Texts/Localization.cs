using System.Globalization;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Ride.Texts;

/// <summary>The texts of all languages: for each language's name, its texts by key.</summary>
public sealed class TextTable : Dictionary<string, Dictionary<string, string>>
{
    public const string ResourcePath = "Texts";
}

/// <summary>Looks texts up in the player's language.</summary>
public static class Localization
{
    public const string English = "English";

    private static readonly Dictionary<string, string> LanguagesByCode = new()
    {
        ["zh"] = "Chinese",
        ["da"] = "Danish",
        ["nl"] = "Dutch",
        ["fr"] = "French",
        ["de"] = "German",
        ["hu"] = "Hungarian",
        ["id"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["es"] = "Spanish",
        ["sv"] = "Swedish",
        ["tr"] = "Turkish",
    };

    public static string Language { get; set; } = English;

    /// <summary>The game's language for a device's culture.</summary>
    public static string LanguageOf(CultureInfo culture) =>
        LanguagesByCode.GetValueOrDefault(culture.TwoLetterISOLanguageName, English);

    /// <summary>The text of a key; in English when the language lacks it or no font has its letters; else the key.</summary>
    public static string Get(string key) =>
        Language != English && Find(Language, key) is { } text && Fonts.CanDraw(text) ? text : Find(English, key) ?? key;

    private static string? Find(string language, string key) =>
        Resources.Require<TextTable>(TextTable.ResourcePath).GetValueOrDefault(language)?.GetValueOrDefault(key);
}
