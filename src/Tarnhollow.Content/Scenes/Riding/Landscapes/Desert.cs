/*
 * Dresses the desert road stretch by stretch. Dress first settles from the index and seed whether
 * there is a filling station, a sign or a hoarding, then scatters cacti, scrub, boulders and
 * buttes, keeping the small things off the station's ground. AddPowerLine runs poles and sagging
 * wires along one side, which depends on the map. SkylineBetween shapes the mesas on the horizon
 * from noise.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Scenes.Riding.Landscapes;

/// <summary>Sand, cacti and red rock under mesas.</summary>
internal sealed class Desert(RideMap map) : Landscape(map)
{
    private const int Sand = 0xDAA26A;
    private const int Cliff = 0xC4623A;

    public override LandLook Look { get; } =
        new(0x726C6A, 0xD6AE78, 0xEBDCC6, Relief: 12) { Drift = 0.5f, Roughness = 0.65f, Strata = 0.5f, Clearness = 0.72f };

    public override Shape SkylineBetween(float from, float to) => Skyline.Range(
        from,
        to,
        at =>
        {
            var land = Noise.Fractal(at.X / 260 + Seed * 7, at.Y / 260, 3);
            // Two steps added together: a slope up to 75, and a cliff of 105 squeezed between 0.55
            // and 0.58. The height thus goes from about 71 to 180 in that narrow band, and is 0
            // below 0.35.
            return Scalar.SmoothStep(0.35f, 0.58f, land) * 75 + Scalar.SmoothStep(0.55f, 0.58f, land) * 105;
        },
        point => Surfaces.Blend(0xDB9660, 0xB4502F, point.Position.Y / 110));

    protected override Color GroundColorAt(float x, float z) =>
        Surfaces.Blend(0xC9834F, 0xE6B880, Swell(x * 2, z, 30) * 0.6f + Swell(x, z, 120) * 0.5f);

    protected override void Dress(Stretch stretch)
    {
        var (random, turn) = (stretch.Random, stretch.Index + Seed * 3);
        // Of ten turns, number 7 has the station, 0 and 5 a sign, 3 and 8 a hoarding.
        var hasStation = turn % 10 == 7;
        // With a station, keeps x from 0 to 40 and z from 38 to 82 empty; the other side of the
        // road stays free to plant.
        bool IsFree(Vector3 foot) => !hasStation || foot.X is < 0 or > 40 || MathF.Abs(foot.Z - 60) > 22;
        Roadside.AddGuardRails(stretch);
        Roadside.AddMarkers(stretch, 20, 1.3f, 0xF4F0E8, 0xE8402A);
        AddPowerLine(stretch, Map == RideMap.SecondDay ? 12 : -12);
        if (hasStation)
        {
            stretch.Batch.Add(Buildings.FillingStation(), new(21, 0, 60), 70);
            Roadside.AddHoarding(stretch, 15, 25, poster: 0);
        }
        else if (turn % 5 == 0)
        {
            Roadside.AddSign(stretch, 45);
        }
        else if (turn % 5 == 3)
        {
            Roadside.AddHoarding(stretch, random.Pick(-18, 18), 90, turn);
        }

        foreach (var foot in stretch.Scatter(20, 10, 130).Where(IsFree))
            stretch.Grow(random.Pick(Plant.Cactus, Plant.OldCactus), foot, random.Range(3.5f, 7.5f));
        foreach (var foot in stretch.Scatter(110, 8.4f, 70).Where(IsFree))
        {
            // The limit rises with the distance from the road: about 1.1 at 8.4 m, 2.9 at 70 m.
            var height = random.Range(0.5f, 0.9f + MathF.Abs(foot.X) / 35);
            stretch.Grow(random.Pick(Plant.Scrub, Plant.DryGrass, Plant.DryGrass), foot, height);
        }

        foreach (var foot in stretch.Scatter(14, 10, 70).Where(IsFree))
        {
            // Boulders grow with distance too: 0.33 to 1.1 at 10 m, 2.3 to 7.8 at 70 m.
            var size = random.Range(0.3f, 1) * MathF.Abs(foot.X) / 9;
            var (near, far) = Rocks.NearAndFar(random, (chance, sides) => Rocks.Boulder(chance, size, Cliff, 0xE09A62, sides));
            // Near and far forms go to the same foot, so that the rock keeps its place when one
            // stands in for the other.
            stretch.Batch.AddGround(near.Move(foot), far.Move(foot));
        }

        // Needs no IsFree, because these start at 60 m and the station's ground ends at 40.
        foreach (var foot in stretch.Scatter(random.Next(1, 4), 60, 300))
        {
            // At most 0.4 of the distance, so a butte can't reach the road: at 60 m the radius is
            // 24 or less and the near edge stays 36 m away.
            var radius = MathF.Min(MathF.Abs(foot.X) * 0.4f, random.Range(25, 70));
            var height = random.Range(16, 24) + radius * 0.25f;
            var (near, far) = Rocks.NearAndFar(random, (chance, sides) => Rocks.Butte(chance, radius, height, Cliff, Sand, sides));
            stretch.Batch.AddGround(near.Move(foot), far.Move(foot));
        }
    }

    private static void AddPowerLine(Stretch stretch, float x)
    {
        const float Span = 40;
        const float Height = 8.4f;
        const int Pieces = 5;
        const int Wood = 0x6A4E38;
        foreach (var z in Stretch.Every(Span))
        {
            // The pole starts 10 cm below zero, so that no gap shows at its foot.
            stretch.Batch.Solid.Bar(new(x, -0.1f, z), new(x, Height + 0.5f, z), 0.24f, Wood)
                .Bar(new(x - 1.3f, Height - 0.15f, z), new(x + 1.3f, Height - 0.15f, z), 0.15f, Wood);
            foreach (var side in Stretch.Sides)
            {
                // The sag is a parabola, 0 at both poles and 0.9 m at mid-span, where the wire
                // hangs at 7.5 m. Each pole carries its wires a whole span onwards, to where the
                // next one stands.
                Vector3 Wire(float share) => new(x + side * 1.15f, Height - share * (1 - share) * 3.6f, z + share * Span);
                // A float counter, because i / Pieces would be 0 in whole numbers.
                for (var i = 0f; i < Pieces; i++)
                    stretch.Batch.Detail.Bar(Wire(i / Pieces), Wire((i + 1) / Pieces), 0.045f, 0x4A4440);
            }
        }
    }
}
