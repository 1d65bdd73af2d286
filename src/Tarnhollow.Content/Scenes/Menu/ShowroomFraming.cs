using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>Widens the view in a narrow window, so that the bike keeps its place between the panels.</summary>
internal sealed class ShowroomFraming : Component
{
    private const float DesignAspect = 16f / 9;
    private const float DesignFieldOfView = 25;

    public required Camera Camera { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() => Camera.FieldOfView = DesignFieldOfView * MathF.Max(1, DesignAspect / Camera.Aspect);
}
