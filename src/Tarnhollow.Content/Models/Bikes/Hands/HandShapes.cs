/*
 * Models the rider's glove from lofts, tubes and balls. Gripping, LeverFingers and Open each join
 * Finger, and two of them Palm and Thumb, in different poses. Every piece has its picture
 * coordinates set as it is made, either spread over the upper part of the glove's picture or
 * pinned to one swatch. The lever fingers are built about the knuckles, so that they can be hung
 * there and turned separately from the hand.
 */
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Bikes.Hands;

/// <summary>A gloved right hand, about the grip it holds: x outwards, z forward.</summary>
/// <remarks>A glove's picture has the hand above, cuff to knuckles and spine to palm, and four swatches below.</remarks>
internal static class HandShapes
{
    public static readonly Vector3 Knuckles = new(0, 0.039f, 0.01f);
    /// <summary>
    /// The x agrees with the bend in Palm: at z -0.118 it pushes the hand out by 2.5 × 0.118²,
    /// about 0.035.
    /// </summary>
    public static readonly Vector3 Wrist = new(0.034f, 0.015f, -0.118f);

    /// <summary>Where the rider's eye lies from the hand on every bike, near enough: behind, above and inwards.</summary>
    public static readonly Vector3 Eye = new(-0.3f, 0.35f, -0.6f);

    private const float FingerPitch = 0.0255f;
    private const float SwatchHeight = 0.25f;

    private static readonly Shaper Shaper = new();
    /// <summary>
    /// Scales the bones of each finger, from the one beside the thumb outwards. Open also takes its
    /// number of fingers from here.
    /// </summary>
    private static readonly float[] FingerLengths = [1, 1.06f, 1, 0.86f];

    private static readonly Hull Back = new(
    [
        Section.At(-0.122f, -0.016f, 0.05f, 0.043f, 2.3f),
        Section.At(-0.102f, -0.012f, 0.048f, 0.04f, 2.3f),
        Section.At(-0.078f, -0.004f, 0.046f, 0.036f, 2.4f),
        Section.At(-0.05f, -0.002f, 0.054f, 0.046f),
        Section.At(-0.02f, 0.01f, 0.058f, 0.052f, 2.8f),
        Section.At(0.008f, 0.018f, 0.055f, 0.051f, 3),
        Section.At(0.02f, 0.026f, 0.046f, 0.044f, 3),
    ]);

    /// <summary>
    /// The order is the order of the swatches in the picture, since In turns the value into a
    /// column.
    /// </summary>
    private enum Swatch
    {
        Fingers,
        Armour,
        Accent,
        Strap,
    }

    /// <summary>The hand closed on the grip, without the two fingers that rest on the lever.</summary>
    public static Shape Gripping() => Palm()
        .Add(Finger(2, -13, 84, 160, spreadDegrees: 3))
        .Add(Finger(3, -6, 92, 165, spreadDegrees: 13))
        .Add(Thumb(new(-0.047f, 0.016f, -0.036f), new(-0.06f, -0.003f, -0.026f), new(-0.052f, -0.022f, -0.012f)));

    /// <summary>Those two fingers, about the knuckles.</summary>
    public static Shape LeverFingers() =>
        Finger(0, -14, 38, 88, spreadDegrees: -16).Add(Finger(1, -18, 42, 92, spreadDegrees: -6)).Move(-Knuckles);

    public static Shape Open()
    {
        var hand = Palm().Add(Thumb(new(-0.052f, 0.026f, -0.038f), new(-0.072f, 0.024f, -0.018f), new(-0.086f, 0.022f, 0.008f)));
        // The spread runs -10, -3, 4 and 11 degrees, fanning the fingers out from the thumb side.
        for (var i = 0; i < FingerLengths.Length; i++)
            hand.Add(Finger(i, 2, 10, 20, spreadDegrees: i * 7 - 10));
        return hand;
    }

    /// <summary>
    /// Whatever is added here bends with the wrist in the closing Warp, which moves points behind z
    /// 0 and leaves the rest. Callers add fingers and thumb afterwards, so those stay straight.
    /// </summary>
    private static Shape Palm()
    {
        // Squeezes the hand's picture into heights 0.27 to 1; the 0.02 above the swatches keeps
        // their colours from bleeding into it.
        var hand = Shaper.Loft(Back, 18, 2).MapUv(point => point.Uv with { Y = float.Lerp(SwatchHeight + 0.02f, 1, point.Uv.Y) });
        var knuckles = Shaper.Ball(0.0105f, 0.006f, 0.013f, 7)
            .Repeat(4, (knuckle, i) => knuckle.Move(FingerX(i) * 0.95f, i is 0 or 3 ? 0.051f : 0.057f, -0.004f));
        hand.Add(In(Swatch.Armour, knuckles));
        Section[] strap = [Section.At(-0.09f, -0.011f, 0.05f, 0.04f, 2.4f), Section.At(-0.074f, -0.007f, 0.05f, 0.04f, 2.4f)];
        hand.Add(In(Swatch.Strap, Shaper.Loft(strap, 18, 1)));
        hand.Add(In(Swatch.Accent, Shaper.RoundedBox(0.024f, 0.005f, 0.012f, 0.002f).Move(0, 0.05f, -0.082f)));
        hand.Add(In(Swatch.Strap, Shaper.Torus(0.042f, 0.003f, 18, 4).Scale(1.02f, 0.79f, 1).Move(0, 0.017f, -0.121f)));

        // The wrist bends outwards, towards the elbow.
        return hand.Warp(point => point with { X = point.X + 2.5f * MathF.Pow(MathF.Min(point.Z, 0), 2) })
            .Shade(Bodywork.Underside);
    }

    /// <summary>A finger whose three bones each point down by an angle.</summary>
    private static Shape Finger(int index, float first, float second, float third, float spreadDegrees = 0)
    {
        // Angles are measured from straight ahead and not from the bone before: 0 points forwards,
        // 90 down, and 160 back towards the palm.
        Vector3 Bone(float degrees, float length) =>
            Rotations.Euler(degrees, spreadDegrees, 0).Turn(new(0, 0, length * FingerLengths[index]));
        var root = Knuckles with { X = FingerX(index) };
        var middle = root + Bone(first, 0.046f);
        var last = middle + Bone(second, 0.031f);
        var tip = last + Bone(third, 0.021f);
        var finger = Shaper.Tube([root, middle, last, tip], [0.0122f, 0.0122f, 0.011f, 0.01f], 8, 3)
            .Add(Shaper.Ball(0.01f, 0.01f, 0.01f, 8).Move(tip));
        // Lifted off the axis before it is aimed, so the pad sits on the back of the first bone,
        // 0.68 of the way along.
        var pad = Shaper.Ball(0.007f, 0.004f, 0.011f, 6).Move(0, 0.0115f, 0)
            .Aim(Vector3.Lerp(root, middle, 0.68f), middle - root);
        // In overwrites the coordinates of a whole shape, so finger and pad get their swatches
        // before they are joined. The shading darkens the sides, to 0.7 where they face straight
        // along x.
        return In(Swatch.Fingers, finger.Shade(point => 1 - 0.3f * point.Normal.X * point.Normal.X)).Add(In(Swatch.Armour, pad));
    }

    private static Shape Thumb(Vector3 ball, Vector3 joint, Vector3 tip)
    {
        var thumb = Shaper.Tube([new(-0.02f, 0.024f, -0.05f), ball, joint, tip], [0.017f, 0.0155f, 0.0135f, 0.0115f], 10, 3);
        // The ball has the tube's last radius, 0.0115, and so rounds off its open end.
        return In(Swatch.Fingers, thumb.Add(Shaper.Ball(0.0115f, 0.0115f, 0.0115f, 8).Move(tip)));
    }

    /// <summary>
    /// Centres four fingers on x 0: about -0.038, -0.013, 0.013 and 0.038.
    /// </summary>
    private static float FingerX(int index) => (index - 1.5f) * FingerPitch;

    /// <summary>
    /// Pins every point to the middle of one swatch, so the piece takes a single flat colour:
    /// Fingers reads at x 0.125, Strap at 0.875, both at height 0.125.
    /// </summary>
    private static Shape In(Swatch swatch, Shape shape) => shape.MapUv(_ => new(((int)swatch + 0.5f) / 4, SwatchHeight / 2));
}
