/*
 * Checks the shapes made by Shaper through their geometry instead of stored meshes: enclosed
 * volume, direction of faces, distance from a hull, baked brightness and the split into parts.
 * Solids pairs each model with the volume known from its formula, and a theory runs over its keys,
 * so a new entry there is tested without further code. Fine and Barrel are shared by the tests and
 * are only read.
 */
using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Tests.Content.Models;

public class ShaperTests
{
    private static readonly Shaper Fine = new(detail: 3);
    /// <summary>
    /// Two equal round sections of radius 1, two apart, make a cylinder of volume 2π.
    /// </summary>
    private static readonly Section[] Barrel = [Section.At(0, -1, 1, 1, squareness: 2), Section.At(2, -1, 1, 1, squareness: 2)];

    /// <summary>
    /// The expected volumes come from formulas. The ball has half-axes 1, 2 and 3, so 4/3 * π * 6 =
    /// 8π; the torus gives 2π² * 2 * 0.5² = π²; the L-shaped outline is 4 - 1 = 3. Mirror keeps the
    /// first box beside its image, which makes 2, and a shear leaves the volume as it was.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Model, float Volume)> Solids = new()
    {
        ["box"] = (() => Shaper.Box(1, 2, 3), 6),
        ["ball"] = (() => Fine.Ball(1, 2, 3), 8 * MathF.PI),
        ["torus"] = (() => Fine.Torus(2, 0.5f), MathF.PI * MathF.PI),
        ["loft"] = (() => Fine.Loft(Barrel), 2 * MathF.PI),
        ["loft from the front"] = (() => Fine.Loft([.. Barrel.Reverse()]), 2 * MathF.PI),
        ["upright rod"] = (() => Fine.Rod(default, new(0, 2, 0), 1), 2 * MathF.PI),
        ["hollow clockwise outline"] = (() => Fine.Extrude(Polygon.Of(0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0), 1, bevel: 0.02f), 3),
        ["mirrored and sideways"] = (() => Shaper.Box(1, 1, 1).Move(2, 0, 0).Mirror().Sideways(), 2),
        ["sheared"] = (() => Shaper.Box(1, 1, 1).Warp(point => point with { X = point.X + point.Y }), 1),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_encloses_its_volume_with_faces_and_normals_turned_outwards(string name)
    {
        // Away from the origin, a hole or an upturned face changes the signed volume greatly.
        var shape = Solids[name].Model().Move(5, 7, 11);
        var volume = 0f;
        foreach (var corners in shape.Indices.ToArray().Select(index => shape.Points[index]).Chunk(3))
        {
            var face = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Each triangle forms a tetrahedron with the origin, with a sixth of this product as
            // its signed volume. Summed over a closed surface the parts outside cancel out, and
            // faces turned inwards would make the total negative.
            volume += Vector3.Dot(corners[0].Position, face) / 6;
            // Smoothed normals may lean away from the flat face, but by no more than about 32
            // degrees, whose cosine is 0.85.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, Vector3.Normalize(face)) > 0.85f));
        }

        // Flat facets cut inside a curve and the bevel takes off edges, so more room is left below
        // the exact volume than above it.
        Assert.InRange(volume / Solids[name].Volume, 0.96f, 1.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_patch_lies_just_outside_its_hull_whichever_way_the_ribs_run(bool isReversed)
    {
        // Turning the order of the ribs round must not flip the patch to the inner side, where its
        // normals would point the other way.
        var hull = new Hull(isReversed ? [.. Barrel.Reverse()] : Barrel);

        var patch = Fine.Patch(hull, Polygon.Of(0.2f, 0.3f, 0.8f, 0.3f, 0.8f, 0.6f, 0.2f, 0.6f), lift: 0.01f);

        Assert.All(patch.Points.ToArray(), point =>
        {
            // The hull has radius 1 around the Z axis, so a lift of 0.01 puts the points at 1.01
            // once Z is dropped.
            Assert.Equal(1.01f, point.Position.XY().Length(), 0.001f);
            Assert.True(point.Normal.X > 0.5f);
        });
    }

    [Fact]
    public void Baked_shadow_darkens_a_gap_and_leaves_open_faces_bright()
    {
        var slab = Shaper.Box(1, 0.2f, 1);
        var roof = Shaper.Box(2, 0.2f, 2).Move(0, 0.4f, 0);

        // The slab's top is at 0.1 and the underside of the wider roof at 0.3, so the gap is 0.2
        // high. Baking writes into the shapes passed in, and both must be given together for one
        // to shade the other.
        Occlusion.Bake(0.08f, slab, roof);

        static float Top(Shape shape) => shape.Points.ToArray().First(point => point.Normal.Y > 0.9f).Coat.Color.R;
        Assert.InRange(Top(slab), 0.4f, 0.75f);
        Assert.InRange(Top(roof), 0.97f, 1);
    }

    [Fact]
    public void Parts_by_place_share_out_every_triangle_and_keep_only_their_own_points()
    {
        var row = new Shape().Add(Shaper.Box(1, 1, 1).Move(-3, 0, 0)).Add(Shaper.Box(1, 1, 1).Move(3, 0, 0));
        // The two conditions complement each other, so no triangle is lost or taken twice; a box
        // has six faces of two triangles, hence 12.
        var (left, right) = (row.Part(at => at.X < 0), row.Part(at => at.X >= 0));

        Assert.Equal(row.TriangleCount, left.TriangleCount + right.TriangleCount);
        Assert.Equal(12, left.TriangleCount);
        Assert.All(left.Points.ToArray(), point => Assert.InRange(point.Position.X, -3.5f, -2.5f));
        // A part has its own shorter list of points, so indices carried over from the row
        // unchanged would run past its end.
        Assert.All(right.Indices.ToArray(), index => Assert.InRange(index, 0, right.Points.Length - 1));
    }
}
