/*
 * Walks object graphs by reflection, starting from the roots of a scene or from the resources.
 * Inspect takes an object's components, InspectMembers reads their public members, and Follow
 * decides whether a value is broken, ends the walk or is walked further through InspectMembers
 * again. Templates met on the way are only collected, and InspectTemplates creates and inspects
 * them afterwards. Findings gather in _looseEnds, so that one failure lists them all. The test
 * framework makes a new instance for each case, so these fields start empty.
 */
using System.Collections;
using System.Reflection;
using Tarnhollow.Content;

namespace Tarnhollow.Tests.Content;

/// <summary>Builds all that is set at design time, and names every reference that leads nowhere.</summary>
public class WiringTests
{
    /// <summary>
    /// Reads the nullable annotations, which tell a forgotten reference from one that may be null.
    /// </summary>
    private readonly NullabilityInfoContext _nullability = new();
    /// <summary>
    /// Compares by reference, so equal but distinct objects are both walked, and objects that point
    /// at each other do not loop forever.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Template> _templates = [];
    private readonly List<string> _looseEnds = [];

    /// <summary>
    /// Each scene name becomes a test case of its own.
    /// </summary>
    public static TheoryData<string> Scenes => [.. TarnhollowGame.Define().Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_and_its_templates_are_wired_whole(string scene)
    {
        using var game = PlayerGame.Start(new GameSetup());
        game.LoadScene(scene);

        foreach (var root in World.Roots.ToArray())
            Inspect(root.Owner);
        InspectTemplates();

        Assert.True(_looseEnds.Count == 0, string.Join(Environment.NewLine, _looseEnds));
    }

    [Fact]
    public void Every_resource_is_wired_whole()
    {
        using var game = PlayerGame.Start();

        // The bikes' templates look for the ride around them.
        game.LoadScene("map1Day");
        foreach (var path in TarnhollowGame.Define().Resources.Keys)
            Follow(Resources.Require<object>(path), path);
        InspectTemplates();

        Assert.True(_looseEnds.Count == 0, string.Join(Environment.NewLine, _looseEnds));
    }

    private void InspectTemplates()
    {
        // Creating a template can bring further templates into the set, so it is emptied one by
        // one rather than enumerated. A template taken out does not return, because _seen still
        // holds it.
        while (_templates.FirstOrDefault() is { } template)
        {
            _templates.Remove(template);
            Inspect(template.Create());
        }
    }

    private void Inspect(SceneObject root)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
            InspectMembers(component, component.ToString());
    }

    private void InspectMembers(object holder, string where)
    {
        // Instance fields count when public. Of the properties, those with a public setter are
        // read, as the rest cannot be set from outside.
        foreach (var field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            Check(field.Name, field.FieldType, _nullability.Create(field), () => field.GetValue(holder));
        var properties = holder.GetType().GetProperties();
        foreach (var property in properties.Where(property => property.SetMethod is { IsPublic: true, IsStatic: false }))
            Check(property.Name, property.PropertyType, _nullability.Create(property), () => property.GetValue(holder));

        void Check(string name, Type type, NullabilityInfo nullability, Func<object?> read)
        {
            // Leaves before calling read, so getters of value types are not run.
            if (type.IsValueType)
                return;

            if (read() is { } value)
                Follow(value, $"{where}: {name}");
            else if (nullability.ReadState == NullabilityState.NotNull)
                _looseEnds.Add($"{where}: {name} is not set");
        }
    }

    private void Follow(object? value, string where)
    {
        // This has to come first: the next branch accepts anything destroyable, and would let a
        // destroyed object pass. A null item in a collection also ends here, whatever its
        // annotation says.
        if (value is null or IDestroyable { IsDestroyed: true } or Component { Owner: null })
        {
            _looseEnds.Add($"{where} leads nowhere");
        }
        else if (value is ValueType or string or IDestroyable || !_seen.Add(value))
        {
            // Plain values lead no further, and what lives in a scene is inspected there.
        }
        else if (value is Template template)
        {
            _templates.Add(template);
        }
        else if (value is IEnumerable items)
        {
            // The index goes into the path, so the third item of a list is reported as name[2].
            foreach (var (index, item) in items.Cast<object?>().Index())
                Follow(item, $"{where}[{index}]");
        }
        else if (value.GetType().Namespace?.StartsWith(nameof(Tarnhollow), StringComparison.Ordinal) == true)
        {
            InspectMembers(value, where);
        }
    }
}
