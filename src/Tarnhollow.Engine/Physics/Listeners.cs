namespace Tarnhollow.Engine.Physics;

/// <summary>A component that hears of triggers. Both sides hear, on the collider's object and on its body's.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Runs in every physics step of the overlap after the first.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also runs when the overlap ends because one of the two is disabled or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>A component that hears of solid contacts, on the collider's object or on its body's.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision) { }

    /// <summary>Runs in every physics step of the contact after the first.</summary>
    void OnCollisionStay(Collision collision) { }
}

/// <summary>A solid contact as one side sees it; the velocity is the other's against its own, before the impact.</summary>
public readonly record struct Collision(Collider Other, Vector3 RelativeVelocity);
