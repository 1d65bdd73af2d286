using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Vehicles;

/// <summary>The lamps that a vehicle can light.</summary>
public enum VehicleLamp
{
    Brake,
    Tail,
    Signal,
    Head,
    Reverse,
}

/// <summary>One vehicle in the making, at one level of detail. What is cast on one side is mirrored to the other.</summary>
internal sealed partial class Coachwork(VehicleDesign design, Shaper shaper)
{
    private readonly Dictionary<Shell, Shape> _pressed = [];

    public Shaper Shaper => shaper;

    /// <summary>False for the version that is seen from afar, which does without small things.</summary>
    public bool IsNear => shaper.Detail > 0.5f;

    public Shape Body { get; } = new();

    /// <summary>Number plates and lettering, mapped into <see cref="VehicleSigns.Sheet"/>.</summary>
    public Shape Signs { get; } = new();

    /// <summary>The right-hand lens of each lamp.</summary>
    public Dictionary<VehicleLamp, Shape> Lenses { get; } = [];

    // From afar the depth buffer is coarser, so layers need more room between them.
    private float LayerMetres => IsNear ? 0.004f : 0.014f;

    /// <summary>Adds a shell, darker towards the road, where less light reaches.</summary>
    public Shell Add(Shell shell, Coat? coat = null)
    {
        _pressed[shell] = shell.Press(shaper);
        Body.Add(_pressed[shell].Copy().With(coat ?? Coats.Paint).Shade(
            point => 0.62f + 0.38f * Scalar.SmoothStep(0.15f, 0.75f, point.Position.Y)));
        return shell;
    }

    public void Add(Shape part, Coat coat) => Body.Add(part, coat);

    /// <summary>A rectangle by its two spans, with rounded corners in the near version.</summary>
    public Vector2[] Box(float from, float to, float bottom, float top, float round = 0) =>
        Rounded(Polygon.Of(from, bottom, to, bottom, to, top, from, top), round);

    public Vector2[] Rounded(Vector2[] outline, float round) => round > 0 && IsNear ? Spline.Eased(outline, round, 2) : outline;

    public void OnRear(Shell shell, Vector2[] outline, Coat coat, int layer = 1) =>
        Lay(shell, outline, -Vector3.UnitZ, coat, layer);

    public void OnFront(Shell shell, Vector2[] outline, Coat coat, int layer = 1) =>
        Lay(shell, outline, Vector3.UnitZ, coat, layer);

    public void OnSides(Shell shell, Vector2[] outline, Coat coat, int layer = 1) =>
        Lay(shell, outline, Vector3.UnitX, coat, layer);

    /// <summary>A pane in a black seal, lighter at the top, where it mirrors the sky.</summary>
    public void Pane(Shell shell, Vector2[] outline, Vector3 facing)
    {
        var (bottom, top) = (outline.Min(point => point.Y), outline.Max(point => point.Y));
        if (IsNear)
            Lay(shell, Rounded(Polygon.Inset(Polygon.Anticlockwise(outline), -0.018f), 0.07f), facing, Coats.Hollow, 1);
        Body.Add(Piece(shell, Rounded(outline, 0.06f), facing, 2).With(Coats.Glass)
            .Shade(point => 0.45f + 0.9f * Scalar.InverseLerp(bottom, top, point.Position.Y)));
    }

    /// <summary>A pair of lenses, given by the right one, that the named lamps light up.</summary>
    public void Lens(Shell shell, Vector2[] outline, Vector3 facing, Coat coat, params VehicleLamp[] lamps)
    {
        Lay(shell, outline, facing, coat, 3);
        foreach (var lamp in lamps)
        {
            Lenses[lamp] = Lenses.GetValueOrDefault(lamp, new Shape())
                .Add(_pressed[shell].Cast(outline, facing, 5 * LayerMetres));
        }
    }

    /// <summary>A flat sign whose middle is at a point and which faces a direction.</summary>
    public void Sign(Rect picture, Vector3 at, Vector3 facing, float width)
    {
        var card = Shaper.Card(width, width * picture.Height / picture.Width);
        var uv = VehicleSigns.Sheet.UvOf(picture);
        Signs.Add(card.MapUv(point => uv.Min + point.Uv * uv.Size).Aim(at + facing * 0.02f, -facing));
    }

    private void Lay(Shell shell, Vector2[] outline, Vector3 facing, Coat coat, int layer) =>
        Body.Add(Piece(shell, outline, facing, layer), coat);

    private Shape Piece(Shell shell, Vector2[] outline, Vector3 facing, int layer)
    {
        var piece = _pressed[shell].Cast(outline, facing, layer * LayerMetres);
        return facing.X != 0 || outline.All(point => point.X > 0) ? piece.Mirror() : piece;
    }
}
