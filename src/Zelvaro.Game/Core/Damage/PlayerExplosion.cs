namespace App;

/// <summary>Swaps an intact model for its burnt one.</summary>
public sealed class PlayerExplosion : Component, IExplosion
{
    public required SceneObject notBurnedGO;
    public required SceneObject burnedGO;

    public void Explode() => (notBurnedGO.Active, burnedGO.Active) = (false, true);
}
