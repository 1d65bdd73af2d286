namespace Tarnhollow.Engine.Navigation;

/// <summary>Marks an object as one for a <see cref="NavigationAgent"/> to keep clear of while enabled.</summary>
public sealed class NavigationObstacle : Component;
