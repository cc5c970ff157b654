namespace Zelvaro.Engine.Physics;

/// <summary>
/// Hears of solid colliders that touch, at least one of them on a body that is not kinematic. Both sides are told after the physics
/// step, each on the collider's object and on its body's object.
/// </summary>
public interface IContactListener;

public interface IContactBegin : IContactListener
{
    void OnContactBegin(Contact contact);
}

public interface IContactStay : IContactListener
{
    /// <summary>After every further step in which they touch.</summary>
    void WhileInContact(Contact contact);
}

public interface IContactEnd : IContactListener
{
    /// <summary>Also when the other collider has been switched off or destroyed.</summary>
    void OnContactEnd(Contact contact);
}
