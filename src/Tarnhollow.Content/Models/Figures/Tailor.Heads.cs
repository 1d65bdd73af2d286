/*
 * Builds what sits on the head joint: a helmet, or else a bare face with hair. Both start from a
 * plain body, shell or skull, onto which flat outlines are cast with a small lift. The casts are
 * taken from the plain body, while a copy of it collects the coated parts.
 */
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Figures;

// The helmet, and the face of whoever wears none.
internal sealed partial class Tailor
{
    /// <summary>
    /// Only null means no helmet; a black one, 0x000000, still counts.
    /// </summary>
    public Shape Head() => outfit.Helmet is { } paint ? Helmet(new Coat(paint, Finish.Paint)) : Face().Add(Hair());

    private Shape Helmet(Coat paint)
    {
        const float CrownDegrees = 55;
        Section[] ribs =
        [
            Section.At(-0.142f, 0.1f, 0.16f, 0.025f, 2), Section.At(-0.122f, 0.035f, 0.218f, 0.08f, 2.2f),
            Section.At(-0.06f, 0.005f, 0.265f, 0.118f, 2.3f), Section.At(0.02f, -0.012f, 0.275f, 0.126f, 2.3f),
            Section.At(0.1f, -0.025f, 0.245f, 0.108f, 2.3f), Section.At(0.15f, -0.028f, 0.18f, 0.068f, 2.3f),
            Section.At(0.178f, -0.01f, 0.07f, 0.02f, 2),
        ];
        var shell = shaper.Loft(ribs, around: 20, between: 2);
        // The outline runs forward to 0.22, past the shell's front at 0.178, so that the mirrored
        // halves meet in the middle.
        var visor = Spline.Eased(Polygon.Of(0, 0.115f, 0.1f, 0.078f, 0.22f, 0.06f, 0.22f, 0.2f, 0, 0.172f), 0.025f, 2);
        var stripe = Polygon.Of(0.012f, -0.3f, 0.045f, -0.3f, 0.045f, 0.22f, 0.012f, 0.22f);
        // Tipping a copy by 55° brings the crown round to the back, so one cast covers crown and
        // nape; the opposite turn puts the stripe in place.
        var stripes = shell.Copy().Turn(-CrownDegrees).Cast(stripe, Back, 0.002f).Turn(CrownDegrees).Mirror();
        return shell.Copy().With(paint)
            .Add(shell.Cast(visor, Vector3.UnitX, 0.005f).Mirror(), new Coat(0x14263C, Finish.Glass))
            .Add(stripes, paint with { Color = Top.Color })
            .Add(shell.Cast(Shaper.Rectangle(0.3f, 0.13f), Back, 0.004f), Leather)
            .Add(shell.Cast(Polygon.Of(-0.03f, 0.04f, 0, 0.005f, 0.03f, 0.04f), Front, 0.004f), Leather)
            .Add(shaper.Disc(0.022f, 0.256f, 0.004f, 10).Sideways().Move(0, 0.14f, 0.012f), Armour);
    }

    private Shape Face()
    {
        var skull = Trunk(
            (0.025f, 0.025f, 0.035f), (0.055f, 0.066f, 0.078f), (0.13f, 0.086f, 0.098f), (0.2f, 0.078f, 0.09f),
            (0.24f, 0.03f, 0.04f))
            .Move(0, 0, 0.012f);
        // Makes a pair of spots, one for each eye. Lifts set the layers: the pupils at 0.003 lie
        // over the whites at 0.001.
        Shape Spot(float x, float y, float radius, float lift) =>
            skull.Cast([.. shaper.Circle(10).Select(point => point * radius + new Vector2(x, y))], Front, lift).Mirror();
        var smile = Polygon.Of(-0.03f, 0.088f, -0.018f, 0.072f, 0, 0.067f, 0.018f, 0.072f, 0.03f, 0.088f);
        var brow = Polygon.Of(0.018f, 0.166f, 0.058f, 0.163f, 0.054f, 0.172f, 0.02f, 0.174f);
        // Nose, ears and neck are added before the skin coat, the details with other coats after
        // it.
        return skull.Copy()
            .Add(shaper.Ball(0.014f, 0.02f, 0.018f, 8).Move(0, 0.116f, 0.108f))
            .Add(shaper.Ball(0.01f, 0.024f, 0.016f, 8).Move(0.087f, 0.128f, 0.005f).Mirror())
            .Add(Limb((-0.08f, 0.046f), (0.02f, 0.05f))).With(Skin)
            .Add(Spot(0.036f, 0.142f, 0.015f, 0.001f).Add(skull.Cast(smile, Front, 0.002f)), new Coat(0xFAF6EE))
            .Add(Spot(0.035f, 0.142f, 0.009f, 0.003f), Leather)
            .Add(skull.Cast(brow, Front, 0.002f).Mirror(), new Coat(outfit.Hair));
    }

    private Shape Hair()
    {
        var hair = shaper.Ball(0.096f, 0.1f, 0.1f, 16).Move(0, 0.162f, -0.012f)
            .Add(shaper.Ball(0.082f, 0.04f, 0.07f).Turn(12, 0, 10).Move(0.004f, 0.222f, 0.048f));
        // Add changes hair itself, so the coat below covers the ponytail too.
        if (outfit.HasPonytail)
            hair.Add(shaper.Tube([new(0, 0.21f, -0.08f), new(0, 0.19f, -0.16f), new(0, 0.02f, -0.17f)], [0.02f, 0.045f, 0.01f]));
        return hair.With(new Coat(outfit.Hair, Finish.Rubber));
    }
}
