namespace Tarnhollow.Content.Kit;

/// <summary>Turns its object clockwise, also while the game is paused.</summary>
public sealed class Turner : Component
{
    private float _degrees;

    public float DegreesPerSecond { get; init; }

    protected override void OnFrame()
    {
        _degrees = (_degrees + DegreesPerSecond * Clock.FrameSeconds) % 360;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(-_degrees));
    }
}
