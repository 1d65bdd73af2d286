/*
 * Checks by reflection whether an event's handlers can be found by name on their targets.
 * DetectEventBindingError splits the delegate into its handlers, puts each through IsSound and
 * returns the positions of those that fail; null gives an empty list.
 */
using System.Reflection;

namespace Tarnhollow.Common.Utilities;

public static partial class Master
{
    /// <summary>The indices of an event's handlers that are not public methods of a live target.</summary>
    public static List<int> DetectEventBindingError(Delegate? handlers) =>
    [
        .. (handlers?.GetInvocationList() ?? []).Index()
            .Where(binding => !IsSound(binding.Item))
            .Select(binding => binding.Index),
    ];

    /// <summary>Whether a loaded assembly has a class of this full name.</summary>
    public static bool ClassExist(string? name) =>
        !string.IsNullOrEmpty(name)
        && AppDomain.CurrentDomain.GetAssemblies().Any(assembly => assembly.GetType(name) is not null);

    public static bool FunctionExistAsPublicInTarget(object target, string name) =>
        HasMethod(target, name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static);

    /// <summary>
    /// Finds inherited protected methods too, but not the private ones of a base class.
    /// </summary>
    public static bool FunctionExistAsPrivateInTarget(object target, string name) =>
        HasMethod(target, name, BindingFlags.NonPublic | BindingFlags.Instance);

    /// <summary>
    /// A static handler has no target, so it counts as unsound.
    /// </summary>
    private static bool IsSound(Delegate handler) =>
        handler.Target is { } target and not IDestroyable { IsDestroyed: true }
        && ClassExist(target.GetType().FullName)
        && FunctionExistAsPublicInTarget(target, handler.Method.Name);

    /// <summary>
    /// Compares names alone, so any overload will do; GetMethod would throw on several.
    /// </summary>
    private static bool HasMethod(object target, string name, BindingFlags kinds) =>
        target.GetType().GetMethods(kinds).Any(method => method.Name == name);
}
