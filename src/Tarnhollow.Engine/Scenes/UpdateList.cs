/*
 * Offer keeps a component only if its class overrides the named step, and Run calls that step on
 * those that are active and not held.
 */
using System.Reflection;

namespace Tarnhollow.Engine.Scenes;

/// <summary>The started components that override one update step, in calling order.</summary>
internal sealed class UpdateList(string stepName, Action<Component> step)
{
    private readonly List<Component> _components = [];
    private readonly Dictionary<Type, bool> _takesStep = [];

    public void Offer(Component component)
    {
        var type = component.GetType();
        if (!_takesStep.TryGetValue(type, out var takesStep))
        {
            // DeclaringType is Component only when no class below it overrides the step. The
            // answer is cached by type, so reflection runs once for each.
            var method = type.GetMethod(stepName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            _takesStep[type] = takesStep = method.DeclaringType != typeof(Component);
        }

        if (takesStep)
            _components.InsertInOrder(component);
    }

    public void Run()
    {
        Schedule.RunStarts();
        // Removal comes before the loop because changing the list inside foreach would throw.
        _components.RemoveAll(static component => component.IsGone);
        foreach (var component in _components)
        {
            if (component.IsActiveAndEnabled && !component.Owner.IsHeld)
                Guard.Run(step, component, component);
        }
    }
}
