namespace Tarnhollow.Common.Motion;

/// <summary>Shows or hides every active screen with one call.</summary>
public static class ScreenToggleManager
{
    private static readonly List<ScreenToggle> _currentScreenToggles = [];

    public static void RegisterScreenToggle(ScreenToggle screen) => _currentScreenToggles.Add(screen);

    public static void RemoveScreenToggle(ScreenToggle screen) => _currentScreenToggles.Remove(screen);

    public static void Toggle(bool isEnable, float durationDelta)
    {
        // Showing an element may create a further screen.
        foreach (var screen in _currentScreenToggles.ToArray())
        {
            if (screen.Owner.IsActiveInHierarchy)
                screen.Toggle(isEnable, durationDelta);
        }
    }
}
