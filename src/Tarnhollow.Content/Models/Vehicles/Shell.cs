using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Vehicles;

/// <summary>A pressed body: a box with rounded corners and shoulders, whose ends and sides may lean in. In metres.</summary>
internal sealed record Shell(float Rear, float Front, float Bottom, float Top, float HalfWidth)
{
    /// <summary>How far the top of the rear, of the front and of each side stands in from its foot.</summary>
    public (float Rear, float Front, float Side) Lean { get; init; }

    /// <summary>How far the top sinks towards the rear and towards the front.</summary>
    public (float Rear, float Front) Droop { get; init; }

    /// <summary>The radius of the corners, seen from above.</summary>
    public float Corner { get; init; } = 0.3f;

    /// <summary>The radius of the edge around the top.</summary>
    public float Shoulder { get; init; } = 0.1f;

    /// <summary>How far the middle of each end stands proud of its corners.</summary>
    public float Bow { get; init; } = 0.08f;

    /// <summary>How far the foot is tucked under.</summary>
    public float Tuck { get; init; } = 0.07f;

    /// <summary>The place of the rear, the front and the side at a height, before any rounding.</summary>
    public (float Rear, float Front, float Side) At(float height)
    {
        var rise = (height - Bottom) / (Top - Bottom);
        return (Rear + Lean.Rear * rise, Front - Lean.Front * rise, HalfWidth - Lean.Side * rise);
    }

    public Shape Press(Shaper shaper)
    {
        var wall = Top - Shoulder - Bottom;
        List<(float Height, float Inset)> levels = [(Bottom, Tuck), (Bottom + 0.3f * wall, 0)];
        if (shaper.Detail > 0.5f)
            levels.Add((Bottom + 0.75f * wall, 0));

        var steps = shaper.Steps(3);
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = float.SinCosPi(0.46f * step / steps);
            levels.Add((Top - Shoulder * (1 - sin), Shoulder * (1 - cos) + 0.008f));
        }

        levels.Add((Top + 0.03f * HalfWidth, 0.95f * At(Top).Side));
        return shaper.Skin([.. levels.Select(level => Ring(shaper, level.Height, level.Inset))], between: 1, creaseDegrees: 70);
    }

    private Vector3[] Ring(Shaper shaper, float height, float inset)
    {
        var (rear, front, side) = At(height);
        var endInset = MathF.Min(inset, 0.3f * (front - rear));
        (rear, front, side) = (rear + endInset, front - endInset, side - inset);
        var radius = Math.Clamp(Corner - inset, side * 0.02f, side * 0.9f);
        var (cornerSteps, sideSteps) = (shaper.Steps(4, 2), Droop == default ? 1 : shaper.Steps(6, 3));

        // The end is a quarter of the outline from its middle: x out to the side, y back from its tip.
        Vector2[] end = [.. Enumerable.Range(0, cornerSteps + 1).Select(i => float.SinCosPi(0.5f * i / cornerSteps))
            .Select(turn => new Vector2(side - radius + radius * turn.SinPi, radius * (1 - turn.CosPi))).Prepend(Vector2.Zero)
            .Select(point => point with { Y = point.Y + Bow * MathF.Pow(point.X / HalfWidth, 2) })];
        var flank = Enumerable.Range(1, sideSteps - 1)
            .Select(i => new Vector2(side, float.Lerp(rear + end[^1].Y, front - end[^1].Y, (float)i / sideSteps)));
        Vector2[] right = [.. end.Select(point => point with { Y = rear + point.Y }), .. flank,
            .. end.Reverse().Select(point => point with { Y = front - point.Y })];
        return [.. right.Concat(right[1..^1].Reverse().Select(point => point with { X = -point.X })).Select(
            point => Raised(point, height))];
    }

    private Vector3 Raised(Vector2 plan, float height)
    {
        var (rear, front, _) = At(Top);
        var along = Math.Clamp((2 * plan.Y - rear - front) / (front - rear), -1, 1);
        var droop = (along < 0 ? Droop.Rear : Droop.Front) * MathF.Pow(MathF.Abs(along), 2.6f);
        return new Vector3(plan.X, height - droop * (height - Bottom) / (Top - Bottom), plan.Y);
    }
}
