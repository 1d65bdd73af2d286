/*
 * Supplies the snowy location's colours, skyline and roadside through the members that Landscape
 * calls. Landscape.Model adds the ground first and then runs Dress, which lays the banks, posts
 * and signs before it places a cabin, trees and boulders. Its random choices share the stretch's
 * one generator, so an added or moved draw changes whatever is drawn later.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Scenes.Riding.Landscapes;

/// <summary>A ploughed road through laden firs, under white peaks.</summary>
internal sealed class Winter(RideMap map) : Landscape(map)
{
    private const int Snow = 0xEDF5FF;
    private const int ShadedSnow = 0xBFD5F6;

    /// <summary>A snow bank's cut: metres behind the border, and height. Its face is the barrier.</summary>
    private const int BankRows = 40;

    /// <summary>From afar a bank is a few pixels high, and its lumps are lost in the haze.</summary>
    private const int FarBankRows = 8;

    /// <summary>
    /// Five points from the road outwards; the last dips to -0.1 so that the bank's back sinks into
    /// the level ground at -0.03.
    /// </summary>
    private static readonly Vector2[] BankProfile =
        Polygon.Of(-0.03f, -0.02f, 0.08f, 0.4f, 0.45f, 0.72f, 1.2f, 0.8f, 3.2f, -0.1f);

    public override LandLook Look { get; } =
        new(0x626873, 0xE4ECF8, 0xC6DBF4, Relief: 30) { Drift = 1, Roughness = 0.2f, Clearness = 0.85f, Crags = 1 };

    public override Shape SkylineBetween(float from, float to) => Skyline.Range(
        from,
        to,
        at =>
        {
            // Folding the noise at its middle makes sharp crests: a value of 0.5 gives 1, while 0
            // and 1 both give 0.
            float Ridge(float size) => 1 - MathF.Abs(Noise.At(at.X / size + Seed * 11, at.Y / size) * 2 - 1);
            return Ridge(430) * 270 + Ridge(170) * 95 + Ridge(70) * 32;
        },
        point => Surfaces.Blend(ShadedSnow, Snow, point.Position.Y / 200));

    /// <summary>
    /// Doubling x makes the patches half as wide as they are long. Leave z unscaled, or the noise
    /// no longer meets itself where the road loops.
    /// </summary>
    protected override Color GroundColorAt(float x, float z) => Surfaces.Blend(ShadedSnow, Snow, Swell(x * 2, z, 24) + 0.3f);

    protected override void Dress(Stretch stretch)
    {
        var (random, turn) = (stretch.Random, stretch.Index + Seed * 3);
        AddBanks(stretch);
        Roadside.AddMarkers(stretch, 15, 2.4f, 0xE8542A, 0xFFFFFF);
        // On the first day Seed is 1, so stretch 9 has turn 12 and gets a gantry, while stretch 2
        // has turn 5 and gets a sign.
        if (turn % 10 == 2)
            Roadside.AddSignGantry(stretch, 80);
        else if (turn % 4 == 1)
            Roadside.AddSign(stretch, 45);

        var clearing = stretch.OnGround(random.Pick(-1, 1) * random.Range(17, 26), 90);
        var hasCabin = random.Next(5) < 3;
        if (hasCabin)
        {
            var cabin = Buildings.Timber(new(7.5f, 3.2f, 9), random.Pick(0x8A5A36, 0xA63A2C, 0x74492E), Snow, 0.55f);
            stretch.Batch.Add(cabin, clearing, MathF.Sign(clearing.X) * random.Range(10, 40));
        }

        // Keeps a strip 22 m wide open from 55 m before the cabin to 10 m past it, so trees don't
        // hide it from the road.
        bool IsFree(Vector3 foot) => !hasCabin || MathF.Abs(foot.X - clearing.X) > 11 || foot.Z is < 35 or > 100;
        // Scatter is lazy and draws from the same generator as the loop's body, so each place is
        // drawn only after the previous tree is done.
        foreach (var foot in stretch.Scatter(150, 12.5f, 300).Where(IsFree))
        {
            var forest = Scalar.SmoothStep(0.3f, 0.6f, Swell(foot.X * 1.5f, stretch.Start + foot.Z, 120));
            // Noise of 0.45 gives a forest of 0.5, so a tree grows with a chance of 0.355 within
            // 50 m of the middle and 0.58 farther out.
            if (random.NextSingle() < forest * (MathF.Abs(foot.X) < 50 ? 0.55f : 1) + 0.08f)
                stretch.Grow(random.Pick(Plant.LadenFir, Plant.LadenFir, Plant.DustedFir), foot, random.Range(6, 17));
        }

        foreach (var foot in stretch.Scatter(6, 12, 45).Where(IsFree))
        {
            var size = random.Range(1, 2.6f);
            var (near, far) = Rocks.NearAndFar(random, (chance, sides) => Rocks.Boulder(chance, size, 0x69707E, Snow, sides));
            stretch.Batch.AddGround(near.Move(foot), far.Move(foot));
        }
    }

    private void AddBanks(Stretch stretch)
    {
        foreach (var side in Stretch.Sides)
            stretch.Batch.AddGround(Bank(stretch, side, BankRows), Bank(stretch, side, FarBankRows));
    }

    private Shape Bank(Stretch stretch, int side, int rows)
    {
        var bank = Surfaces.Grid(BankProfile.Length - 1, rows, (column, row) =>
        {
            var (cut, z) = (BankProfile[Math.Clamp(column, 0, BankProfile.Length - 1)], row * Stretch.Length / rows);
            // Noise taken at the distance along the loop makes the end rows match the next
            // stretch's at either row count; the side's offset keeps the two banks from being
            // twins.
            var lump = Swell(column * 3 + side * 50, stretch.Start + z, 4);
            return new(Road.Border + cut.X * (0.8f + lump * 0.4f), cut.Y * (0.65f + lump * 0.55f), z);
        });
        // Both banks are modelled at positive x, and a side of -1 flips this one to the left.
        return bank.Tint(point => Surfaces.Blend(0xBCC8DA, Snow, point.Position.Y * 2.2f)).Scale(side, 1, 1);
    }
}
