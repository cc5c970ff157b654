namespace App.AI;

/// <summary>
/// A behaviour of a computer-controlled person. Behaviours sit on one child of the person's root, and reach the body's shared
/// components (health, locomotion, guns, fists, navigation agent) on that root.
/// </summary>
public abstract class AbstractAIScript : Component
{
    public Transform? componentsRoot;

    /// <summary>The person's root: the parent of the behaviour's own object.</summary>
    public Transform ComponentsRoot => componentsRoot.IsAlive() ? componentsRoot : componentsRoot = Transform.Parent ?? Transform;

    protected T RequireOnRoot<T>()
        where T : Component => ComponentsRoot.Object.Require<T>();

    protected T? OnRoot<T>()
        where T : Component => ComponentsRoot.Object.Get<T>();
}
