/*
 * Checks that the ad layer gets by with remote configuration that is absent, of the wrong type or
 * damaged. Two tests read single values, one through a running game and one through the model's
 * own JSON. The third damages one node of a busy configuration at a time and takes a new game
 * through a shop panel, an intro slide, a break ad and a scene change.
 */
using System.Text.Json.Nodes;
using Tarnhollow.Ads.Config;
using Tarnhollow.Ads.Triggers;
using static Tarnhollow.Tests.Ads.AdGame;

namespace Tarnhollow.Tests.Ads;

public class ConfigurationTests
{
    [Theory]
    [InlineData("null", false)]
    [InlineData("\"\"", false)]
    [InlineData("""{ "unknown": 1 }""", false)]
    [InlineData("[1]", true)]
    [InlineData("""{ "ld_max_s": "soon" }""", true)]
    [InlineData("""{ "ld_max_s": 1e40 }""", true)]
    public void AValueThatSaysNothingGivesTheRecordsDefaults(string value, bool isError)
    {
        using var game = Start($$"""{ "tried": {{value}} }""");

        var model = VornRemoteConfig.GetModel<ScreenSplashModel>("tried");

        // A value with nothing to say and one that cannot be read give the same defaults, but only
        // the second logs an error. 1e40 is valid JSON, yet more than the field can hold.
        Assert.Equal((0, 3), (model.LoadMaxSeconds, model.FullScrAdInterPreloadInfo!.MinLoad));
        Assert.Equal(isError, game.HasLogged("Parse RemoteConfig key tried lỗi: "));
    }

    [Fact]
    public void FurtherValuesConvertAndSurviveARoundTrip()
    {
        var read = AppDefaultConfigModel.FromJson(
            """{ "ad_tg_cf": [{ "other": { "whole": 45, "text": "2.5", "word": "soon", "list": [1], "none": null } }] }""");
        var trigger = AppDefaultConfigModel.FromJson(read.ToJson()).AdTriggerConfigList![0];

        string[] keys = ["whole", "text", "word", "list", "none", "absent"];
        // Numbers and numeric text convert; the other kinds and the absent key fall back to the
        // caller's 60.
        Assert.Equal([45f, 2.5f, 60f, 60f, 60f, 60f], keys.Select(key => trigger.GetOtherValue(key, 60f)));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("-2147483648")]
    [InlineData("2147483647")]
    [InlineData("\"\"")]
    public void NoDamagedValueAnywhereInTheConfigurationStopsTheAdLayer(string damage)
    {
        var count = Members(JsonNode.Parse(AdSteps.BusyConfiguration)!).Count();
        for (var i = 0; i < count; i++)
        {
            var config = JsonNode.Parse(AdSteps.BusyConfiguration)!;
            // A fresh parse in each pass keeps the damage to one node, and the fixed order of
            // Members makes index i cover them in turn.
            Members(config).ElementAt(i).ReplaceWith(JsonNode.Parse(damage));

            using var game = Start(config.ToJsonString(), PanelTests.AddShop);
            game.LoadScene("Shop");
            PanelTests.OpenShop();
            new SceneObject("Break").Add<CallInterBreak>();
            AdManager.LoadIntroNativeAdBySlideIndex(1).Forget();
            AdManager.ShowTriggerFullScreenAd("inter_break").Forget();
            game.LoadScene(TestGame.EmptyScene);
            Assert.NotNull(AdManager.AdResume);
        }
    }

    private static IEnumerable<JsonNode> Members(JsonNode node)
    {
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray entries => entries,
            _ => [],
        };
        // Puts a child before its own descendants and leaves out the root, which has no parent to
        // be replaced in. The configuration must hold no JSON null, which would arrive here as a
        // null reference.
        return children.SelectMany(child => Members(child!).Prepend(child!));
    }
}
