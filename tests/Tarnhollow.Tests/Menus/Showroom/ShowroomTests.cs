/*
 * Checks the cameras around the displayed bike and the flare of a lamp. The garage tests drag
 * across the real showroom and give the camera time to settle before they read its angles, while
 * the flare and the orbit run alone in an empty game. CameraControl.Ins and the fields of
 * FrontLens are static, so they have to be set up before they are read.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Menus.Showroom;

namespace Tarnhollow.Tests.Menus.Showroom;

public class ShowroomTests
{
    private static readonly Vector2 OnTheBike = new(700, 400);

    private static Vector3 Angles => CameraControl.Ins!.rotateAroundPivot.Transform.EulerAngles;

    [Fact]
    public void A_drag_turns_the_camera_a_degree_for_ten_pixels_and_never_beyond_its_pitches()
    {
        using var game = MenuGame.InGarage();
        var yaw = Angles.Y;
        game.Drag(OnTheBike, OnTheBike + new Vector2(300, 0));
        game.Run(2);
        // 300 pixels make 30 degrees. DeltaAngle keeps the comparison right when the yaw passes
        // 360.
        Assert.Equal(30, Scalar.DeltaAngle(yaw, Angles.Y), tolerance: 0.5f);

        // Four drags of 390 or 310 pixels ask for 156 or 124 degrees, far more than lies between
        // the limits of 8 and 50.
        foreach (var (pixels, limit) in ((int, float)[])[(-390, 50), (310, 8)])
        {
            for (var drag = 0; drag < 4; drag++)
            {
                game.Drag(OnTheBike, OnTheBike + new Vector2(0, pixels));
                game.Run(1);
            }

            Assert.Equal(limit, Angles.X, tolerance: 1);
        }
    }

    [Fact]
    public void The_show_holds_the_drag_off_until_it_ends_at_the_front()
    {
        using var game = MenuGame.InGarage();
        var (showroom, endings) = (CameraControl.Ins!, 0);
        showroom.AnimShowCar(true, () => endings++);
        game.Run(3.5f);
        // After 3.5 seconds the show is still running; by 4.5 it has ended, called back once and
        // given the drag area back.
        Assert.Equal((0, false), (endings, showroom.dragScreenArea.EnableRaycastTarget));

        game.Run(1);
        Assert.Equal((1, true), (endings, showroom.dragScreenArea.EnableRaycastTarget));
        Assert.Equal(0, Scalar.DeltaAngle(0, Angles.Y), tolerance: 0.1f);
    }

    [Fact]
    public void A_flare_dims_with_the_square_of_the_distance()
    {
        using var game = TestGame.Empty();
        var lamp = new SceneObject("Lamp");
        var flare = lamp.Add(new LensFlare { Brightness = 1 });
        lamp.Add<FrontLens>();
        (FrontLens.pivot, FrontLens.camera) = (lamp.Transform, new SceneObject("Camera").Transform);

        // The values fit 1 - d * d / 70: 49 / 70 leaves 0.3, and 81 / 70 is cut off at 0. Distance
        // 0 comes last, to show that the full brightness is not lost by dimming.
        foreach (var (metres, brightness) in ((float, float)[])[(7, 0.3f), (9, 0), (0, 1)])
        {
            FrontLens.camera.Position = new Point3(0, 0, metres);
            game.Step(2);
            Assert.Equal(brightness, flare.Brightness, tolerance: 0.001f);
        }
    }

    [Theory]
    [InlineData(0.95f, false)]
    [InlineData(0.3f, false)]
    [InlineData(0.5f, true)]
    public void The_orbit_turns_by_itself_until_a_drag_in_the_middle_of_the_screen(float height, bool comesToRest)
    {
        using var game = TestGame.Empty();
        var pivot = new SceneObject("Pivot");
        var orbit = pivot.AddChild("Camera").Add(new RTSCam { isDrag = true });
        orbit.OnDragging(new DragInfo { Position = new(600, height * Screen.Height), Delta = new(3, 0) });
        // Five seconds let the push of the drag die away, so that only the orbit's own turning of
        // 4 degrees a second is left to measure.
        game.Run(5);

        var yaw = pivot.Transform.EulerAngles.Y;
        game.Run(1);
        Assert.Equal(comesToRest ? 0 : 4, pivot.Transform.EulerAngles.Y - yaw, tolerance: 0.05f);
    }
}
