using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Content.Templates.Ads;

/// <summary>The pieces that ads of every size share.</summary>
internal static class AdArt
{
    private static Sprite Streaks { get; } = SvgSprite.Load("Pictures/Ads/Streaks.svg", 800, 500, pixelsPerUnit: 1);

    /// <summary>A ground that runs from near black on one side to the ad's hue on the other, and stops the pointer.</summary>
    public static RectTransform Ground(
        this RectTransform parent, string name, Place place, Sprite? plate, HouseAd ad, bool litOnLeft)
    {
        var (dark, lit) = (Color.Lerp(Theme.Ink, ad.Hue, 0.1f), Color.Lerp(Theme.Ink, ad.Hue, 0.72f));
        var ground = parent.Surface(name, place, plate).Solid();
        ground.Gradient = new Gradient(litOnLeft ? lit : dark, litOnLeft ? dark : lit, IsHorizontal: true);
        return ground.RectTransform;
    }

    /// <summary>
    /// The bike in a pool of light, on its shadow, with streaks of speed behind it. The place is 8 wide by 5 high.
    /// </summary>
    public static RectTransform Hero(this RectTransform parent, Place place, HouseAd ad, Sprite? picture)
    {
        var hero = parent.Group("Hero", place);
        hero.Surface(
            "Light", Share(-0.1f, -0.1f, 1.2f, 1.2f), Ornaments.Glow, Color.Lerp(ad.Hue, Color.White, 0.55f).WithAlpha(0.75f));
        hero.Surface("Streaks", At.Fill(), Streaks);
        hero.Surface("Shadow", Share(-0.14f, -0.02f, 1.28f, 0.28f), Ornaments.Glow, Theme.Ink.WithAlpha(0.9f));
        hero.Picture("Bike", At.Fill(), picture);
        return hero;
    }

    /// <summary>The mark that tells an ad from the game.</summary>
    public static void AdMark(this RectTransform parent, Place place) => parent.Badge("Ad mark", place, "AD", Theme.Gold);

    private static Place Share(float x, float y, float width, float height) => ServiceViews.Over(new Rect(x, y, width, height));
}
