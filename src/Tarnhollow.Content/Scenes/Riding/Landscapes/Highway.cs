/*
 * Makes the country road: fields, woods, farms, bridges and wind turbines under hills. Woodland is
 * the shared measure of how wooded a place is. It colours the ground, sets the chance of a tree
 * and decides where a farm fits, so a change to it moves all three together. Dress furnishes a
 * stretch from its index, seed and random numbers, while Animate adds the turbines separately.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Scenes.Riding.Landscapes;

/// <summary>Woods and farmland under blue hills.</summary>
internal sealed class Highway(RideMap map) : Landscape(map)
{
    private const float BridgeZ = 60;

    /// <summary>
    /// One of these is picked for each field by its hash, so their order and number decide which
    /// field gets which colour.
    /// </summary>
    private static readonly int[] Crops = [0x6FA53A, 0xD9BC55, 0x5C9636, 0x8FB540, 0xE3CE3C, 0x7DAE3E];

    public override LandLook Look { get; } =
        new(0x66686E, 0x8E866E, 0xC4DCF2, Relief: 26) { HasLampsByDay = true, Clearness = 0.7f };

    public override void Animate(SceneObject owner, int index)
    {
        // Three stretches in seven have a turbine: with a seed of 0, stretches 0 to 2 do and 3 to
        // 6 don't.
        if ((index + Seed) % 7 > 2)
            return;

        var stretch = new Stretch(this, index, Seed);
        // The side changes from one group of seven to the next, so neighbouring turbines stand in
        // a row: 0 to 2 on one side, 7 to 9 on the other.
        var x = Stretch.Sides[(index + Seed) / 7 % 2] * stretch.Random.Range(70, 170);
        WindTurbine.Build(owner, stretch.OnGround(x, 60), stretch.Random.Range(0, 120), RoadPieces.Sight);
    }

    /// <summary>
    /// Noise below about 0.11 gives heights under zero, which opens gaps between the hills. The
    /// colour turns from green to blue between 1000 and 1500 from the origin, like haze.
    /// </summary>
    public override Shape SkylineBetween(float from, float to) => Skyline.Range(
        from,
        to,
        at => Noise.Fractal(at.X / 420 + Seed * 9, at.Y / 420, 4) * 370 - 40,
        point => Surfaces.Blend(0x3C8A6C, 0x3C72C8, (point.Position.Length() - 1000) / 500));

    protected override Color GroundColorAt(float x, float z)
    {
        var grass = Surfaces.Blend(0x55892F, 0x8DB243, Swell(x * 3, z, 24));
        // A field is 85 m wide and 96 m long. Floor keeps the fields on both sides of x = 0 apart,
        // where a bare cast would join them. The remainder makes the pattern start again with each
        // loop of the road.
        var field = Noise.Hash((int)MathF.Floor(x / 85) + Seed * 40, (int)(z % Stretch.LoopLength / 96));
        var crop = Color.FromRgb(Crops[(int)(field * 100) % Crops.Length]);
        // From the road outwards: a verge up to 8 m, grass up to 25 m, then crops that give way to
        // grass where the woods stand.
        return MathF.Abs(x) < 8 ? Color.FromRgb(0x7C8748) : MathF.Abs(x) < 25 ? grass : Color.Lerp(crop, grass, Woodland(x, z));
    }

    protected override void Dress(Stretch stretch)
    {
        var (random, turn) = (stretch.Random, stretch.Index + Seed * 3);
        Roadside.AddGuardRails(stretch);
        // The order counts, because the rules overlap: turn 6 is also a multiple of 3 and 12 a
        // multiple of both 3 and 4. The first match wins, so 6 gets the bridge and 12 a sign.
        if (turn % 10 == 6)
            AddBridge(stretch);
        else if (turn % 10 is 1 or 9)
            Roadside.AddSignGantry(stretch, 80);
        else if (turn % 3 == 0)
            Roadside.AddSign(stretch, 40);
        else if (turn % 4 == 0)
            Roadside.AddHoarding(stretch, random.Pick(-14, 14), 100, turn / 4);

        var rarest = Map == RideMap.SecondDay ? Plant.Maple : Plant.Pine;
        foreach (var foot in stretch.Scatter(150, 13, 330))
        {
            // A foot's Z counts from the start of the stretch, so Start is added; without it the
            // same woods would come back in each stretch.
            var woodland = Woodland(foot.X, stretch.Start + foot.Z);
            var plant = Swell(foot.X, stretch.Start + foot.Z, 150) > 0.68f
                ? Plant.Pine
                : random.Pick(Plant.Oak, Plant.Oak, Plant.Oak, Plant.Lime, Plant.Lime, Plant.Poplar, rarest);
            // In full woodland a tree is certain beyond 60 m and has a chance of 0.6 nearer the
            // road, which keeps the view open. Open land still gets one in twenty.
            if (random.NextSingle() < woodland * (MathF.Abs(foot.X) < 60 ? 0.55f : 1) + 0.05f)
                stretch.Grow(plant, foot, random.Range(8, 14) * (plant.Aspect < 0.7f ? 1.25f : 1));
        }

        foreach (var foot in stretch.Scatter(18, 10, 40))
            stretch.Grow(Plant.Bush, foot, random.Range(1.3f, 2.8f));
        foreach (var foot in stretch.Scatter(130, 7.8f, 15))
            stretch.Grow(random.Pick(Plant.Meadow, Plant.Meadow, Plant.Daisies), foot, random.Range(0.5f, 0.95f));
        // A farm needs open land, tested at a single point 40 m out and 60 m along.
        foreach (var side in Stretch.Sides.Where(side => Woodland(side * 40, stretch.Start + 60) < 0.3f))
            AddFarm(stretch, side);
    }

    /// <summary>
    /// Fences the side at 17 m, then adds either a barn or seven bales, with even chances.
    /// </summary>
    private static void AddFarm(Stretch stretch, int side)
    {
        const int Wood = 0xB09A78;
        var random = stretch.Random;
        foreach (var z in Stretch.Every(5))
            stretch.Batch.Detail.Bar(new(side * 17, 0, z), new(side * 17, 1.35f, z), 0.14f, Wood);
        foreach (var y in (ReadOnlySpan<float>)[0.65f, 1.15f])
            stretch.Batch.Solid.Bar(new(side * 17, y, 0), new(side * 17, y, Stretch.Length), 0.1f, Wood);

        if (random.Next(2) == 0)
        {
            var barn = Buildings.Timber(new(10, 5, 16), random.Pick(0xB23A2A, 0xB23A2A, 0xE9DFC8), 0x5C616A, 0.25f);
            stretch.Batch.Add(barn, stretch.OnGround(side * random.Range(28, 46), 60), side * random.Range(5, 35));
            return;
        }

        for (var i = 0; i < 7; i++)
        {
            var at = stretch.OnGround(side * random.Range(24, 60), random.Range(0, Stretch.Length)) + Vector3.UnitY * 0.7f;
            var bale = new Shaper(0.5f).Disc(0.85f, 1.4f).Turn(0, random.Range(0, 90));
            stretch.Batch.AddGround(bale.Move(at).With(new Coat(0xE2C264)));
        }
    }

    private void AddBridge(Stretch stretch)
    {
        const float Clearance = 5.8f;
        var girder = Map == RideMap.SecondDay ? 0xB5503A : 0x3F7896;
        stretch.Batch.Solid.Add(StreetFurniture.Bridge(30, Clearance, girder).Move(0, 0, BridgeZ));
        stretch.Batch.AddRoofShadow(new(0, Clearance, BridgeZ), 44, 10);
        // Columns spread with their square, to x = 11, 13.2, 19.8 and 46.2 for 0, 1, 2 and 4, so
        // the detail lies near the road where the bank is steep.
        var bank = Surfaces.Grid(8, 8, (column, row) =>
        {
            var (x, z) = (11 + column * column * 2.2f, (row - 4) * 5f);
            // Three slopes multiplied: up from 11 to 24 m, down again from 70 to 150 m, and down
            // to both sides from 4 to 20 m off the bridge's line. At x 46.2 on that line all are
            // 1, which gives 7.5 less 0.2. Where one is 0 the edge lies 0.2 below zero and no rim
            // shows.
            var rise = Scalar.SmoothStep(11, 24, x) * Scalar.SmoothStep(150, 70, x) * Scalar.SmoothStep(20, 4, MathF.Abs(z));
            return new(x, rise * (Clearance + 1.7f) - 0.2f, BridgeZ + z);
        });
        // Only the bank at positive x is worked out; Mirror supplies the one opposite.
        stretch.Batch.AddGround(bank.Mirror().With(new Coat(0x6C9E38)));
    }

    /// <summary>
    /// From 0 for open land to 1 for woods, as the swell goes from 0.4 to 0.6. X is moved 300 m
    /// outwards on each side, so the two sides of the road read places over 600 m apart and don't
    /// have the same woods.
    /// </summary>
    private float Woodland(float x, float z) => Scalar.SmoothStep(0.4f, 0.6f, Swell(x + MathF.Sign(x) * 300, z, 160));
}
