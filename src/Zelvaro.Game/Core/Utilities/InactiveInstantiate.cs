namespace App.Utilities;

/// <summary>Makes instances that stay asleep until the caller has set them up and activates them.</summary>
public sealed class InactiveInstantiate : Component
{
    public SceneObject InstantiateInactive(Template template)
    {
        SceneObject instance = template.Build();
        instance.Active = false;
        return World.Scene.Add(instance);
    }
}
