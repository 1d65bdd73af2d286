/*
 * Checks native ads that are tied to a panel: they appear when it opens, go when it closes and
 * stay away when they arrive too late. The panel starts inactive in a scene of its own, and tests
 * open and close it by switching its object. One further test covers the conversion of a screen
 * element to whole-pixel device coordinates.
 */
using Tarnhollow.Ads;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Services;
using Tarnhollow.Services.NativeAds;
using static Tarnhollow.Tests.Ads.AdGame;

namespace Tarnhollow.Tests.Ads;

public class PanelTests
{
    /// <summary>
    /// The closed panel is inactive, so a plain search would miss it. Throws unless exactly one
    /// exists, so the shop scene must be loaded first.
    /// </summary>
    private static SceneObject Shop => World.AllObjects(includeInactive: true).Single(found => found.Name == "ShopPanel");

    private static Rect? AdOnScreen => (World.Find("Native ad")?.Transform as RectTransform)?.ScreenRect;

    [Fact]
    public void APanelsAdComesAndGoesWithItAndItsOpeningIsReported()
    {
        using var game = StartInShop();

        Shop.SetActive(true);
        game.Run(1.1f);
        Assert.Equal(new Rect(0, 0, 1280, 144), AdOnScreen);

        Shop.SetActive(false);
        game.Step();
        Assert.Null(AdOnScreen);
        Assert.Equal(["on"], game.Events("sd_scr_shop_").Where(code => code != "load"));
        Assert.Equal(2, game.Events("sd_ntPanel_ClSpNt_LdFn_onLoaded").Count);
    }

    [Fact]
    public void AnAdThatArrivesAfterItsPanelHasClosedStaysAway()
    {
        using var game = StartInShop();
        // Replaced only now, so the delay applies to the panel's ad. It arrives after two seconds,
        // one second after the panel has closed.
        Platform.NativeAdLibrary = new LocalNativeAdLibrary { Conditions = { DelaySeconds = 2, CallsFromOtherThread = true } };

        Shop.SetActive(true);
        game.Run(1);
        Shop.SetActive(false);
        game.Run(5);

        Assert.Null(AdOnScreen);
        Assert.Contains("sd_ntPanel_ClLibMng_NG_TknCancel", game.Events());
    }

    [Fact]
    public void AnElementIsMeasuredFromTheTopWithHalvesRoundedToEven()
    {
        using var game = TestGame.Empty();
        var element = RectTransform.Create("Element", Canvas.Create("Canvas").Transform).Stretch(10.5f, 20, 1169, 600.5f);

        // On a 1280 by 720 canvas the left edge 10.5 becomes 10, the top inset 600.5 becomes 600,
        // the width 1280 - 10.5 - 1169 = 100.5 becomes 100 and the height 720 - 20 - 600.5 = 99.5
        // becomes 100.
        Assert.Equal(new NativeRect(10, 600, 100, 100), VornCommonUtils.GetAndroidRect(element));
    }

    /// <summary>Adds the scene "Shop", with the closed panel that the busy configuration watches.</summary>
    internal static void AddShop(GameDefinition definition, TestGame game) => definition.AddScene("Shop", () =>
        RectTransform.Create("ShopPanel", Canvas.Create("Canvas").Transform).Owner.Add<Image>().Owner.SetActive(false));

    internal static void OpenShop() => Shop.SetActive(true);

    private static TestGame StartInShop()
    {
        var game = Start(AdSteps.BusyConfiguration.Replace("\"menu\"", "\"shop\"", StringComparison.Ordinal), AddShop);
        // Must come before the scene load, which would otherwise bring up this ad over the shop.
        AdManager.DestroyInterstitialPreloadAd("default_change_scene");
        game.LoadScene("Shop");
        return game;
    }
}
