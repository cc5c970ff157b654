namespace Zelvaro.WeaponKit.Projectiles;

/// <summary>A bomb placed by hand, which goes off a moment after the word is given.</summary>
public sealed class remotebomb : Component
{
    public float waitdetonate = 0.8f;
    public Template? explosion;

    private bool _ordered;

    public void detonate()
    {
        if (!_ordered)
        {
            _ordered = true;
            StartRoutine(explode(waitdetonate));
        }
    }

    public IEnumerable<Wait> explode(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        explosion?.Spawn(Transform.Position, Transform.Rotation);
        Object.Destroy();
    }
}
