using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnhollow.Harness;

/// <summary>Puts all static state of the game back to what a new process would have.</summary>
/// <remarks>
/// It notes every static field once, with the records and collections that it reaches, and writes them back on demand.
/// It leaves alone what is marked <see cref="ProcessWideAttribute"/>, and the content assembly, whose statics hold
/// only finished meshes, pictures and sounds.
/// </remarks>
public static class FreshGame
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] GameAssemblies =
        [.. new[] { "Engine", "Services", "Common", "Ads", "Ride", "Menus", "Launch", "FreeRide" }.Select(
            name => Assembly.Load($"Tarnhollow.{name}"))];

    private static readonly List<Action> Restorers = [];

    static FreshGame()
    {
        // A generic type has its statics once for each set of arguments; the ones in use are found as base types.
        var types = GameAssemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(Lineage).Distinct()
            .Where(type => GameAssemblies.Contains(type.Assembly) && !type.ContainsGenericParameters && !type.IsEnum
                && !IsExempt(type));

        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
        {
            if (!field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute)))
                NoteField(field, null, seen);
        }
    }

    public static void Reset()
    {
        foreach (var restore in Restorers)
            restore();
    }

    private static IEnumerable<Type> Lineage(Type type) => type.BaseType is { } parent ? [type, .. Lineage(parent)] : [type];

    private static bool IsExempt(Type type) =>
        type.IsDefined(typeof(ProcessWideAttribute), inherit: false) || type.IsDefined(typeof(CompilerGeneratedAttribute))
        || (type.DeclaringType is { } outer && IsExempt(outer));

    private static void NoteField(FieldInfo field, object? holder, HashSet<object> seen)
    {
        var value = field.GetValue(holder);
        if (!field.IsInitOnly)
            Restorers.Add(() => field.SetValue(holder, value));
        NoteContents(value, seen);
    }

    private static void NoteContents(object? value, HashSet<object> seen)
    {
        if (value is null or Delegate or ValueType || IsExempt(value.GetType()) || !seen.Add(value))
            return;

        var type = value.GetType();
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(copy, array, copy.Length));
            if (type.GetElementType()!.IsValueType)
                return;
            foreach (var element in array)
                NoteContents(element, seen);
        }
        else if (GameAssemblies.Contains(
            type.Assembly) || type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent")
        {
            foreach (var field in Lineage(type).SelectMany(level => level.GetFields(Declared | BindingFlags.Instance)))
                NoteField(field, value, seen);
        }
    }
}
