/*
 * Neighbours picks a pair of motions and a share from the animator's current parameter value, and
 * both the length and the pose are mixed from that one choice.
 */
namespace Tarnhollow.Engine.Animation;

/// <summary>
/// Mixes the two motions between whose marks, given in rising order, a float parameter lies. They play in step.
/// </summary>
public sealed class Blend(string parameter, params (float At, Motion Motion)[] marks) : Motion
{
    internal override float Seconds(Animator animator)
    {
        var (lower, upper, share) = Neighbours(animator);
        return float.Lerp(lower.Seconds(animator), upper.Seconds(animator), share);
    }

    internal override void Contribute(Animator animator, Skeleton skeleton, float time, float weight)
    {
        var (lower, upper, share) = Neighbours(animator);
        // The two parts add up to the weight passed in, so a blend nested in another keeps its
        // total.
        if (share < 1)
            lower.Contribute(animator, skeleton, time, weight * (1 - share));
        if (share > 0)
            upper.Contribute(animator, skeleton, time, weight * share);
    }

    private (Motion Lower, Motion Upper, float Share) Neighbours(Animator animator)
    {
        var value = animator.GetFloat(parameter);
        for (var i = 1; i < marks.Length; i++)
        {
            // With marks at 0, 2 and 6, a value of 3 passes the first pair and takes the second,
            // with share 0.25.
            if (value < marks[i].At)
                return (marks[i - 1].Motion, marks[i].Motion, Scalar.InverseLerp(marks[i - 1].At, marks[i].At, value));
        }

        // At or past the last mark, or with a single mark, share 0 gives the last motion the full
        // weight, once.
        return (marks[^1].Motion, marks[^1].Motion, 0);
    }
}
