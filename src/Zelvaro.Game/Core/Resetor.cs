namespace App;

/// <summary>Makes a whole character fresh again, when it leaves a pool or respawns.</summary>
public sealed class Resetor : Component
{
    private List<IResetable>? resetables;

    public void ResetStates()
    {
        foreach (IResetable resetable in resetables ??= GetAllBelow<IResetable>(includeInactive: true))
        {
            resetable.ResetStates();
        }
    }
}
