using System.Text.Json;
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Content.Tables;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Content.Templates.Ads;

/// <summary>What an ad says of one of the bikes that are for sale.</summary>
internal sealed class HouseAd(MotorProperties bike, string slogan, Color hue)
{
    // Shares no factor with the number of ads, so that all come round, and neighbours in the garage do not follow each other.
    private const int Stride = 4;

    private static HouseAd[] All => field ??= ReadAll();

    public MotorProperties Bike => bike;

    public string Name => bike.newName.ToUpperInvariant();

    public string Slogan => slogan;

    /// <summary>The colour of the ad's ground, which sets the bike's paint off.</summary>
    public Color Hue => hue;

    public string Class => $"CLASS {bike.rank}";

    /// <summary>Sharper than the bike's icon, for an ad that fills the screen.</summary>
    public Sprite Picture =>
        field ??= new Sprite(Portrait.Of(1280, 800, () => BikeModels.Build(bike.uniqueId, BikeVersion.Showroom).Root));

    private string Terms => $"In the garage from level {bike.requiredLevel}{Price}.";

    private string Price => bike.isReward ? "" : $", for {Utility.IntToStr(bike.price)} {(bike.isGold ? "gems" : "cash")}";

    public static HouseAd For(AdShowing showing) => All[showing.Creative * Stride % All.Length];

    /// <summary>
    /// The ad's button. As the bike is sold in the game itself, a click tells how to get it, in place of the slogan.
    /// </summary>
    public Button CallToAction(RectTransform parent, Place place, AdShowing showing, Label sloganLabel) =>
        parent.PrimaryButton("Call to action", place, "HOW TO GET IT").Does(() =>
        {
            (sloganLabel.Text, sloganLabel.Color) = (Terms, Theme.Gold);
            showing.Click();
        });

    private static HouseAd[] ReadAll()
    {
        var table = ContentFiles.ReadText("Tables/house_ads.json");
        var copy = JsonSerializer.Deserialize<Dictionary<string, Copy>>(table, JsonSerializerOptions.Web)!;
        return [.. BikeTable.Read().Where(bike => copy.ContainsKey(bike.newName)).Select(bike => copy[bike.newName].For(bike))];
    }

    private sealed record Copy(string Slogan, string Hue)
    {
        public HouseAd For(MotorProperties bike) => new(bike, Slogan, Color.TryParseHex(Hue, out var hue) ? hue : Theme.Slate);
    }
}
