/*
 * Checks easing curves, loops, sequences and the ways a tween can end. Tweens are started, the
 * game is run up to a chosen moment, and the value is compared with one worked out by hand.
 * ActiveCount shows whether finished or stopped tweens have been let go.
 */
using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Tests.Engine.Tweening;

public class TweenTests
{
    /// <summary>
    /// An unset ease slows down quadratically: 1 - 0.5² = 0.75. InOutCubic starts as 4t³, so 0.25
    /// gives 0.0625. The last case mirrors OutBack: 1 - 1.0877 = -0.0877.
    /// </summary>
    [Theory]
    [InlineData(Ease.Unset, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData((Ease)26, 0.5f, -0.0877f)]
    public void Easings_follow_their_curves(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 0.001f);

    /// <summary>
    /// The second reading is at 1.75 s, which less the delay is 1.25 loops. A quarter into the
    /// second loop, Restart is at 2.5, Yoyo is on its way back at 7.5 and Incremental has added 2.5
    /// to 10.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void Loops_start_after_the_delay_and_complete_once(LoopType type, float inSecondLoop, float atEnd)
    {
        using var game = TestGame.Empty();
        var (value, completions) = (-1f, 0);
        Tweens.Float(0, 10, 1, v => value = v).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2, type)
            .OnComplete(() => completions++);

        game.Run(0.4f);
        // The setter isn't called during the delay, so the starting value of -1 is untouched.
        Assert.Equal(-1, value);
        game.Run(1.35f);
        Assert.Equal(inSecondLoop, value, 0.01f);
        game.Run(2);
        Assert.Equal((atEnd, 1, 0), (value, completions, Tweens.ActiveCount));
    }

    [Fact]
    public void A_looping_sequence_plays_its_items_in_order_each_from_where_the_last_left_off()
    {
        using var game = TestGame.Empty();
        var box = new SceneObject("box").Transform;
        List<double> seen = [];
        // The joined scaling runs beside the first move and adds no time, so one loop lasts 0.3 +
        // 0.2 + 0.5 = 1 second.
        Tweens.Sequence()
            .AppendCallback(() => seen.Add(box.Position.X))
            .Append(box.TweenMoveX(4, 0.3f)).Join(box.TweenScale(2, 0.1f))
            .AppendCallback(() => seen.Add(box.Position.X))
            .AppendInterval(0.2f)
            .Append(box.TweenMoveX(6, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2);

        game.Run(1.75f);
        // At 1.75 s the second loop is halfway through its last move, from 4 to 6.
        Assert.Equal(5, box.Position.X, 0.01);
        game.Run(1);
        // The second 0 shows that the box is back at its start before the loop's first callback.
        Assert.Equal([0, 4, 0, 4], seen);
        Assert.Equal((6, 2), (box.Position.X, box.LocalScale.X));
    }

    [Fact]
    public void A_tween_ends_without_completing_when_killed_or_when_its_target_goes_and_only_unscaled_ones_run_in_a_pause()
    {
        using var game = TestGame.Empty();
        var (killed, destroyed) = (new SceneObject("killed"), new SceneObject("destroyed"));
        List<string> completed = [];
        foreach (var target in new[] { killed, destroyed })
            target.Transform.TweenShake(1, 5).SetUnscaled().OnComplete(() => completed.Add(target.Name));
        Tweens.DelayedCall(1, () => completed.Add("scaled"));
        Tweens.DelayedCall(1, () => completed.Add("unscaled"), unscaled: true);
        // Practically stops game time without setting it to zero, so the scaled call is still
        // waiting at the end and is the one active tween.
        Clock.TimeScale = 1e-7f;

        game.Run(0.5f);
        Tweens.Kill(killed.Transform);
        destroyed.Destroy();
        game.Run(2);

        Assert.Equal(["unscaled"], completed);
        Assert.Equal(1, Tweens.ActiveCount);
    }
}
