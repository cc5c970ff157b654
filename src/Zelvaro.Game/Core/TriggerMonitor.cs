namespace App;

/// <summary>Turns the contacts that a trigger reports step by step into a steady "something is inside".</summary>
public sealed class TriggerMonitor
{
    private Component? _trigger;
    private bool _markedSinceLastStep;

    /// <summary>To be called while a contact stays.</summary>
    public void MarkTrigger(Component trigger) => (_trigger, _markedSinceLastStep) = (trigger, true);

    public void MarkTriggerExit() => (_trigger, _markedSinceLastStep) = (null, false);

    /// <summary>To be called at every physics step; it lets go of a contact that was not reported since the last one.</summary>
    public void Step() => (_trigger, _markedSinceLastStep) = (_markedSinceLastStep ? _trigger : null, false);

    public bool IsTriggered() => _trigger.IsAlive();

    public Component? GetTrigger() => _trigger.IfAlive();
}
