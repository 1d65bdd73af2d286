using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Vehicles;

// The fittings that most vehicles share.
internal sealed partial class Coachwork
{
    public static readonly Vector3 Back = -Vector3.UnitZ;
    public static readonly Vector3 Ahead = Vector3.UnitZ;

    /// <summary>Windscreen, rear window and side windows between two heights; the pillars part the side windows.</summary>
    public void Glaze(Shell cabin, float sill, float head, float rearPillar, params float[] pillars)
    {
        var (low, high) = (cabin.At(sill), cabin.At(head));
        var screen = Polygon.Of(
            0.13f - low.Side, sill + 0.02f, low.Side - 0.13f, sill + 0.02f, high.Side - 0.14f, head, 0.14f - high.Side, head);
        Pane(cabin, screen, Ahead);
        Pane(cabin, screen, Back);

        var frontPillar = cabin.Corner * 0.5f + cabin.Bow + 0.1f;
        (float Low, float High)[] posts =
            [(low.Rear + rearPillar, high.Rear + rearPillar), .. pillars.Select(z => (z, z - 0.04f)),
                (low.Front - frontPillar, high.Front - frontPillar)];
        foreach (var (from, to) in posts.Zip(posts[1..]))
        {
            Pane(cabin, Polygon.Of(
                from.Low + 0.035f, sill, to.Low - 0.035f, sill, to.High - 0.035f, head, from.High + 0.035f, head), Vector3.UnitX);
        }
    }

    /// <summary>Tail lamps in a dark housing, with the signal and the reversing lamp along their lower edge.</summary>
    public void TailLamps(Shell shell, float inner, float outer, float bottom, float top)
    {
        var (split, middle) = (bottom + MathF.Min(0.36f * (top - bottom), 0.1f), (inner + outer) / 2);
        OnRear(shell, Box(inner - 0.015f, outer + 0.015f, bottom - 0.015f, top + 0.015f, 0.04f), Coats.Hollow, 2);
        Lens(shell, Box(inner, outer, split, top, 0.03f), Back, Coats.RedLens, VehicleLamp.Tail, VehicleLamp.Brake);
        Lens(shell, Box(middle, outer, bottom, split - 0.008f), Back, Coats.AmberLens, VehicleLamp.Signal);
        Lens(shell, Box(inner, middle - 0.008f, bottom, split - 0.008f), Back, Coats.ClearLens, VehicleLamp.Reverse);
    }

    public void HighBrakeLamp(Shell shell, float height) =>
        Lens(shell, Box(0.001f, 0.16f, height, height + 0.028f), Back, Coats.RedLens, VehicleLamp.Brake);

    /// <summary>Headlamps at a height, with a grille between them and an air intake and a plate below.</summary>
    public void Face(Shell shell, float height, float grilleHeight = 0.14f)
    {
        var (inner, outer) = (shell.HalfWidth * 0.52f, shell.HalfWidth * 0.92f);
        OnFront(shell, Box(inner - 0.015f, outer + 0.015f, height - 0.075f, height + 0.075f, 0.05f), Coats.Hollow, 2);
        Lens(shell, Box(inner, outer, height - 0.06f, height + 0.06f, 0.04f), Ahead, Coats.ClearLens, VehicleLamp.Head);
        OnFront(shell, Box(0.06f - inner, inner - 0.06f, height - 0.08f, height - 0.08f + grilleHeight, 0.05f), Coats.Hollow, 2);
        OnFront(shell, Box(-outer + 0.15f, outer - 0.15f, shell.Bottom + 0.06f, shell.Bottom + 0.17f, 0.05f), Coats.Hollow, 2);
        for (var bar = height - 0.045f; IsNear && bar < height - 0.1f + grilleHeight; bar += 0.06f)
            OnFront(shell, Box(0.09f - inner, inner - 0.09f, bar, bar + 0.014f), Coats.Chrome, 3);
        Sign(VehicleSigns.Plate(design.Name), new Vector3(0, shell.Bottom + 0.19f, shell.Front), Ahead, 0.48f);
    }

    /// <summary>A dark bumper up to a height, with reflectors, and the number plate in its recess.</summary>
    public void Tail(Shell shell, float bumperTop, float plateHeight)
    {
        OnRear(shell, Box(-shell.HalfWidth, shell.HalfWidth, shell.Bottom, bumperTop), Coats.Plastic);
        OnRear(shell, Box(-0.28f, 0.28f, plateHeight - 0.08f, plateHeight + 0.08f, 0.04f), Coats.Plastic, 2);
        Sign(VehicleSigns.Plate(design.Name), new Vector3(0, plateHeight, shell.At(plateHeight - 0.06f).Rear), Back, 0.5f);
        if (IsNear)
        {
            OnRear(shell, Box(shell.HalfWidth * 0.62f, shell.HalfWidth * 0.84f, bumperTop - 0.06f, bumperTop - 0.03f),
                Coats.RedLens, 2);
        }
    }

    /// <summary>The shut lines of a boot lid or tailgate, and the maker's round badge.</summary>
    public void Lid(Shell shell, float halfWidth, float bottom, float badgeHeight)
    {
        if (!IsNear)
            return;

        OnRear(shell, Box(-halfWidth, halfWidth, bottom, bottom + 0.009f), Coats.Hollow);
        OnRear(shell, Box(halfWidth - 0.009f, halfWidth, bottom, shell.Top - shell.Droop.Rear - 0.02f), Coats.Hollow);
        OnRear(shell, [.. shaper.Circle(10).Select(point => point * 0.04f + new Vector2(0, badgeHeight))], Coats.Chrome, 2);
    }

    /// <summary>
    /// A dark sill, and doors whose edges stand at the given places from the rear forwards, each with its handle.
    /// </summary>
    public void Doors(Shell shell, float handleHeight, params float[] edges)
    {
        OnSides(shell, Box(design.Axles[0], design.Axles[^1], shell.Bottom, shell.Bottom + 0.08f), Coats.Plastic);
        foreach (var (index, z) in IsNear ? edges.Index() : [])
        {
            OnSides(shell, Box(z, z + 0.011f, shell.Bottom + 0.08f, shell.Top), Coats.Hollow);
            if (index < edges.Length - 1)
                OnSides(shell, Box(z + 0.1f, z + 0.29f, handleHeight, handleHeight + 0.035f), Coats.Chrome, 3);
        }
    }

    /// <summary>
    /// The dark wells of the wheels that lie within a shell, each under a flared lip, and the shade beneath the floor.
    /// </summary>
    public void Arches(Shell shell, Coat? lip = null)
    {
        var radius = design.WheelRadius + 0.06f;
        foreach (var z in design.Axles.Where(z => z > shell.Rear && z < shell.Front))
        {
            OnSides(shell, [.. shaper.Circle(20).Select(point => point * radius + new Vector2(z, design.WheelRadius))],
                Coats.Hollow, 2);
            if (!IsNear)
                continue;

            var flare = shaper.Arc(Polygon.Of(
                radius - 0.01f, -0.06f, radius - 0.005f, 0.026f, radius + 0.02f, 0.026f, radius + 0.07f, -0.02f), -5, 185, 10);
            Add(flare.Sideways().Move(shell.HalfWidth, design.WheelRadius, z).Mirror(), lip ?? Coats.Paint);
        }

        Add(Shaper.Box(2 * shell.HalfWidth - 0.5f, 0.14f, shell.Front - shell.Rear - 0.8f).Move(
            0, shell.Bottom, (shell.Front + shell.Rear) / 2), Coats.Hollow);
    }

    public void Mirrors(float x, float y, float z, float height = 0.11f, Coat? coat = null)
    {
        if (!IsNear)
            return;

        Add(shaper.Ball(0.1f, height * 0.62f, 0.055f, 8).Move(x + 0.07f, y, z).Mirror(), coat ?? Coats.Paint);
        Add(Shaper.Card(0.14f, height * 0.75f).Move(x + 0.07f, y, z - 0.056f).Mirror(), Coats.Glass);
    }

    /// <summary>Tail pipes under a shell's rear, at the given places across it.</summary>
    public void Exhausts(Shell shell, params float[] places)
    {
        foreach (var x in IsNear ? places : [])
        {
            Add(shaper.Disc(0.043f, 0.24f, around: 8).Move(x, shell.Bottom + 0.03f, shell.Rear + 0.14f), Coats.Chrome);
            Add(Shaper.Flat(shaper.Circle(8)).Flip().Scale(0.033f).Move(x, shell.Bottom + 0.03f, shell.Rear + 0.016f),
                Coats.Hollow);
        }
    }

    public void RoofRails(Shell cabin)
    {
        var (rear, front, side) = cabin.At(cabin.Top);
        var (x, y) = (side - 0.14f, cabin.Top + 0.05f);
        if (IsNear)
        {
            Add(shaper.Pipe([new(x, y - 0.13f, rear + 0.2f), new(x, y, rear + 0.4f), new(x, y, front - 0.55f),
                new(x, y - 0.12f, front - 0.3f)], 0.02f, around: 5).Mirror(), Coats.Alloy);
        }
    }
}
