namespace App.SceneScripts;

/// <summary>Removes its object a set time after its first frame.</summary>
public sealed class SelfDestroy : Component
{
    public float m_time = 1;

    protected override void OnFirstFrame() => Object.DestroyAfter(m_time);
}
