/*
 * Builds small figures in an empty TestGame, lets an Animator drive them for a set time or number
 * of frames, and reads the transforms back. The tests cover a triggered state with its fade, a
 * blend that moves the figure, and an arm that reaches for a goal.
 */
using Tarnhollow.Engine.Animation;

namespace Tarnhollow.Tests.Engine.Animation;

public class AnimatorTests
{
    [Fact]
    public void ATriggerFadesToItsStateWhichPlaysOnceAndReturns()
    {
        using var game = TestGame.Empty();
        var hand = new SceneObject("Hand");
        var finger = hand.AddChild("Finger").Transform;
        var graph = new AnimationGraph()
            .State("Open", new Pose().Held())
            .State("Pull", new Pose().Turn("Finger", 60).Held(seconds: 1))
            .OnTrigger(AnimationGraph.AnyState, "Pull", "pull", fadeSeconds: 0.5f)
            .AtEnd("Pull", "Open");
        var animator = hand.Add(new Animator { Graph = graph });

        animator.SetTrigger("pull");
        // Halfway through the fade of 0.5 seconds the turn of 60 degrees has half its weight,
        // giving 30. The time is already that of "Pull", a quarter of its one second.
        game.Run(0.25f);
        Assert.Equal(30, finger.LocalEulerAngles.X, 0.1);
        Assert.Equal(0.25, animator.NormalizedTime, 1e-3);

        // At 1.5 seconds in all, "Pull" has ended after its one second and "Open" has taken the
        // finger back.
        game.Run(1.25f);
        Assert.Equal(("Open", Vector3.Zero), (animator.CurrentState, finger.LocalEulerAngles));
    }

    [Fact]
    public void ABlendCarriesTheFigureAtTheMixedSpeedAlsoWhenItIsAskedForEveryFrame()
    {
        using var game = TestGame.Empty();
        var run = new AnimationClip(1, loop: true) { RootVelocity = Vector3.UnitZ * 4 };
        var graph = new AnimationGraph().State("Sit", new Pose().Held())
            .State("Move", new Blend("Pace", (0, new Pose().Held()), (1, run)));
        var figure = new SceneObject("Figure") { Transform = { EulerAngles = new(0, 90, 0) } };
        var animator = figure.Add(new Animator { Graph = graph, ApplyRootMotion = true });
        // Half way between standing still at 0 and 4 metres a second at 1, the mixed speed is 2.
        animator.SetFloat("Pace", 0.5f);

        // Both requests fall within one frame, so "Move" has to carry on as if never left.
        // Restarting it would hold NormalizedTime near zero.
        for (var frame = 0; frame < 120; frame++)
        {
            animator.CrossFade("Sit", 0);
            animator.CrossFade("Move", 0);
            game.Step();
        }

        // The 120 frames are two seconds at 60 a second: 2 × 2 = 4 metres. The turn by 90 degrees
        // sends the clip's +z along +x, and the normalized time counts whole loops of the
        // one-second clip.
        Assert.Equal(4, figure.Transform.Position.X, 1e-3);
        Assert.Equal(2, animator.NormalizedTime, 1e-3);
    }

    [Fact]
    public void AHandReachesItsGoalWithTheElbowOutAndLetsGoAgain()
    {
        using var game = TestGame.Empty();
        var figure = new SceneObject("Figure");
        var upper = figure.AddChild("Upper").Transform;
        var lower = upper.Owner.AddChild("Lower", new(0, -0.3, 0)).Transform;
        var hand = lower.Owner.AddChild("Hand", new(0, -0.25, 0)).Transform;
        // The goal is about 0.41 from the shoulder and the bones are 0.55 long together, so the
        // elbow must bend, about 0.18 towards +x.
        var arm = new TwoBoneLimb(upper, lower, hand, Vector3.UnitX) { GoalPosition = new(0, -0.1, 0.4), PositionWeight = 1 };
        figure.Add(new Animator { Graph = new AnimationGraph().State("Stand", new Pose().Held()), RightHand = arm });

        game.Step(3);
        Assert.True(Point3.Distance(hand.Position, arm.GoalPosition) < 1e-3f && lower.Position.X > 0.1);

        // Without weight the arm hangs straight down again: −0.3 − 0.25 = −0.55.
        arm.PositionWeight = 0;
        game.Step();
        Assert.Equal(-0.55, hand.Position.Y, 1e-4);
    }
}
