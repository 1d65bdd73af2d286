using SkiaSharp;
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Models.Vehicles;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Scenes.Launching;

/// <summary>The intro's pictures: the game's own models in front of a painted backdrop.</summary>
internal static class SlidePictures
{
    public const int Width = 740;
    public const int Height = 500;

    // The roads of the backdrops are drawn in the perspective of this eye.
    private const float SaddleFieldOfView = 62;
    private const float SaddlePitch = 12;

    private const float PixelsPerUnit = 1.5f;

    public static Sprite Background { get; } = SvgSprite.Load("Pictures/Launch/Stripes.svg", 640, 360);

    public static Sprite Ride { get; } = Compose("Highway", SaddleFieldOfView, () => new PhotoSet()
        .Vehicle(Cars.Sports, 0xE23B30, x: 2.96f, z: 6.5f)
        .Vehicle(Cars.Taxi, 0xFFC52E, x: -2.96f, z: 8.5f)
        .Vehicle(Cars.Hatchback, 0x2F7BE0, x: 0, z: 17)
        .Vehicle(WorkVehicles.Bus, 0x2FA58A, x: -5.92f, z: 24)
        .SeenFromSaddle("Tern", SaddlePitch));

    public static Sprite Combo { get; } = Compose("Desert", SaddleFieldOfView, () => new PhotoSet()
        .Vehicle(WorkVehicles.Tanker, 0xD8402F, x: 1.9f, z: 9.5f)
        .Vehicle(Cars.Saloon, 0x2F7BE0, x: -1.45f, z: 5.2f)
        .Vehicle(WorkVehicles.Van, 0xF0F0F0, x: -7.2f, z: 22, yaw: 180)
        .SeenFromSaddle("Vandal", SaddlePitch, roll: -6));

    public static Sprite Garage { get; } = Compose("Showroom", fieldOfView: 24, () => new PhotoSet()
        .Bike("Pipit", x: -1.6f, z: 8.6f, yaw: -125)
        .Bike("Drover", x: 1.55f, z: 8.8f, yaw: 128)
        .Bike("Shrike", x: 0, z: 5.2f, yaw: 118)
        .SeenFrom(new Point3(0, 1.6, 0), pitch: 9.4f));

    private static Sprite Compose(string backdrop, float fieldOfView, Func<SceneObject> pose)
    {
        var (width, height) = ((int)(Width * PixelsPerUnit), (int)(Height * PixelsPerUnit));
        return new Sprite(Texture.Paint(width, height, canvas =>
        {
            var area = new SKRect(0, 0, width, height);
            using var outline = new SKRoundRect(area, Theme.CornerRadius * PixelsPerUnit);
            canvas.ClipRoundRect(outline, antialias: true);

            // The models are photographed first: only the main thread can, and a helper thread then gives the picture
            // up at once, before it has spent as long again on a backdrop that the main thread would paint anew.
            var models = Portrait.FromOrigin(width, height, pose, fieldOfView);
            _ = models.Pixels.Length;
            Texture.FromSvg(width, height, () => ContentFiles.ReadText($"Pictures/Launch/{backdrop}.svg")).DrawOn(canvas, area);
            models.DrawOn(canvas, area);
        }))
        {
            Name = backdrop,
            PixelsPerUnit = PixelsPerUnit,
        };
    }
}
