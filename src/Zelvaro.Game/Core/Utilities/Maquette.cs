namespace App.Utilities;

/// <summary>A placeholder that swaps itself for an instance of a template when it wakes.</summary>
public sealed class Maquette : Component
{
    public Template? replacementTemplate;

    protected override void OnCreate()
    {
        if (replacementTemplate is null)
        {
            Log.Warning($"The replacement template of {Object} is unassigned.");
            return;
        }

        replacementTemplate.Spawn(Transform.Pose, Transform.Parent).Transform.LocalScale = Transform.LocalScale;
        Object.Destroy();
    }
}
