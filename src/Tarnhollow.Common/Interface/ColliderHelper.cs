using Tarnhollow.Engine.Physics;

namespace Tarnhollow.Common.Interface;

/// <summary>Raises an event when an object with a certain tag enters its trigger.</summary>
public class ColliderHelper : Component, ITriggerListener
{
    public required string detectTag;
    public Action? onEnterEvent;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == detectTag)
            onEnterEvent?.Invoke();
    }
}
