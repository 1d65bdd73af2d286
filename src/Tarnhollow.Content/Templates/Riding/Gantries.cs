/*
 * Builds the checkpoint and finish gantries from shared meshes and one painted cloth for each
 * kind. Checkpoint and FinishLine call Gantry with their cloth, beacon colour and placing height,
 * and Gantry assembles frame, banners, beacons and road line under a lowered model. One texture
 * serves both banner and chequered bands: Cloth paints the title into its upper two thirds and the
 * squares below, and BannerUv and BandUv cut out those parts. The painted sizes and the two
 * rectangles therefore have to change together.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Content.Scenes.Riding;
using Tarnhollow.Content.Scenes.Riding.Landscapes;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Ride.Surroundings;

namespace Tarnhollow.Content.Templates.Riding;

/// <summary>The gantries over a mission's course. They shine, and take little haze, to be seen from far off.</summary>
internal static class Gantries
{
    private const float HalfSpan = Roadside.PostLine + 0.6f;
    private const float BannerFoot = 5.4f;
    private const int Ink = 0x141B26;
    private const int Mint = 0x4FF3D3;
    private const int Gold = 0xFFC83A;

    private static readonly Rect BannerUv = new(0, 1 / 3f, 1, 2 / 3f);
    /// <summary>
    /// Spans 0.02 to 0.31 in height, just inside the lower third, so that neither the title's
    /// ground nor the texture's edge bleeds into the band.
    /// </summary>
    private static readonly Rect BandUv = new(0, 0.02f, 1, 0.29f);
    private static readonly Mesh Frame = Shape.Lazy(() => StreetFurniture.Truss(HalfSpan, BannerFoot + 1, 0x39424E));
    private static readonly Mesh Banners = Shape.Lazy(ModelBanners);
    private static readonly Mesh Beacons = Shape.Lazy(ModelBeacons);
    /// <summary>
    /// Reaches from border to border of the road and one unit to either side of the gantry's own
    /// position.
    /// </summary>
    private static readonly Mesh Line = Shape.Lazy(() => new Shape()
        .Panel(new(-Road.Border, 0, -1), new(2 * Road.Border, 0, 0), new(0, 0, 2), Coat.Plain, BandUv));

    private static readonly Material CheckpointCloth = Cloth("CHECKPOINT", Mint, Mint);
    private static readonly Material FinishCloth = Cloth("FINISH", Gold, 0xFFFFFF);

    public static SceneObject Checkpoint() => Gantry("Checkpoint", CheckpointCloth, Mint, placedHeight: 0.01f);

    /// <summary>
    /// The finish differs from a checkpoint by its FinishLine component too, not just in its looks.
    /// </summary>
    public static SceneObject FinishLine() =>
        Gantry("Finish line", FinishCloth, Gold, placedHeight: 0.2f).Add(new FinishLine()).Owner;

    /// <param name="placedHeight">How far above the road the session puts it.</param>
    private static SceneObject Gantry(string name, Material cloth, int beacon, float placedHeight)
    {
        var gantry = new SceneObject(name);
        // Lowered by as much as the session raises the gantry, so its feet meet the road: for the
        // finish, 0.2 - 0.2 = 0.
        var model = gantry.AddChild("Model", new(0, -placedHeight, 0));
        // Shares the cloth's texture but is a material of its own, because the line lies on the
        // road and the banners do not.
        var paint = new Material { Texture = cloth.Texture, HugsSurface = true };
        var glow = new Material
        {
            Shading = Shading.Unlit,
            Blending = Blending.Additive,
            Texture = StockArt.Glow,
            Color = Color.FromRgb(beacon),
            Haze = cloth.Haze,
        };
        foreach (var (mesh, material) in new[] { (Frame, new Material()), (Banners, cloth), (Beacons, glow) })
            model.AddMesh(mesh, material).DrawDistance = RoadPieces.Sight;
        // Ends up 0.025 above the road for both kinds, since the model's offset has already
        // cancelled the placing height.
        model.AddChild("Line", new(0, 0.025, 0)).AddMesh(Line, paint).DrawDistance = RoadPieces.Sight;
        return gantry;
    }

    private static Shape ModelBanners()
    {
        const float Depth = -0.4f;
        const float Reach = HalfSpan + 0.6f;
        var banners = new Shape()
            .Panel(new(-Reach, BannerFoot, Depth), new(2 * Reach, 0, 0), new(0, 2.9f, 0), Coat.Plain, BannerUv);
        foreach (var side in Stretch.Sides)
        {
            // Half the panel's width of 1.2 to the left, so that it is centred on the post.
            var top = new Vector3(side * HalfSpan - 0.6f, BannerFoot, Depth);
            // The first edge runs down the post, which turns the band on its side. Taking 0.3 of
            // its length puts about seven squares on the 5.4 of height, each about 0.75 by 0.69,
            // so they hardly look stretched.
            banners.Panel(top, new(0, -BannerFoot, 0), new(1.2f, 0, 0), Coat.Plain, BandUv with { Width = 0.3f });
        }

        return banners;
    }

    /// <summary>
    /// Seven glows, evenly spread: i = 0 gives -HalfSpan, 3 the middle and 6 +HalfSpan. They hang
    /// 0.2 above the banner's upper edge, which is at BannerFoot + 2.9.
    /// </summary>
    private static Shape ModelBeacons() =>
        Shaper.Card(3.6f, 3.6f).Repeat(7, (beacon, i) => beacon.Move((i - 3) * HalfSpan / 3, BannerFoot + 3.1f, -0.6f));

    /// <summary>A titled banner above a chequered band.</summary>
    private static Material Cloth(string title, int ground, int squares) => new()
    {
        Shading = Shading.Unlit,
        Haze = 0.7f,
        Texture = Brush.Paint(1024, 256, brush =>
        {
            void Chequer(float x, float y, int columns, int rows, float size)
            {
                for (var i = 0; i < columns * rows; i++)
                {
                    // Counts down each column in turn: with 4 rows, i = 5 is column 1, row 1,
                    // whose even sum takes the squares' colour.
                    var (column, row) = Math.DivRem(i, rows);
                    brush.Box(x + column * size, y + row * size, size, size, (column + row) % 2 == 0 ? squares : Ink);
                }
            }

            // The title's ground takes 171 of the 256 rows, two thirds. The band's two rows of
            // 42.7 fill the rest, and 24 columns of 42.7 fill the width of 1024.
            brush.Wash(0, 0, 1024, 171, Color.FromRgb(ground), Color.FromRgb(ground).Scaled(0.85f));
            Chequer(0, 0, 3, 4, 42.7f);
            Chequer(896, 0, 3, 4, 42.7f);
            Chequer(0, 171, 24, 2, 42.7f);
            brush.Write(title, 508, 127, 116, Ink, FontStyle.BlackItalic);
        }),
    };
}
