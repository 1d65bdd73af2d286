/*
 * Runs the menu's movers, tweeners, faders, showers and scalers on bare scene objects and checks
 * them part way and at the end. Several tests set the time scale to zero, because menu animations
 * have to go on while the game is paused. A step before the first command lets a component start;
 * the camera test leaves it out on purpose. MenuGlobals.isButtonsReady is shared by the
 * animations, so one that blocks the buttons must also release them.
 */
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.ItemAnimations;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Tests.Menus.ItemAnimations;

public class ItemAnimationTests
{
    [Fact]
    public void A_mover_that_is_turned_back_ends_exactly_outside_even_in_a_pause()
    {
        using var game = PlayerGame.Start();
        Clock.TimeScale = 0;
        var target = new SceneObject("Target");
        var mover = new SceneObject("Mover").Add(new MenuItemMoverOptimized
        {
            targetObj = target,
            startOutside = true,
            screenOrientation = ScreenOrientation.Top,
            moveSpeed = 310,
        });
        game.Run(0.3f);
        // The target starts 200 units up and comes down at 310 a second: 200 - 310 * 0.3 = 107.
        Assert.InRange(target.Transform.LocalPosition.Y, 90, 120);
        Assert.True(target.IsActiveSelf);

        mover.isInside = false;
        game.Run(0.5f);
        // Half a second would carry it 155 units, past the edge from about 107, so the end has to
        // be clamped to 200 before the target is switched off.
        Assert.Equal((new Point3(0, 200, 0), false), (target.Transform.LocalPosition, target.IsActiveSelf));
    }

    [Fact]
    public void A_new_tween_replaces_the_last_with_its_closing_step()
    {
        using var game = PlayerGame.Start();
        var item = new SceneObject("Item");
        var (tweener, fader) = (item.Add<MenuItemTweener>(), item.Add<MenuItemAlpha>());
        game.Step();
        Clock.TimeScale = 0;

        tweener.MoveOut(delay: 0, deactivateLater: true);
        fader.Hide(delay: 0);
        game.Run(0.15f);
        // Both outward animations are still under way here. If their closing step survived, it
        // would switch the item off after it had come back.
        tweener.MoveIn(delay: 0, activateFirst: true, blockButtons: true);
        fader.Show(delay: 0, blockButtons: false);
        // The fader was started last and does not block, yet it must not lift the block that the
        // tweener has set.
        Assert.False(MenuGlobals.isButtonsReady);
        game.Run(1);
        Assert.Equal((default, true, true), (item.Transform.LocalPosition, item.IsActiveSelf, MenuGlobals.isButtonsReady));

        tweener.MoveOut(delay: 0, deactivateLater: true);
        game.Run(0.4f);
        Assert.Equal((new Point3(-1000, 0, 0), false), (item.Transform.LocalPosition, item.IsActiveSelf));
    }

    [Fact]
    public void A_shower_pops_in_during_a_pause_and_lingers_after_closing()
    {
        using var game = PlayerGame.Start();
        var item = new SceneObject("Item");
        var shower = item.Add(new MenuItemShower { startDeactive = true });
        game.Step();
        Assert.False(item.IsActiveSelf);
        Clock.TimeScale = 0;

        shower.Show(delay: 0.2f, activateFirst: true, blockButtons: false);
        // Still inside the delay of 0.2 seconds: the item is active but keeps its outer scale.
        game.Run(0.15f);
        Assert.Equal(shower.outScale, item.Transform.LocalScale);
        game.Run(0.5f);
        Assert.Equal((Vector3.One, true), (item.Transform.LocalScale, item.IsActiveSelf));

        shower.Close(delay: 0, deactivateLater: true);
        game.Run(0.35f);
        // The fade is over after 0.35 seconds, but the item stays active a little longer and is
        // off by 0.5.
        Assert.Equal(shower.outAlpha, item.Require<CanvasGroup>().Alpha, 1e-4f);
        Assert.True(item.IsActiveSelf);
        game.Run(0.15f);
        Assert.False(item.IsActiveSelf);
    }

    /// <summary>
    /// With a delay of 0.05 the item is at its place from the first step; with 0.2 it is parked at
    /// x = 5000 until its turn comes.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.2f, 5000)]
    public void A_scaler_waits_outside_only_for_a_long_delay(float delay, double firstX)
    {
        using var game = PlayerGame.Start();
        var scaler = new SceneObject("Item").Add(new MenuItemScaler { startOutside = true });
        game.Step();
        scaler.ScaleToBig(delay, blockButtons: false, goOutWhenFinished: false, AlphaTweenType.None);
        game.Step();
        Assert.Equal(firstX, scaler.Transform.LocalPosition.X);

        game.Run(1);
        Assert.Equal((default, new Vector3(3)), (scaler.Transform.LocalPosition, scaler.Transform.LocalScale));
    }

    [Fact]
    public void Of_the_camera_moves_asked_for_too_early_the_nearest_is_made()
    {
        using var game = PlayerGame.Start();
        var camera = new SceneObject("Camera")
            .Add(new CameraTweener { closePosition = new(0, 0, 1), normalPosition = new(0, 0, 2), farPosition = new(0, 0, 3) });
        // No step has run since the component was added, so both requests have to wait. The close
        // one wins although the normal one was made later.
        camera.MoveToClose(delay: 0, blockButtons: false);
        camera.MoveToNormal(delay: 0, blockButtons: false);
        game.Run(1);

        Assert.Equal(camera.closePosition, camera.Transform.LocalPosition);
    }
}
