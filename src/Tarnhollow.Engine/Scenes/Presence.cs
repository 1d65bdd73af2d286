using System.Diagnostics.CodeAnalysis;

namespace Tarnhollow.Engine.Scenes;

/// <summary>Something that lives in a scene until it is destroyed.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>A destroyed object counts as absent, just as a missing one does.</summary>
public static class Presence
{
    public static bool IsPresent([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static bool IsAbsent([NotNullWhen(false)] this IDestroyable? thing) => !thing.IsPresent();

    /// <summary>The thing itself, or null when it is absent: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class, IDestroyable => thing.IsPresent() ? thing : null;
}
