/*
 * Keeps tyre marks in a ring of maxMarks slots and draws them as one mesh. AddSkidMark hands out
 * an ever-growing index, which the caller passes back to join its next mark to the last; index %
 * maxMarks is the slot. Adding a mark just raises a flag, and OnLateFrame then rebuilds the whole
 * mesh once for however many came in. OnCreate must run before the first mark, and maxMarks must
 * stay as it was then, since the array takes its length there.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.FreeRide.Vehicles;

/// <summary>
/// All tyre marks of the scene in one mesh, on an object at the origin. The newest take the place of the oldest.
/// </summary>
public sealed class Skidmarks : Component
{
    public const int NoMark = -1;

    public int maxMarks = 1024;
    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;
    public float minDistance = 0.1f;

    /// <summary>The marks made so far.</summary>
    public int numMarks;

    private readonly Mesh _mesh = new();
    private markSection[] skidmarks = [];
    private bool updated;

    /// <summary>Continues the track that ends in the mark <paramref name="lastIndex"/>, and gives its new end.</summary>
    public int AddSkidMark(Point3 position, Vector3 normal, float intensity, int lastIndex)
    {
        if (intensity < 0)
            return NoMark;

        var pos = position.ToVector3() + normal * groundOffset;
        var mark = new markSection(pos, normal, pos, pos, MathF.Min(intensity, 1), lastIndex);
        if (IsKept(lastIndex))
        {
            ref var last = ref skidmarks[lastIndex % maxMarks];
            // Nearer than minDistance, the old index goes back unchanged, so the gap is still
            // measured from the same mark until it is wide enough.
            if (Vector3.Distance(last.pos, pos) < minDistance)
                return lastIndex;

            var right = Vector3.Cross(normal, pos - last.pos).Normalized() * markWidth / 2;
            mark = mark with { posl = pos - right, posr = pos + right };
            // A track's first mark has no direction, and so no width, until its second arrives.
            if (last.lastIndex == NoMark)
                last = last with { posl = last.pos - right, posr = last.pos + right };
        }

        skidmarks[numMarks % maxMarks] = mark;
        updated = true;
        return numMarks++;
    }

    protected override void OnCreate()
    {
        skidmarks = new markSection[maxMarks];
        Owner.Require<MeshRenderer>().Mesh = _mesh;
    }

    protected override void OnLateFrame()
    {
        if (!updated)
            return;

        updated = false;
        _mesh.Clear();
        foreach (var mark in skidmarks.AsSpan(0, Math.Min(numMarks, maxMarks)))
        {
            // Skips a track's first mark and one whose predecessor's slot was reused: with 1024
            // slots and 1030 marks, indexes below 6 are gone.
            if (!IsKept(mark.lastIndex))
                continue;
            var last = skidmarks[mark.lastIndex % maxMarks];
            _mesh.AddQuad(
                last.Corner(last.posl, 0, 0), mark.Corner(mark.posl, 0, 1), mark.Corner(mark.posr, 1, 1),
                last.Corner(last.posr, 1, 0));
        }
    }

    private bool IsKept(int index) => index != NoMark && index >= numMarks - maxMarks;

    private readonly record struct markSection(
        Vector3 pos, Vector3 normal, Vector3 posl, Vector3 posr, float intensity, int lastIndex)
    {
        public Vertex Corner(Vector3 edge, float u, float v) =>
            new(edge, normal, new Vector2(u, v), new Rgba32(255, 255, 255, Color.ToByte(intensity)));
    }
}
