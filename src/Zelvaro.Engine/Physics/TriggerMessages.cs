namespace Zelvaro.Engine.Physics;

/// <summary>
/// Hears of overlaps in which at least one collider is a trigger and at least one has a body. Both sides are told after the physics
/// step, each on the collider's object and on its body's object.
/// </summary>
public interface ITriggerListener;

public interface ITriggerBegin : ITriggerListener
{
    void OnTriggerBegin(Collider other);
}

public interface ITriggerStay : ITriggerListener
{
    /// <summary>After every step of the overlap, the first included.</summary>
    void WhileInTrigger(Collider other);
}

public interface ITriggerEnd : ITriggerListener
{
    /// <summary>Also when the other collider has been switched off or destroyed.</summary>
    void OnTriggerEnd(Collider other);
}
