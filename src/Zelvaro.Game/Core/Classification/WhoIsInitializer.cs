namespace App;

/// <summary>Gives a scene fresh classification tables.</summary>
public sealed class WhoIsInitializer : Component
{
    protected override void OnCreate() => WhoIs.Initialize();
}
