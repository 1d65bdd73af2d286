using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Menus.Showroom;

/// <summary>Widens its camera's view in a narrow window, so that the bike keeps its size against the interface.</summary>
public sealed class WidthKeeper : Component
{
    private Camera _camera = null!;
    private float _designedSlope;

    protected override void OnStart()
    {
        _camera = Owner.Require<Camera>();
        _designedSlope = MathF.Tan(_camera.FieldOfView * Scalar.DegToRad / 2);
    }

    protected override void OnLateFrame()
    {
        var extraHeight = Screen.Height / Canvas.ScaleFactor / Canvas.DesignSize.Y;
        _camera.FieldOfView = 2 * MathF.Atan(_designedSlope * extraHeight) * Scalar.RadToDeg;
    }
}
