namespace Tarnhollow.Engine.Navigation;

/// <summary>Marks a figure as free to find its own way while enabled. The game only switches it; nothing plans paths.</summary>
public sealed class NavigationAgent : Component
{
    public const int AllAreas = ~0;

    /// <summary>One bit for each kind of ground that the figure may use.</summary>
    public int AreaMask { get; set; } = 1;
}
