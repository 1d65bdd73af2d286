/*
 * Paints trees, a shrub, a fir, a cactus and grass from many small strokes and dabs. Y grows
 * downward, so a smaller y is higher up. Later paint lies over earlier, so the plants are built
 * from what is dark or behind to what is light or in front, and the order of the loops matters.
 * Chance comes from one shared source, so an added or moved draw also changes what is painted
 * after it.
 */
namespace Tarnhollow.Content.Models.Scenery;

/// <summary>Paints plants lit from the upper left, each in a square of 100 units with its foot at (50, 100).</summary>
internal sealed class PlantArt(Brush brush, Random random)
{
    private static readonly Vector2 Foot = new(50, 100);
    private static readonly Vector2 ToLight = new(-0.5f, -0.85f);

    /// <summary>A crown of leafy clumps within the given radii, on a trunk.</summary>
    public void Broadleaf(Vector2 middle, Vector2 radii, int dark, int light, int bark = 0x4A3A2C, float leaf = 1.15f)
    {
        var fork = Vector2.Lerp(Foot, middle, 0.5f);
        brush.Stroke(Foot, fork, 1 + radii.X * 0.08f, Color.FromRgb(bark));
        brush.Stroke(Foot - Vector2.UnitX * 0.8f, fork - Vector2.UnitX * 0.8f, 1, Color.FromRgb(bark).Scaled(1.45f));
        // Sorted from the rim inward, so that the middle clumps are painted last and overlap the
        // outer ones. The list fixes the draws: without it the second loop would get other clumps
        // than the first.
        var clumps = Enumerable.Range(0, 54).Select(_ => InDisc()).OrderByDescending(clump => clump.Length()).ToList();
        var size = 4.5f + radii.X * 0.13f;
        // The inset of size + 1 keeps clumps roughly within the radii, which must be larger than
        // it. For radii (46, 31) the size is 10.48, which leaves (34.52, 19.52). Clumps low in the
        // crown are spread wider than those near its top.
        Vector2 Place(Vector2 clump) => middle + clump * (radii - new Vector2(size + 1)) * new Vector2(1 + clump.Y * 0.15f, 1);
        // The dark backing of the whole crown comes first, as it would otherwise cover the leaves
        // of neighbouring clumps.
        foreach (var clump in clumps)
        {
            brush.Stroke(fork, Place(clump), 0.8f, Color.FromRgb(bark));
            brush.Dab(Place(clump), size * 1.3f, size * 1.1f, Color.FromRgb(dark));
        }

        foreach (var clump in clumps)
        {
            // Light is summed from the clump's place in the crown and the leaf's place in the
            // clump. Before chance, a clump at (-0.5, -0.85) glows 0.36 + 0.29 = 0.65, and a leaf
            // at the same offset within it reaches 1.06, which Blend clamps to the full light
            // colour.
            var glow = 0.36f + Vector2.Dot(clump, ToLight) * 0.3f + random.Range(-0.1f, 0.1f);
            for (var i = 0; i < 105; i++)
            {
                var offset = InDisc();
                var lit = glow + Vector2.Dot(offset, ToLight) * 0.42f + random.Range(-0.13f, 0.13f);
                var at = Place(clump) + offset * new Vector2(size, size * 0.75f);
                brush.Dab(at, leaf * random.Range(0.9f, 1.6f), leaf * random.Range(0.7f, 1.1f), Surfaces.Blend(dark, light, lit));
            }
        }
    }

    /// <summary>A low shrub in flower.</summary>
    public void Blossom()
    {
        var (middle, radii) = (new Vector2(50, 76), new Vector2(46, 31));
        Broadleaf(middle, radii, 0x21451F, 0x7FB044, leaf: 2);
        Color Petal() => Color.FromRgb(random.Pick(0xF0486A, 0xFF86A8, 0xE02C3C, 0xFFE8EE));
        for (var i = 0; i < 130; i++)
            brush.Dab(middle + InDisc() * radii * 0.88f, 4.6f, 4.2f, Petal());
    }

    public void Fir(float halfWidth, int dark, int light, float snow)
    {
        brush.Stroke(Foot, new(50, 20), 2.2f, Color.FromRgb(0x3E2F25));
        // Works from the lowest tier up, so upper boughs cover lower ones. The step shrinks with
        // y, from 5.9 at the bottom to about 2.3 near the top, as the tiers get narrower.
        for (var y = 82f; y > 2; y -= 2.2f + y * 0.045f)
        {
            var reach = halfWidth * (y + 1) / 86;
            brush.Dab(new(50, y + 3), reach * 1.3f, 3 + y * 0.07f, Color.FromRgb(dark));
            // The outermost boughs come first and the short ones last, so that those seem to point
            // at the viewer. They also droop more: for a reach of 20, by 10.1 at a spread of -0.2
            // against 6.9 at 1.
            foreach (var spread in (ReadOnlySpan<float>)[-1, 1, -0.62f, 0.62f, -0.2f, 0.25f])
            {
                var droop = 2.5f + reach * (0.42f - MathF.Abs(spread) * 0.2f);
                var root = new Vector2(50, y + random.Range(-1, 1));
                Bough(root, root + new Vector2(spread * reach * random.Range(0.8f, 1.05f), droop), dark, light, snow);
            }
        }
    }

    public void Cactus(params ReadOnlySpan<(float Reach, float From, float To)> arms)
    {
        // The arms go before the trunk, which then covers their starts at x = 50. A negative reach
        // puts an arm on the left, and it rises only if its end is a smaller y than its start.
        foreach (var (reach, from, to) in arms)
            Limb(5.5f, new(50, from), new(50 + reach * 0.75f, from - 1), new(50 + reach, from - 6), new(50 + reach, to));
        Limb(8, Foot, new(50, 7));
    }

    /// <summary>A low, wide tuft of blades, with flowers where a colour is given.</summary>
    public void Grass(int dark, int light, int? flowers = null)
    {
        for (var i = 0; i < 330; i++)
        {
            var root = new Vector2(50 + InDisc().X * 38, 100);
            // Blades shorten outward: at the farthest root, 38 from the middle, the factor is
            // 0.46.
            var height = random.Range(10, 40) * (1 - MathF.Abs(root.X - 50) / 70);
            var tip = root + new Vector2((root.X - 50) * 0.15f + random.Range(-6, 6), -height);
            var glow = random.Range(0.2f, 1);
            // The two strokes overlap between 0.5 and 0.55 of the blade, so no gap shows where it
            // turns thinner and lighter.
            brush.Stroke(root, Vector2.Lerp(root, tip, 0.55f), 1.1f, Surfaces.Blend(dark, light, glow * 0.6f));
            brush.Stroke(Vector2.Lerp(root, tip, 0.5f), tip, 0.7f, Surfaces.Blend(dark, light, glow));
            if (flowers is { } petals && i % 9 == 0)
                brush.Dab(tip, 2.8f, 2.3f, Color.FromRgb(petals));
        }
    }

    private void Bough(Vector2 root, Vector2 tip, int dark, int light, float snow)
    {
        // Boughs to the left catch more light: a tip at x = 20 gives 0.61, one at x = 80 gives
        // -0.11, which Blend clamps after the other terms are added.
        var (length, glow) = (Vector2.Distance(root, tip), 0.25f - (tip.X - 50) * 0.012f);
        for (var i = 0; i < 6 + length * 1.3f; i++)
        {
            // The square root crowds the needles toward the tip: half of them start beyond 0.71 of
            // the bough.
            var along = MathF.Sqrt(random.NextSingle());
            var at = Vector2.Lerp(root, tip, along);
            var color = Surfaces.Blend(dark, light, glow + along * 0.4f + random.Range(-0.25f, 0.2f));
            brush.Stroke(at, at + new Vector2(random.Range(-1.6f, 1.6f), random.Range(0.8f, 3.2f)), 0.75f, color);
        }

        for (var i = 0; i < length * snow; i++)
        {
            var at = Vector2.Lerp(root, tip, random.Range(0.4f, 0.97f)) + InDisc() * 0.7f;
            // The bluish dab is larger and slightly lower than the white one, so its edge stays
            // visible as shade.
            brush.Dab(at + Vector2.UnitY * 0.4f, 3, 1.7f, Color.FromRgb(0xA9BFDD));
            brush.Dab(at, 2.7f, 1.3f, Surfaces.Blend(0xCBDAF0, 0xFFFFFF, 0.4f + glow * 1.6f));
        }
    }

    private void Limb(float width, params ReadOnlySpan<Vector2> path)
    {
        ReadOnlySpan<(float Shift, float Share, int Rgb)> ribs =
        [
            (0, 1, 0x2F5233), (-0.1f, 0.7f, 0x4C7A42), (-0.22f, 0.36f, 0x7BA357),
            (-0.08f, 0.05f, 0x365E37), (0.18f, 0.05f, 0x27452C), (-0.3f, 0.04f, 0x4C7A42),
        ];
        // Each tone runs along the whole path before the next, so joints do not cut across the
        // lighter bands. Negative shifts move a band up and left, toward the light.
        foreach (var (shift, share, rgb) in ribs)
        {
            var offset = new Vector2(shift * width, shift * width * 0.5f);
            for (var i = 1; i < path.Length; i++)
                brush.Stroke(path[i - 1] + offset, path[i] + offset, width * share, Color.FromRgb(rgb));
        }
    }

    private Vector2 InDisc()
    {
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        // Without the square root the points would crowd at the centre. A draw of 0.25 gives
        // radius 0.5, which encloses just a quarter of the area.
        return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
    }
}
