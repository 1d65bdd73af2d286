namespace Tarnhollow.Engine.Scenes;

/// <summary>Knows which components wait for their start step, and which take each kind of update.</summary>
internal static class Schedule
{
    private static readonly List<Component> PendingStarts = [];

    public static UpdateList PhysicsSteps { get; } =
        new(nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep());

    public static UpdateList Frames { get; } = new(nameof(Component.OnFrame), static component => component.OnFrame());

    public static UpdateList LateFrames { get; } =
        new(nameof(Component.OnLateFrame), static component => component.OnLateFrame());

    public static void QueueStart(Component component) => PendingStarts.InsertInOrder(component);

    public static void RunStarts()
    {
        // A start step may queue others, anywhere in the list.
        while (PendingStarts.FindIndex(static component => !component.Owner.IsHeld) is >= 0 and var index)
        {
            var component = PendingStarts[index];
            PendingStarts.RemoveAt(index);
            if (component.IsStarted || !component.IsActiveAndEnabled || component.IsDoomed || component.Owner.IsDoomed)
                continue;

            component.IsStarted = true;
            PhysicsSteps.Offer(component);
            Frames.Offer(component);
            LateFrames.Offer(component);
            Guard.Run(static starting => starting.OnStart(), component, component);
        }
    }

    /// <summary>Inserts a component after all others whose execution order is no higher.</summary>
    public static void InsertInOrder(this List<Component> components, Component component)
    {
        var index = components.Count;
        while (index > 0 && components[index - 1].ExecutionOrder > component.ExecutionOrder)
            index--;
        components.Insert(index, component);
    }
}
