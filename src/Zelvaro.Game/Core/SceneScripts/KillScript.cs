namespace App.SceneScripts;

/// <summary>Removes its object a set time after it is created; 0 removes it at the end of the frame.</summary>
public sealed class KillScript : Component
{
    public float deadTime;

    protected override void OnCreate() => Object.DestroyAfter(deadTime);
}
