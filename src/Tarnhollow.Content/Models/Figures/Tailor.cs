/*
 * Builds the body parts that FigureLook hangs on the joints, with y up, +z to the front and the
 * joint at the origin. A part starts as a plain body, made by Trunk, Limb or the shaper, and gets
 * its coats and extra pieces after that. Where panels are cast, the plain body is kept and a copy
 * grows, so that a panel follows the body and not the pieces already added. Having a helmet
 * decides between riding gear and summer clothes. Neighbouring parts overlap or share a radius at
 * the joints, so measures on both sides must change together.
 */
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Figures;

/// <summary>Models the parts of a clothed body, each about its own joint.</summary>
internal sealed partial class Tailor(Outfit outfit, Shaper shaper)
{
    private static readonly Coat Leather = new(0x2B2D34, Finish.Rubber);
    private static readonly Coat Armour = new(0x454952, Finish.Plastic);
    private static readonly Vector3 Front = Vector3.UnitZ, Back = -Vector3.UnitZ;

    private bool IsRider => outfit.Helmet is not null;

    private Coat Top => new(outfit.Top, IsRider ? Finish.Rubber : Finish.Matte);

    /// <summary>
    /// Takes over the finish of the top and replaces only its colour.
    /// </summary>
    private Coat Trim => Top with { Color = Color.FromRgb(outfit.Trim) };

    private Coat Trousers => new(outfit.Trousers);

    private Coat Skin => new(outfit.Skin);

    private Coat Collar => IsRider ? Leather : Trim;

    public Shape Hips()
    {
        // Rings go from the lowest up. The top one, at 0.08, is level with the spine joint, and
        // the waist reaches 0.05 below that, so bending opens no gap.
        var seat = Trunk((-0.15f, 0.05f, 0.045f), (-0.11f, 0.14f, 0.092f), (-0.04f, 0.174f, 0.112f), (0.08f, 0.155f, 0.104f));
        var pocket = Polygon.Of(0.035f, -0.015f, 0.125f, -0.01f, 0.12f, -0.07f, 0.08f, -0.088f, 0.04f, -0.072f);
        return seat.Copy().With(Trousers).Add(seat.Cast(pocket, Back, 0.003f).Mirror(), new Coat(Trousers.Color.Scaled(0.8f)));
    }

    public Shape Waist()
    {
        var waist = Trunk((-0.05f, 0.172f, 0.12f), (0.03f, 0.168f, 0.122f), (0.17f, 0.175f, 0.124f), (0.27f, 0.15f, 0.1f));
        var hem = Trunk((-0.075f, 0.174f, 0.12f), (-0.03f, 0.176f, 0.125f));
        var part = waist.Copy().With(Top).Add(hem, IsRider ? Leather : Top);
        return IsRider
            ? part.Add(Flanks(waist), Leather).Add(Zip(waist), Armour)
            : part;
    }

    public Shape Chest()
    {
        var chest = Trunk(
            (-0.1f, 0.15f, 0.1f), (-0.02f, 0.178f, 0.126f), (0.09f, 0.196f, 0.134f), (0.18f, 0.212f, 0.114f),
            (0.228f, 0.19f, 0.086f), (0.275f, 0.07f, 0.058f));
        // Distances count downwards, so −0.305 is above the joint. The collar thus surrounds the
        // head joint at 0.28; without a helmet its top drops to 0.305 × 0.93 = 0.284.
        var part = chest.Copy().With(Top).Add(Limb((-0.305f, 0.066f), (-0.25f, 0.08f)).Scale(1, IsRider ? 1 : 0.93f, 1), Collar);
        if (!IsRider)
            return part.Add(OnBothFaces(chest, Band(0.09f, 0.035f, 0)).Add(OnBothFaces(chest, Band(0.03f, 0.018f, 0))), Trim);

        // The bands share one lift and so must not overlap: at the middle the upper trim ends at
        // 0.085 + 0.04 = 0.125, where the leather begins. The flanks lie beneath them at 0.001,
        // the zip above at 0.005.
        return part.Add(OnBothFaces(chest, Band(0.125f, 0.2f, 0.055f)), Leather)
            .Add(OnBothFaces(chest, Band(0.085f, 0.04f, 0.055f)), Trim)
            .Add(OnBothFaces(chest, Band(0.05f, 0.014f, 0.055f)), Trim)
            .Add(Flanks(chest), Leather)
            .Add(Zip(chest), Armour);
    }

    /// <summary>
    /// A rider's sleeve changes colour where two limbs share a radius, such as 0.068 at 0.07. The
    /// bare arm instead starts at 0.13, inside a summer sleeve that ends at 0.15.
    /// </summary>
    public Shape UpperArm() => IsRider
        ? Ball(0.066f).Add(Limb((0, 0.066f), (0.07f, 0.068f))).With(Leather)
            .Add(Limb((0.07f, 0.068f), (0.105f, 0.067f)), Trim)
            .Add(Limb((0.105f, 0.067f), (0.19f, 0.063f), (Figure.UpperArmLength, 0.055f)), Top)
        : Ball(0.06f).Add(Limb((0, 0.06f), (0.15f, 0.059f))).With(Top)
            .Add(Limb((0.13f, 0.05f), (Figure.UpperArmLength, 0.042f)), Skin);

    /// <summary>
    /// The ball at the elbow has the radius with which the upper arm ends: 0.055 for a rider, 0.042
    /// otherwise. The glove's cuff starts wider than the sleeve and goes over it.
    /// </summary>
    public Shape Forearm() => IsRider
        ? Ball(0.055f).Add(Limb((0, 0.055f), (0.08f, 0.056f), (0.22f, 0.043f))).With(Top)
            .Add(shaper.Ball(0.042f, 0.07f, 0.035f, 10).Move(0, -0.025f, -0.03f), Leather)
            .Add(Limb((0.2f, 0.052f), (Figure.ForearmLength, 0.04f)), Leather)
        : Ball(0.042f).Add(Limb((0, 0.042f), (0.07f, 0.044f), (Figure.ForearmLength, 0.029f))).With(Skin);

    /// <summary>Its palm is towards −x; a rider's is closed as if round a grip.</summary>
    public Shape RightHand()
    {
        // The last point makes the difference: a rider's fingertip hooks towards the palm,
        // another's hangs almost straight.
        Vector3[] curl =
            [new(0.004f, -0.07f, 0), new(-0.004f, -0.118f, 0), IsRider ? new(-0.034f, -0.132f, 0) : new(-0.012f, -0.17f, 0)];
        // Subtracting 1.5 centres the four fingers on the hand, at z = −0.0315, −0.0105, 0.0105
        // and 0.0315.
        var hand = shaper.Ball(0.03f, 0.062f, 0.049f, 10).Move(0, -0.04f, 0)
            .Add(shaper.Tube(curl, [0.016f, 0.012f], 6, 2).Repeat(4, (finger, i) => finger.Move(0, 0, 0.021f * (i - 1.5f))))
            .Add(shaper.Ball(0.016f, 0.042f, 0.016f, 8).Turn(-25, 0, -20).Move(-0.022f, -0.055f, 0.044f));
        return IsRider
            ? hand.With(Leather).Add(shaper.Ball(0.014f, 0.02f, 0.038f, 8).Move(0.02f, -0.065f, 0), Top)
            : hand.Scale(0.92f).With(Skin);
    }

    /// <summary>
    /// Ends with radius 0.069, that of the ball at the knee.
    /// </summary>
    public Shape Thigh() =>
        Ball(0.092f).Add(Limb((0, 0.092f), (0.11f, 0.096f), (0.28f, 0.084f), (Figure.ThighLength, 0.069f))).With(Trousers);

    public Shape Shin()
    {
        // Trousers stop 0.03 above the ankle, within the foot, whose top is at 0.04.
        var leg = Ball(0.069f).Add(Limb((0, 0.069f), (0.12f, 0.071f), (0.27f, 0.057f), (0.39f, 0.054f))).With(Trousers);
        return IsRider
            ? leg.Add(Limb((0.24f, 0.069f), (0.36f, 0.06f), (Figure.ShinLength + 0.01f, 0.057f)), Leather)
                .Add(Limb((0.262f, 0.07f), (0.284f, 0.068f)), Top)
                .Add(shaper.Ball(0.052f, 0.08f, 0.04f, 10).Move(0, -0.025f, 0.044f), Armour)
            : leg;
    }

    public Shape Foot()
    {
        (float Z, float Top, float HalfWidth)[] last =
            [(-0.075f, -0.01f, 0.028f), (-0.05f, 0.04f, 0.05f), (0.04f, 0.04f, 0.056f), (0.13f, -0.005f, 0.056f),
                (0.195f, -0.035f, 0.03f)];
        var upper = shaper.Loft([.. last.Select(rib => Section.At(rib.Z, -0.075f, rib.Top, rib.HalfWidth, 3))], 12, 2);
        // Slightly longer and wider than the upper, so that its edge shows. Its underside at −0.08
        // meets the ground in the rest pose: 0.98 − 0.04 − 0.44 − 0.42 leaves the ankle at 0.08.
        var sole =
            shaper.Loft([.. last.Select(rib => Section.At(rib.Z * 1.03f, -0.08f, -0.055f, rib.HalfWidth + 0.003f, 8))], 12, 1);
        return upper.With(IsRider ? Leather : Trim).Add(sole, new Coat(IsRider ? 0x9A8262 : 0xF4F1E8));
    }

    /// <summary>The right half of a stripe across the body, which rises towards the shoulder.</summary>
    private static Vector2[] Band(float bottom, float height, float rise) =>
        Polygon.Of(0, bottom, 0.24f, bottom + rise, 0.24f, bottom + rise + height, 0, bottom + height);

    /// <summary>
    /// The outline must begin at x = 0, or the mirrored halves would leave a gap in the middle.
    /// </summary>
    private static Shape OnBothFaces(Shape body, Vector2[] rightHalf) =>
        body.Cast(rightHalf, Front, 0.002f).Add(body.Cast(rightHalf, Back, 0.002f)).Mirror();

    private static Shape Flanks(Shape body) => body.Cast(Shaper.Rectangle(0.15f, 0.4f), Vector3.UnitX, 0.001f).Mirror();

    private static Shape Zip(Shape body) => body.Cast(Shaper.Rectangle(0.014f, 0.6f), Front, 0.005f);

    /// <summary>An upright body through rings.</summary>
    private Shape Trunk(params (float Y, float HalfWidth, float HalfDepth)[] rings) => shaper
        .Loft([.. rings.Select(ring => Section.At(ring.Y, -ring.HalfDepth, ring.HalfDepth, ring.HalfWidth, 2.5f))], 20, 2)
        .Turn(-90);

    /// <summary>A round sleeve through rings at distances below the joint.</summary>
    private Shape Limb(params (float Down, float Radius)[] rings) => shaper
        .Lathe([new(0, rings[0].Down), .. rings.Select(ring => new Vector2(ring.Radius, ring.Down)), new(0, rings[^1].Down)], 14)
        .Turn(90);

    /// <summary>A joint, whose equator meets a sleeve of its radius without a seam.</summary>
    private Shape Ball(float radius) => shaper.Ball(radius, radius, radius, 14).Turn(90);
}
