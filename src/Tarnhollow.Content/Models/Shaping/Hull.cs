namespace Tarnhollow.Content.Models.Shaping;

/// <summary>A smooth surface through ribs, symmetric about x = 0.</summary>
/// <param name="Profile">The right half of every rib, from (0, 1) down to (0, −1), in place of the rib's rounded outline.</param>
public sealed record Hull(Section[] Ribs, Vector2[]? Profile = null)
{
    /// <summary>A point of the right side: x counts the ribs from 0, y runs from 0 on top to 1 below.</summary>
    public Vector3 At(Vector2 place) => Spline.At([.. Ribs.Select(rib => OnRib(rib, place.Y))], place.X);

    /// <summary>The point that stands a distance off the surface at a place.</summary>
    public Vector3 Above(Vector2 place, float distance)
    {
        const float Step = 0.02f;
        var along = At(place + new Vector2(Step, 0)) - At(place - new Vector2(Step, 0));
        var around = At(place + new Vector2(0, Step)) - At(place - new Vector2(0, Step));
        var side = Ribs[0].TopZ + Ribs[0].BottomZ < Ribs[^1].TopZ + Ribs[^1].BottomZ ? 1 : -1;
        return At(place) + Vector3.Cross(along.Normalized(), around.Normalized()).Normalized() * side * distance;
    }

    /// <param name="down">0 on top, 1 below, and on to 2 up the left side.</param>
    internal Vector3 OnRib(Section rib, float down)
    {
        if (Profile is null)
            return rib.Place(rib.Outline(down / 2));

        var place = (1 - MathF.Abs(1 - MathF.Abs(down))) * (Profile.Length - 1);
        var unit = Vector2.Lerp(Profile[(int)place], Profile[Math.Min((int)place + 1, Profile.Length - 1)], place - (int)place);
        return rib.Place(down is > 1 or < 0 ? unit with { X = -unit.X } : unit);
    }
}
