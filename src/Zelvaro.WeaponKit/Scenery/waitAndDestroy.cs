namespace Zelvaro.WeaponKit.Scenery;

/// <summary>Removes its object a while after it starts.</summary>
public sealed class waitAndDestroy : Component
{
    public float waitTime = 5;

    protected override void OnFirstFrame() => Object.DestroyAfter(waitTime);
}
