/*
 * Tests the tween animations alone, in sequences, in groups and through screen toggles, and the
 * presets that derive a duration from a speed. Each test builds elements on a canvas in an empty
 * game, starts an animation and stops the clock at chosen moments. Most checks lie shortly before
 * or after a boundary, so changed delays or durations need new run times too.
 */
using Tarnhollow.Common.Motion;
using Tarnhollow.Common.Presets;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Tests.Common.Motion;

public sealed class AnimationTests
{
    /// <summary>
    /// Read from the enum, so a new kind is tested without being listed. It needs its own arm in
    /// the switch below, though, or it would be measured by AnchorMax.
    /// </summary>
    public static TheoryData<EAnimation> Kinds => [.. Enum.GetValues<EAnimation>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindGoesFromItsStartToTheElementsOwnValueAndBack(EAnimation kind)
    {
        using var game = TestGame.Empty();
        var element = Element();
        // Alpha 0.8, fill 0.6 and the turn of 40 degrees are neither 0 nor 1, so an animation that
        // ended at a fixed full value would be caught.
        var group = element.Owner.Add(new CanvasGroup { Alpha = 0.8f });
        var image = element.Owner.Add(new Image { FillAmount = 0.6f });
        element.LocalEulerAngles = new Vector3(0, 0, 40);
        Func<double> read = kind switch
        {
            EAnimation.Move => () => element.Position.X,
            EAnimation.MoveLocal => () => element.LocalPosition.X,
            EAnimation.MoveArchors => () => element.AnchoredPosition.X,
            EAnimation.Scale => () => element.LocalScale.X,
            EAnimation.Rotation => () => Scalar.DeltaAngle(0, element.EulerAngles.Z),
            EAnimation.Fade => () => group.Alpha,
            EAnimation.SizeDelta => () => element.SizeDelta.X,
            EAnimation.FillAmount => () => image.FillAmount,
            EAnimation.AnchorMin => () => element.AnchorMin.X,
            _ => () => element.AnchorMax.X,
        };
        // Must be read before the animation is attached and shown, since showing sets the element
        // to its start value.
        var own = read();
        var animation = element.Animate(kind, Vector3.Zero, seconds: 0.25f).Eased(Ease.Linear);
        animation.BaseOptions.StartDelay = 0.25f;

        // The factor 2 stretches the delay and the duration from 0.25 s to 0.5 s each. After 0.75
        // s half of the linear way is done, and after 1 s all of it.
        animation.Show(durationDelta: 2);
        Assert.Equal(0, read(), tolerance: 0.01);
        game.Run(0.75f);
        Assert.Equal(own / 2, read(), tolerance: 0.01);
        game.Run(0.25f);
        Assert.Equal(own, read(), tolerance: 0.01);
        // Without a factor the way back takes 0.25 s of delay and 0.25 s of motion, and the
        // element stays active at the end.
        animation.Hide();
        game.Run(0.5f);
        Assert.Equal(0, read(), tolerance: 0.01);
        Assert.True(element.Owner.IsActiveSelf && !animation.IsRunning);
    }

    [Fact]
    public void LoopsCompleteAtTheirEndAndADisabledElementNeverDoes()
    {
        using var game = TestGame.Empty();
        Clock.TimeScale = 0;
        List<string> done = [];
        var (looped, disabled) = (Element().PopIn(seconds: 0.2f), Element().PopIn(seconds: 1));
        (looped.BaseOptions.LoopTime, looped.BaseOptions.DelayPerOneTimeLoop) = (3, 0.1f);
        looped.Show(1, () => done.Add("looped"));
        disabled.Show(1, () => done.Add("disabled"));
        // Three loops of 0.2 s, each with a delay of 0.1 s, take 0.9 s, so nothing is complete at
        // 0.85 s.
        game.Run(0.85f);
        Assert.Empty(done);

        // Switched off 0.15 s before its end, this animation must not call back in the following
        // second.
        disabled.Owner.SetActive(false);
        game.Run(1);
        Assert.Equal(["looped"], done);
    }

    [Fact]
    public void APanelOpensClosesAndTakesClicksAgainWhenItReopens()
    {
        using var game = TestGame.Empty();
        var screen = Ui.Canvas("Screen");
        var popup = screen.Popup("Popup", "TITLE", 400, 300);
        // The root fades over 0.6 s from the start and the window pops in over 0.2 s from 0.3 s
        // on, so at 0.2 s the root is active without the window.
        var sequence = screen.Sequenced((popup.Root.Hidden().FadeIn(0.6f), 0), (popup.Window.PopIn(seconds: 0.2f), 0.3f));
        var completions = 0;
        popup.Close.Clicked = () => sequence.Hide(1, () => completions++);

        for (var round = 1; round <= 2; round++)
        {
            sequence.Show(1, () => completions++);
            game.Run(0.2f);
            Assert.Equal((true, false), (popup.Root.Owner.IsActiveSelf, popup.Window.Owner.IsActiveSelf));
            game.Run(0.5f);
            // In the second round this also proves that the fade-out has not left the panel deaf
            // to clicks.
            game.Click(popup.Close);
            game.Run(0.3f);
            Assert.Equal((true, false), (popup.Root.Owner.IsActiveSelf, popup.Window.Owner.IsActiveSelf));
            game.Run(0.4f);
            // Two callbacks, for showing and hiding, over two elements make 4 calls a round.
            Assert.Equal((false, 4 * round), (popup.Root.Owner.IsActiveSelf, completions));
        }
    }

    [Fact]
    public void AnOrderedSequenceShowsOneElementAtATimeAndCompletesOnce()
    {
        using var game = TestGame.Empty();
        var (first, second, screen) = (Element().PopIn(seconds: 0.5f), Element().PopIn(seconds: 0.5f), Element().Owner);
        // After a delay of 0.5 s each element has 0.5 s to itself: the first until 1.0 s and the
        // second until 1.5 s. The screen leaves when the first begins and is back for the second,
        // as the first entry has IsShowBase set.
        var sequence = new SceneObject("Sequence").Add(new TweenSequenceAnimation
        {
            Base = screen,
            _startDelay = 0.5f,
            _deActivateOnShowComplete = true,
            _hideOption =
            {
                Sequences = [new() { tweenAnimation = first, IsShowBase = true }, new() { tweenAnimation = second }],
            },
        });
        var completions = 0;
        sequence.Hide(1, () => completions++);

        (bool First, bool Second, bool Screen, int Completions)[] stages =
            [(false, false, true, 0), (true, false, false, 0), (false, true, true, 0), (false, false, true, 1)];
        foreach (var expected in stages)
        {
            // Checks at 0.45, 0.9, 1.35 and 1.8 s, one in each phase.
            game.Run(0.45f);
            Assert.Equal(expected, (first.Owner.IsActiveSelf, second.Owner.IsActiveSelf, screen.IsActiveSelf, completions));
        }
    }

    [Fact]
    public void GroupsReachDirectChildrenAndScreenTogglesTheRegisteredOnActiveScreens()
    {
        using var game = TestGame.Empty();
        var (screen, closedScreen) = (Element(), Element());
        var child = screen.Group("Child", At.Fill());
        var (direct, closed) = (child.PopIn(), closedScreen.PopIn());
        // Neither shows itself nor registers for the toggle, so it tells the global toggle from
        // ShowAll, which reaches it anyway.
        var optedOut = child.Group("Grandchild", At.Fill()).Owner
            .Add(new TweenAnimation { _showOn = EShow.None, IsRegisterScreenToggle = false });
        screen.Owner.Add<ScreenToggle>();
        closedScreen.Owner.Add<ScreenToggle>().Hidden();

        ScreenToggleManager.Toggle(true, 1);
        Assert.Equal((true, false, false), (direct.IsShow, optedOut.IsShow, closed.IsShow));

        screen.Owner.Require<ScreenToggle>().ShowAll();
        // The group hides the direct child and leaves the grandchild shown.
        screen.Owner.Add(new TweenAnimationGroup { _parent = screen }).Hide();
        Assert.Equal((false, true), (direct.IsShow, optedOut.IsShow));
    }

    [Fact]
    public void PresetsMeasureFromTheirStartAndKeepTheOtherAxes()
    {
        using var game = TestGame.Empty();
        var presets = TweenPresetManager.Ins;
        var (element, box) = (Element(), new SceneObject("Box").Transform);
        var image = element.Owner.Add(new Image { Color = new Color(1, 0, 0) });
        var y = element.AnchoredPosition.Y;

        // Durations are distance over speed, taken from the given start: 1 / 2 = 0.5 s for the
        // scale, 5 / 5 = 1 s for the way from (1, 0) to (4, 4), and 50 / 200 = 0.25 s for the
        // anchor.
        Assert.Equal(0.5f, presets.TweenScaleVelocity(box, 1, 0, 2).Duration);
        Assert.Equal(1, presets.TweenMoveVelocity(box, new Point3(1, 0, 0), new Point3(4, 4, 0), 5, isLocal: false).Duration);
        Assert.Equal(0.25f, presets.TweenMoveAnchorVelocityX(element, 10, 60, 200).Duration);
        presets.TweenChangeAlphaImage(image, 0, 0.5f, 0.2f);
        // The start alpha applies at once, before any frame runs, and leaves red untouched.
        Assert.Equal(new Color(1, 0, 0, 0), image.Color);
        game.Run(1);

        Assert.Equal((Vector3.Zero, new Point3(4, 4, 0)), (box.LocalScale, box.Position));
        Assert.Equal((new Vector2(60, y), new Color(1, 0, 0, 0.5f)), (element.AnchoredPosition, image.Color));
    }

    /// <summary>
    /// Puts each element on a canvas of its own, so two of them share no parent.
    /// </summary>
    private static RectTransform Element() => Ui.Canvas("Screen").Group("Element", At.TopRight(10, 20, 100, 50));
}
