using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Scenes.Launching;

/// <summary>A bike by the tarn, under the logo, with a loading bar: what every splash shows, so that they pass for one.</summary>
internal sealed record TitlePicture(RectTransform Screen, RectTransform Bike, RectTransform Track, Label Status)
{
    public const float Margin = 5 * Theme.Gap;
    public const float BarWidth = 560;

    /// <summary>The share of the track that the first splash fills; the start-up scene fills the rest.</summary>
    public const float SplashShare = 0.8f;

    // Large enough to cover every window from 4:3 to 21:9.
    private const int Width = 1760;
    private const int Height = 960;

    private const string BikeName = "Harrow";

    public static Sprite Valley { get; } = SvgSprite.Load("Pictures/Launch/Valley.svg", Width, Height, pixelsPerUnit: 1);

    private static Sprite BikePortrait { get; } = new(Portrait.FromOrigin(1020, 660, PoseBike, fieldOfView: 16.5f));

    public static Task Prepare() => Task.WhenAll(
        Task.Run(() => Valley.Texture.Pixels.Length), Task.Run(() => BikeModels.Assemble(BikeName, BikeVersion.Showroom)));

    public static TitlePicture Build(string status)
    {
        var screen = Ui.Canvas("Canvas");
        screen.Surface("BackgroundImage", At.Size(Width, Height), Valley);
        var bike = screen.Picture("Bike", At.Center(290, -62, 680, 440), BikePortrait).RectTransform;
        screen.Logo(At.Center(-290, 200, 640, 192));
        var bar = At.BottomLeft(Margin, Margin, BarWidth, 16);
        var track = screen.Surface("Track", bar, Plates.Capsule, Color.White.WithAlpha(0.18f)).RectTransform;
        var line = At.BottomLeft(Margin, Margin + 3 * Theme.Gap, BarWidth - 80, 32);
        var label = screen.Text("LoadingText", line, status, Lettering.Hud, 22, align: TextAlignment.Left);
        return new TitlePicture(screen, bike, track, label);
    }

    /// <summary>A fill that runs over a share of the track.</summary>
    public Image Fill(float share = 1, float amount = 0)
    {
        var stretch = Track.Group("Stretch", new Place(Vector2.Zero, new(share, 1), default, default));
        var fill = stretch.BarFill("Fill", Theme.Accent, amount);
        fill.Gradient = null;
        return fill;
    }

    public Label Percentage() => Track.Text(
        "Percentage", At.BottomRight(0, 3 * Theme.Gap, 80, 32), "0%", Lettering.Hud, 22, Theme.Gold, TextAlignment.Right);

    private static SceneObject PoseBike() => new PhotoSet()
        .Bike(BikeName, x: 0, z: 5.5f, yaw: -128)
        .SeenFrom(new Point3(0, 0.8, 0), pitch: 2.6f);
}
