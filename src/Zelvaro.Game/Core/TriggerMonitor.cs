namespace App;

/// <summary>Turns the contacts that a trigger reports step by step into a steady "something is inside".</summary>
public sealed class TriggerMonitor
{
    private Component? trigger;

    /// <summary>The contact reported since the last step, if any.</summary>
    private Component? markedTrigger;

    /// <summary>To be called while a contact stays.</summary>
    public void MarkTrigger(Component trigger) => this.trigger = markedTrigger = trigger;

    public void MarkTriggerExit() => trigger = markedTrigger = null;

    /// <summary>To be called at every physics step; it lets go of a contact that was not reported since the last one.</summary>
    public void Step() => (trigger, markedTrigger) = (markedTrigger is null ? null : trigger, null);

    public bool IsTriggered() => trigger.IsAlive();

    public Component? GetTrigger() => trigger.IfAlive();
}
