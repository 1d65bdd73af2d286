/*
 * Takes three pictures of each bike, two in a studio within an empty game and one during a ride in
 * a started game. Show gives both methods the same beginning for the file names, with a two-digit
 * index, so that a bike's pictures sort together. Each method closes its game before the next one
 * opens.
 */
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Harness;
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Playtest.Exhibiting;

/// <summary>
/// Each bike from the side, from ahead in a decal, and from the saddle on the road, in one glove after another.
/// </summary>
internal static class BikeRoom
{
    private static readonly Point3 Middle = new(0, 0.62, 0);

    public static void Show(Stage stage)
    {
        foreach (var (index, name) in BikeModels.Names.Index())
        {
            var file = $"bike-{index:00}-{name.ToLowerInvariant()}";
            ShowInStudio(stage, index, file);
            ShowOnRoad(stage, index, file);
        }
    }

    private static void ShowInStudio(Stage stage, int index, string file)
    {
        using var game = stage.Empty();
        var studio = new Studio(stage);
        var bike = BikeModels.Build(index, BikeVersion.Showroom);
        bike.Root.Add(new ShadowPatch { Size = new Vector2(0.9f, 2.3f) });
        studio.Shoot($"{file}-side", Middle, distance: 4.4f, yaw: -90, pitch: 4);
        // Changed only after the side picture, which therefore shows the bike's own paint. The
        // remainder starts the decals again when there are more bikes than decals.
        bike.PaintMaterials[0].Texture = Decals.Picture(index % Decals.Names.Count);
        studio.Shoot($"{file}-three-quarter", Middle, distance: 4.4f, yaw: -130, pitch: 11);
    }

    private static void ShowOnRoad(Stage stage, int index, string file)
    {
        using var game = stage.StartAsPlayer();
        RideSetups.SelectBike(index);
        Globals.selectedGloveIndex = index % Gloves.Count;
        game.StartRide(GameMode.Endless);
        new ScriptedRider(game).Ride(9);
        stage.Snapshot($"{file}-rider");
    }
}
