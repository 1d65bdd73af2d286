/*
 * Fills in the age and country screens as a player would and checks when Save appears and where it
 * leads. Each test opens one screen with a small configuration that names the next scene, and can
 * set a delay for the button. Fields are filled by clicking, typing and pressing Enter, or by the
 * stepping buttons. The last test checks that each screen brings its own advertisement.
 */
using Tarnhollow.Engine.Input;
using Tarnhollow.Launch.Profile;
using static Tarnhollow.Tests.Launch.LaunchGame;

namespace Tarnhollow.Tests.Launch.Profile;

public class ProfileTests
{
    [Fact]
    public void Save_comes_after_a_valid_name_and_age_and_the_configured_delay()
    {
        using var game = Open("Age", """{ "screen_age": { "base": { "next": "Country", "delay_saveBtn": 2 } } }""");
        var form = World.Find<ProfileValidator>()!;
        Enter("Name", "   ");
        Enter("Age", "0");
        // Three seconds exceed the configured delay of 2, so it is the invalid entries that hold
        // Save back here and after the next entry.
        game.Run(3);
        Assert.True(game.ShowsText("Name invalid!") && game.ShowsText("Age invalid!"));

        Enter("Name", "Bartholomew Featherstone");
        game.Run(3);
        Assert.False(game.IsShown("Save"));

        Enter("Age", "x275");
        // The name is cut to 16 characters. The age field drops the letter and keeps two digits,
        // so "x275" becomes "27".
        Assert.Equal(("Bartholomew Feat", "27"), (form.nameInput.Text, form.ageInput.Text));
        game.Run(1.7f);
        // The delay counts from the moment both entries are valid, and 1.7 seconds is still short
        // of 2.
        Assert.False(game.IsShown("Save"));

        game.Click("Sex/Previous");
        Assert.True(game.ShowsText("Female"));
        game.Click("Sex/Next");
        Assert.True(game.ShowsText("Male"));
        game.Click("Save");
        game.RunUntilScene("Country", withinSeconds: 1);

        void Enter(string field, string text)
        {
            game.Click($"Entry/{field}");
            game.Type(text);
            game.Press(Key.Enter);
        }
    }

    [Fact]
    public void The_age_steps_by_mouse_within_two_digits_and_then_brings_Save()
    {
        using var game = Open("Age", """{ "screen_age": { "base": { "next": "Country" } } }""");
        var age = World.Find<ProfileValidator>()!.ageInput;
        game.Click("Entry/Name");
        game.Type("Robin");
        game.Press(Key.Enter);

        game.Click("Older");
        game.Click("Younger");
        game.Click("Younger");
        // The age was never typed, so the stepping buttons alone are enough to make it valid.
        Assert.Equal("16", age.Text);
        game.Run(1);
        Assert.True(game.IsShown("Save"));

        // Stepping stops at 99 and at 1. An age of 0 is outside that range, and Older takes it to
        // 18 instead of 1.
        foreach (var (typed, button, shown) in new[] { ("99", "Older", "99"), ("1", "Younger", "1"), ("0", "Older", "18") })
        {
            age.Text = typed;
            game.Click(button);
            Assert.Equal(shown, age.Text);
        }
    }

    /// <summary>
    /// An empty next scene and one that does not exist both fall back to Startup.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Nowhere")]
    public void The_frame_follows_the_chosen_country_and_Save_leads_on_without_a_next_scene(string next)
    {
        using var game = Open("Country", $$"""{ "screen_country": { "base": { "next": "{{next}}" } } }""");
        game.Run(1);
        Assert.False(game.IsShown("Save"));

        game.Click("Japan");
        game.Click("Italy");
        // Single fails if the tile chosen first keeps its frame.
        Assert.Equal("Italy", World.FindAll<SelectCountry>().Single(tile => tile.border.IsActiveSelf).Owner.Name);

        game.Click("Save");
        game.RunUntilScene("Startup", withinSeconds: 1);
    }

    [Theory]
    [InlineData("Age")]
    [InlineData("Country")]
    public void Each_screen_asks_for_its_own_interstitial(string scene)
    {
        // The key for ads on ordinary scene changes is renamed so that it no longer matches, which
        // leaves the screen's own ad as the one to watch. The game starts in an empty scene so
        // that entering the screen is a real change.
        using var game = Open(TestGame.EmptyScene, AdSteps.BusyConfiguration.Replace("default_change_scene", "unused"));
        game.LoadScene(scene);
        game.WatchAd();

        Assert.NotEmpty(game.Events($"sd_in{scene}_"));
    }
}
