namespace Tarnhollow.Engine.Animation;

/// <summary>What a state of an <see cref="Animator"/> plays. It holds nothing of any figure, so figures share it.</summary>
public abstract class Motion
{
    internal abstract float Seconds(Animator animator);

    /// <summary>Adds the pose at a normalised time to the figure's, in a share of the whole.</summary>
    internal abstract void Contribute(Animator animator, Skeleton skeleton, float time, float weight);
}
