namespace App.GUI;

/// <summary>Shows as many wanted stars as the crime level earns.</summary>
public sealed class CrimeMeter : Component
{
    /// <summary>In the order in which they light up.</summary>
    public SceneObject[] stars = [];

    private CrimeManager? _crimeManager;

    protected override void OnCreate() => _crimeManager = ServiceLocator.Optional<CrimeManager>();

    protected override void OnFrame()
    {
        int count = (_crimeManager = _crimeManager.IfAlive() ?? ServiceLocator.Optional<CrimeManager>())?.StarCount ?? 0;
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].Active = i < count;
        }
    }
}
