/*
 * Checks the table of the ride's texts and the getters of LanguageHelper that read it: that the
 * getters find and fill their entries, that the languages agree in their placeholders, and that
 * unit and saved language are respected. The table, the settings and the language are shared by
 * the whole process, so each test opens an empty game of its own first.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Saving;
using Tarnhollow.Ride.Texts;

namespace Tarnhollow.Tests.Ride.Texts;

public class TextTests
{
    [Fact]
    public void Every_getter_finds_its_english_text_and_fills_every_placeholder()
    {
        using var game = TestGame.Empty();
        var english = Resources.Require<TextTable>(TextTable.ResourcePath)[Localization.English];
        // The mark at the end of each English entry shows that a getter's result came from this
        // table and arrived whole.
        foreach (var key in english.Keys)
            english[key] += "¶";

        var methods = typeof(LanguageHelper).GetMethods();
        foreach (var getter in methods.Where(method => method.Name.EndsWith("Text", StringComparison.Ordinal)))
        {
            // Null stands for the default of a value type, such as 0 for an int. A percent sign
            // left in the result then means an unfilled placeholder.
            var arguments = getter.GetParameters().Select(parameter => parameter.ParameterType == typeof(string) ? "7" : null);
            Assert.Matches("^[^%]+¶$", (string)getter.Invoke(null, [.. arguments])!);
        }
    }

    [Fact]
    public void All_eighteen_languages_have_the_texts_of_the_ride_with_the_same_placeholders()
    {
        using var game = TestGame.Empty();
        var table = Resources.Require<TextTable>(TextTable.ResourcePath);
        // Sorting lets a translation change the order: "%2 %1" and "%1 %2" both give "%1%2", while
        // a missing or doubled placeholder differs.
        string Placeholders(string text) => string.Concat(Regex.Matches(text, "%[123]").Select(match => match.Value).Order());

        Assert.Equal(18, table.Count);
        foreach (var key in table["German"].Keys)
        {
            Assert.All(
                table.Values, texts => Assert.Equal(Placeholders(table[Localization.English][key]), Placeholders(texts[key])));
        }
    }

    [Fact]
    public void A_distance_is_given_in_the_unit_of_the_player()
    {
        using var game = TestGame.Empty();
        Assert.Equal("Ride 5 km in 60 seconds", LanguageHelper.GetMissionDistanceText(60, 5));

        Globals.speedUnit = SpeedUnit.Mph;
        Assert.Equal("Ride 3.1 miles in 60 seconds", LanguageHelper.GetMissionDistanceText(60, 5));
    }

    [Fact]
    public void The_language_of_the_first_launch_is_kept_and_what_it_lacks_is_english()
    {
        using var game = TestGame.Empty();
        var culture = CultureInfo.CurrentUICulture;
        // The Brazilian device comes first and settles the language; loading again on a German one
        // must not change it.
        foreach (var device in new[] { "pt-BR", "de-DE" })
        {
            CultureInfo.CurrentUICulture = new CultureInfo(device);
            SaveManager.LoadLanguage();
        }

        // Put back before the assertion, so that a failure cannot leave the German culture to
        // later tests.
        CultureInfo.CurrentUICulture = culture;
        Assert.Equal(("MISSÃO", "Buy"), (LanguageHelper.GetMissionText(), LanguageHelper.GetBuyText()));
    }
}
