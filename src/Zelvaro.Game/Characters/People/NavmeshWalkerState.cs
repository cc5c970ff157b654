namespace App.AI;

/// <summary>How fast a <see cref="NavmeshWalker"/> goes; <see cref="NavmeshWalkerStates.Speed"/> gives the share of full speed.</summary>
public enum NavmeshWalkerState
{
    Stand = 0,
    Walk = 1,
    Run = 2,
    RunFast = 3,
}

public static class NavmeshWalkerStates
{
    /// <summary>The length of the move handed to the locomotion, whose clips walk at 0.5 and run at 1.</summary>
    public static float Speed(this NavmeshWalkerState state) => state switch
    {
        NavmeshWalkerState.Walk => 0.5f,
        NavmeshWalkerState.Run => 1 / 1.3f,
        NavmeshWalkerState.RunFast => 1,
        _ => 0,
    };
}
