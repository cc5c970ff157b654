namespace Zelvaro.Engine.Input;

/// <summary>Counts frames and physics steps, so that input can be stamped for the one frame and the one step that are to see it.</summary>
internal sealed class InputBeat(Clock clock)
{
    public int Frame => clock.Frame;

    /// <summary>The running physics step or, between steps, the last one.</summary>
    public int Step { get; set; }

    public bool InStep => clock.InPhysicsStep;
}
