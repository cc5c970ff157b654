namespace App.Utilities;

/// <summary>"Particle direction up": keeps smoke or fire upright however its parent turns.</summary>
public sealed class ParctileDirectionUp : Component
{
    protected override void OnFrame() => Transform.Rotation = Quaternion.Identity;
}
