using Tarnhollow.Engine.Input;

namespace Tarnhollow.FreeRide.Walker;

/// <summary>The scene's one input hub: the on-screen controls write here, and walker, camera and vehicles read.</summary>
public sealed class MyPlayerInput : Component
{
    private const float PixelsPerDelta = 10;

    public static MyPlayerInput? instance;

    /// <summary>The joystick, for walking.</summary>
    public Vector2 playerDirection;

    /// <summary>The riding buttons: x steers, y is the throttle or, below 0, the brake.</summary>
    public Vector2 carDirection;

    /// <summary>The buttons for walking.</summary>
    public required SceneObject playerView;

    /// <summary>The buttons for riding.</summary>
    public required SceneObject carView;

    public required SceneObject btEnterBike;

    /// <summary>This frame's drag.</summary>
    public float deltaX, deltaY;

    public bool isExitCar;

    public event Action? OnJumpClickEvent;

    public event Action? OnEnterCarClickEvent;

    public event Action? OnExitCarClickEvent;

    public void OnJoystickMove(Vector2 direction) => playerDirection = direction;

    public void OnJoyStickMoveEnd() => playerDirection = default;

    public void OnJumpClick() => OnJumpClickEvent?.Invoke();

    public void OnCarLeftDown() => carDirection.X = -1;

    public void OnCarRightDown() => carDirection.X = 1;

    // A release clears only its own direction: the opposite button may be held by now.
    public void OnCarLeftUp() => carDirection.X = MathF.Max(carDirection.X, 0);

    public void OnCarRightUp() => carDirection.X = MathF.Min(carDirection.X, 0);

    public void OnGasDown() => carDirection.Y = 1;

    public void OnGasUp() => carDirection.Y = MathF.Min(carDirection.Y, 0);

    public void OnBreakDown() => carDirection.Y = -1;

    public void OnBreakUp() => carDirection.Y = MathF.Max(carDirection.Y, 0);

    public void OnCarClick() => OnEnterCarClickEvent?.Invoke();

    public void OnCarExitClick()
    {
        isExitCar = true;
        OnExitCarClickEvent?.Invoke();
    }

    public void OnTouchDown(DragInfo gesture) =>
        (deltaX, deltaY) = (gesture.Delta.X / PixelsPerDelta, gesture.Delta.Y / PixelsPerDelta);

    public void OnTouchUp(Vector2 position) => (deltaX, deltaY) = (0, 0);

    protected override void OnCreate()
    {
        instance = this;
        Gestures.Dragging += OnTouchDown;
        Gestures.DragEnded += OnTouchUp;
    }

    protected override void OnDisable() => playerDirection = default;

    protected override void OnDestroy()
    {
        Gestures.Dragging -= OnTouchDown;
        Gestures.DragEnded -= OnTouchUp;
    }
}
