using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Scenery;

/// <summary>A kind of plant: a painted cut-out that fills the given shares of its square in the atlas.</summary>
internal sealed record Plant(int Cell, float Width, float Height, Action<PlantArt> Paint)
{
    private const int Columns = 4;
    private const int CellPixels = 384;

    public static Plant Oak { get; } = new(0, 0.92f, 1, art => art.Broadleaf(new(50, 43), new(44, 42), 0x1C3D1E, 0x9CC644));

    public static Plant Lime { get; } = new(1, 0.76f, 1, art => art.Broadleaf(new(50, 42), new(36, 41), 0x2A5222, 0xC2DA58));

    public static Plant Poplar { get; } = new(2, 0.38f, 1, art => art.Broadleaf(new(50, 47), new(17, 46), 0x1E4426, 0x8FBE52));

    public static Plant Maple { get; } = new(3, 0.8f, 1, art => art.Broadleaf(new(50, 43), new(38, 41), 0x6B3A17, 0xF6C043));

    public static Plant Pine { get; } = new(4, 0.6f, 1, art => art.Fir(26, 0x12301F, 0x5E9648, snow: 0));

    public static Plant LadenFir { get; } = new(5, 0.64f, 1, art => art.Fir(28, 0x122B25, 0x3D6B52, snow: 0.8f));

    public static Plant DustedFir { get; } = new(6, 0.5f, 1, art => art.Fir(21, 0x142E26, 0x477358, snow: 0.35f));

    public static Plant Bush { get; } =
        new(7, 0.96f, 0.58f, art => art.Broadleaf(new(50, 76), new(46, 31), 0x21451F, 0x9BC24A, leaf: 2));

    public static Plant Scrub { get; } =
        new(8, 0.96f, 0.54f, art => art.Broadleaf(new(50, 78), new(46, 29), 0x55512E, 0xC0BC78, leaf: 1.2f));

    public static Plant Cactus { get; } = new(9, 0.44f, 1, art => art.Cactus((-16, 62, 30), (15, 50, 22)));

    public static Plant OldCactus { get; } = new(10, 0.48f, 1, art => art.Cactus((19, 70, 42), (11, 44, 20), (-14, 56, 26)));

    public static Plant Daisies { get; } = new(11, 0.98f, 0.44f, art => art.Grass(0x3F6F26, 0xAECB58, 0xFFF6D0));

    public static Plant Meadow { get; } = new(12, 0.98f, 0.44f, art => art.Grass(0x42702A, 0xBCCB62));

    public static Plant DryGrass { get; } = new(13, 0.98f, 0.44f, art => art.Grass(0x96733C, 0xEBD596));

    public static Plant Blossom { get; } = new(14, 0.96f, 0.58f, art => art.Blossom());

    /// <summary>The place in the atlas that is solid, for the shadows of walls and posts.</summary>
    public static Rect SolidUv => new(0.875f, 0.125f, 0, 0);

    public static Texture Atlas { get; } = new(Columns * CellPixels, Columns * CellPixels, pixels =>
    {
        Plant[] plants =
        [
            Oak, Lime, Poplar, Maple, Pine, LadenFir, DustedFir, Bush, Scrub, Cactus, OldCactus, Daisies, Meadow, DryGrass,
            Blossom,
        ];

        // Leaf by leaf, they are the slowest part of a ride's loading.
        Parallel.ForEach(plants, plant =>
            PaintCell(pixels, plant.Cell, brush => plant.Paint(new PlantArt(brush, new Random(plant.Cell + 3)))));
        PaintCell(pixels, Columns * Columns - 1, brush => brush.Box(15, 15, 70, 70, Color.White));
    });

    public float Aspect => Width / Height;

    /// <summary>It stops short of the square's top, where smaller mipmaps show the foot of the plant above.</summary>
    public Rect Uv => new(
        (Cell % Columns + (1 - Width) / 2) / Columns,
        (Columns - 1 - Cell / Columns + 0.01f) / Columns,
        Width / Columns,
        (Height - 0.03f) / Columns);

    /// <summary>One upright card with a front and a back. Its normals point up, so that it is lit alike from all round.</summary>
    public Shape Card(Vector3 foot, float height, float yaw, Color tint)
    {
        var right = Rotations.Euler(0, yaw, 0).Turn(Vector3.UnitX) * height * Aspect;
        return new Shape().Panel(foot - right / 2, right, Vector3.UnitY * height, new Coat(tint), Uv).TwoSided()
            .Edit(point => point with { Normal = Vector3.UnitY });
    }

    private static void PaintCell(Rgba32[] atlas, int cell, Action<Brush> paint)
    {
        var whole = new Rect(0, 0, CellPixels, CellPixels);
        var picture = Brush.Paint(CellPixels, CellPixels, brush => brush.Within(whole, 100, () => paint(brush))).Pixels;
        for (var row = 0; row < CellPixels; row++)
        {
            var start = ((cell / Columns * CellPixels + row) * Columns + cell % Columns) * CellPixels;
            picture.Slice(row * CellPixels, CellPixels).CopyTo(atlas.AsSpan(start));
        }
    }
}
