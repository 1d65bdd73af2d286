/*
 * Turns a design's build action into the meshes that are drawn, in a detailed and a coarse
 * version. The constructor builds nothing itself: it sets up lazy values, and the first mesh that
 * needs a version's coachwork runs the build action for it. Bodies in all paints, signs and lamps
 * share the one near coachwork. Wheels and axles bypass the build action and follow from the
 * design's measurements alone.
 */
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Vehicles;

/// <summary>The meshes of one design, each made when it is first drawn and then kept.</summary>
internal sealed class VehicleMeshes
{
    private static readonly Shaper Near = new();
    private static readonly Shaper Far = new(0.25f);

    private readonly VehicleDesign _design;
    private readonly Lazy<Coachwork> _near;
    private readonly Lazy<Coachwork> _far;
    private readonly Dictionary<Color, (Mesh Near, Mesh Far)> _bodies = [];
    private readonly Dictionary<(VehicleLamp, int), Mesh> _lamps = [];

    public VehicleMeshes(VehicleDesign design, Action<Coachwork> build)
    {
        _design = design;
        (_near, _far) = (new(() => Built(Near)), new(() => Built(Far)));
        Signs = Shape.Lazy(() => _near.Value.Signs);
        Wheel = (Shape.Lazy(() => WheelShape(Near)), Shape.Lazy(() => WheelShape(Far)));
        Axle = (Shape.Lazy(() => Paired(WheelShape(Near))), Shape.Lazy(() => Paired(WheelShape(Far))));

        Coachwork Built(Shaper shaper)
        {
            var coachwork = new Coachwork(design, shaper);
            build(coachwork);
            return coachwork;
        }

        // Moves a right-hand wheel out to the track and joins it with its mirror image, so the
        // axle's origin stays midway between the two.
        Shape Paired(Shape wheel) => wheel.Move(design.HalfTrack, 0, 0).Mirror();
    }

    public Mesh Signs { get; }

    /// <summary>A right-hand wheel about the x axis.</summary>
    public (Mesh Near, Mesh Far) Wheel { get; }

    public (Mesh Near, Mesh Far) Axle { get; }

    public (Mesh Near, Mesh Far) Body(Color paint)
    {
        if (!_bodies.TryGetValue(paint, out var body))
            _bodies[paint] = body = (Painted(_near), Painted(_far));
        return body;

        // The coachwork serves every paint, so a copy is tinted; otherwise one colour would be
        // multiplied into the next. Points without the finish of Coats.Paint keep their colour.
        Mesh Painted(Lazy<Coachwork> version) => Shape.Lazy(() => version.Value.Body.Copy().Edit(point =>
            point.Coat.Finish == Coats.Paint.Finish
                ? point with { Coat = point.Coat with { Color = point.Coat.Color * paint } } : point));
    }

    /// <param name="side">1 for the right, −1 for the left.</param>
    public Mesh Lamp(VehicleLamp lamp, int side)
    {
        if (!_lamps.TryGetValue((lamp, side), out var mesh))
            _lamps[(lamp, side)] = mesh = Shape.Lazy(() => LitLamps.Shine(lamp, _near.Value.Lenses[lamp]).Scale(side, 1, 1));
        return mesh;
    }

    private Shape WheelShape(Shaper shaper)
    {
        var (radius, half) = (_design.WheelRadius, _design.TyreWidth / 2);
        var rim = radius * 0.66f;
        // Pairs of radius and z, from the axis round the tyre and back. A wheel of radius 0.35 has
        // half = 0.1225 and rim = 0.231. The near profile sinks 0.05 from the rim to the middle,
        // behind the spokes; the far one is a plain cylinder.
        var tread = shaper == Near
            ? Polygon.Of(0, -half, radius - 0.03f, -half, radius, 0.04f - half, radius, half - 0.04f, radius - 0.035f, half, rim,
                half, 0, half - 0.05f)
            : Polygon.Of(0, -half, radius, -half, radius, half, 0, half);
        var wheel = shaper.Lathe(tread, shaper == Near ? 16 : 22).With(Coats.Tyre);
        if (shaper == Far)
            return wheel.Add(Shaper.Flat(shaper.Circle(20)).Scale(rim * 0.9f).Move(0, 0, half + 0.02f), Coats.Alloy).Sideways();

        var spoke = Shaper.Flat(Polygon.Of(-0.17f, 0, 0.17f, 0, 0.11f, 0.95f, -0.11f, 0.95f)).Scale(rim)
            .Move(0, 0, half + 0.002f);
        var lip = shaper.Torus(rim - 0.008f, 0.016f, around: 16, across: 3).Move(0, 0, half - 0.002f);
        return wheel.Add(lip, Coats.Alloy).Add(spoke.Radial(7), Coats.Alloy).Sideways();
    }
}
