using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Bikes.Hands;

/// <summary>A gloved right hand and its sleeve, about the grip it holds: x outwards, z forward.</summary>
/// <remarks>A glove's picture has the hand above, from cuff to knuckles and from spine to palm, and four swatches below.</remarks>
internal static class HandShapes
{
    public static readonly Vector3 Knuckles = new(0, 0.034f, 0.01f);
    public static readonly Vector3 Wrist = new(0.045f, 0.02f, -0.125f);

    private const float FingerPitch = 0.0235f;
    private const float SwatchHeight = 0.25f;

    private static readonly Shaper Shaper = new();
    private static readonly float[] FingerLengths = [1, 1.06f, 1, 0.86f];

    private static readonly Hull Back = new(
    [
        Section.At(-0.148f, -0.016f, 0.058f, 0.045f, 2.3f), Section.At(-0.122f, -0.009f, 0.055f, 0.041f, 2.3f),
        Section.At(-0.088f, 0.003f, 0.05f, 0.033f, 2.4f), Section.At(-0.055f, 0.001f, 0.053f, 0.042f),
        Section.At(-0.02f, 0.012f, 0.055f, 0.048f, 3), Section.At(0.01f, 0.018f, 0.05f, 0.048f, 3.4f),
        Section.At(0.021f, 0.025f, 0.042f, 0.042f, 3.4f),
    ]);

    private enum Swatch
    {
        Fingers,
        Armour,
        Accent,
        Strap,
    }

    /// <summary>The hand closed on the grip, without the two fingers that rest on the lever.</summary>
    public static Shape Gripping() =>
        Palm().Add(Finger(2, 30, 105, 170)).Add(Finger(3, 38, 112, 175))
            .Add(Thumb([new(-0.012f, 0.026f, -0.066f), new(-0.043f, 0.022f, -0.043f), new(-0.057f, 0.004f, -0.026f), new(-0.051f, -0.02f, -0.008f)]));

    /// <summary>Those two fingers, about the knuckles.</summary>
    public static Shape LeverFingers() => Finger(0, -8, 42, 95, spreadDegrees: -9).Add(Finger(1, -6, 46, 100, spreadDegrees: -2)).Move(-Knuckles);

    public static Shape Open()
    {
        var hand = Palm().Add(Thumb([new(-0.012f, 0.026f, -0.066f), new(-0.048f, 0.026f, -0.044f), new(-0.07f, 0.024f, -0.02f), new(-0.086f, 0.022f, 0.008f)]));
        for (var i = 0; i < FingerLengths.Length; i++)
            hand.Add(Finger(i, 2, 10, 20, spreadDegrees: i * 7 - 10));
        return hand;
    }

    /// <summary>The jacket's forearm, from the wrist.</summary>
    public static Shape Sleeve()
    {
        Vector3[] path = [new(-0.004f, 0, 0.01f), new(0.055f, -0.025f, -0.12f), new(0.13f, -0.065f, -0.3f)];
        float[] folds = [0.031f, 0.035f, 0.041f, 0.039f, 0.046f, 0.043f, 0.05f, 0.048f, 0.053f, 0.055f, 0.056f, 0.058f, 0.06f];
        var leather = new Coat(0x33373F, new(0.4f));
        return Shaper.Tube(path, folds, 16, 6).With(leather)
            .Edit(point => point.Uv.X is > 0.4f and < 0.52f ? point with { Coat = leather with { Color = Color.FromRgb(0xB9BEC6) } } : point);
    }

    private static Shape Palm()
    {
        var hand = Shaper.Loft(Back, 20, 3).MapUv(point => point.Uv with { Y = float.Lerp(SwatchHeight + 0.02f, 1, point.Uv.Y) });
        hand.Add(In(Swatch.Armour, Shaper.Ball(0.046f, 0.009f, 0.018f).Move(0, 0.049f, -0.003f)));
        hand.Add(In(Swatch.Armour, Shaper.Ball(0.0105f, 0.009f, 0.014f, 8).Repeat(4, (knuckle, i) => knuckle.Move(FingerX(i), i is 0 or 3 ? 0.05f : 0.054f, 0))));
        Section[] strap = [Section.At(-0.1f, -0.003f, 0.054f, 0.038f, 2.4f), Section.At(-0.082f, 0, 0.053f, 0.037f, 2.4f)];
        hand.Add(In(Swatch.Strap, Shaper.Loft(strap, 18, 1)));
        hand.Add(In(Swatch.Accent, Shaper.RoundedBox(0.026f, 0.006f, 0.014f, 0.003f).Move(0, 0.054f, -0.091f)));
        hand.Add(In(Swatch.Accent, Shaper.Torus(0.044f, 0.0035f, 20, 5).Scale(1.02f, 0.85f, 1).Move(0, 0.021f, -0.147f)));

        // The wrist bends outwards, towards the elbow.
        return hand.Warp(point => point with { X = point.X + 2.7f * MathF.Pow(MathF.Min(point.Z, 0), 2) }).Shade(Bodywork.Underside);
    }

    /// <summary>A finger whose three bones each point down by an angle.</summary>
    private static Shape Finger(int index, float first, float second, float third, float spreadDegrees = 0)
    {
        Vector3 Bone(float degrees, float length) => Rotations.Euler(degrees, spreadDegrees, 0).Turn(new(0, 0, length * FingerLengths[index]));
        var root = Knuckles with { X = FingerX(index) };
        var middle = root + Bone(first, 0.043f);
        var last = middle + Bone(second, 0.027f);
        var tip = last + Bone(third, 0.018f);
        var finger = Shaper.Tube([root, middle, last, tip], [0.0122f, 0.0122f, 0.011f, 0.01f], 8, 3).Add(Shaper.Ball(0.01f, 0.01f, 0.01f, 8).Move(tip));
        var pad = Shaper.Ball(0.0075f, 0.005f, 0.011f, 8).Move(0, 0.0125f, 0).Aim(Vector3.Lerp(root, middle, 0.68f), middle - root);
        return In(Swatch.Fingers, finger).Add(In(Swatch.Accent, pad));
    }

    private static Shape Thumb(Vector3[] path) => In(
        Swatch.Fingers, Shaper.Tube(path, [0.02f, 0.017f, 0.0135f, 0.0115f], 10, 3).Add(Shaper.Ball(0.0115f, 0.0115f, 0.0115f, 8).Move(path[^1])));

    private static float FingerX(int index) => (index - 1.5f) * FingerPitch;

    private static Shape In(Swatch swatch, Shape shape) => shape.MapUv(_ => new(((int)swatch + 0.5f) / 4, SwatchHeight / 2));
}
