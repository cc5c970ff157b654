using Zelvaro.Engine.Physics;

namespace App.Player;

/// <summary>The trigger in front of a fighter that knows what is within reach. Of several things, the last one seen wins.</summary>
public sealed class AttackZone : Component, ITriggerStay
{
    private const float PlacementCheckSeconds = 3;

    public string[] targetTags = [Tags.Player];
    public string primaryTargetTag = "";

    private readonly TriggerMonitor targetTrigger = new();
    private readonly TriggerMonitor primaryTargetTrigger = new();
    private Health? targetHealth;

    public bool IsIn => targetTrigger.IsTriggered();

    public bool IsInPrimary => primaryTargetTag == "" ? IsIn : primaryTargetTrigger.IsTriggered();

    public Health? TargetHealth => IsIn ? targetHealth.IfAlive() : null;

    public Health? primaryTargetHealth { get; private set; }

    public static Health? GetOtherHealth(Collider other) => ApplyDamageRedirect.HealthBehind(other.Object);

    public void WhileInTrigger(Collider other)
    {
        string tag = other.Object.Tag;
        bool primary = primaryTargetTag != "" && tag == primaryTargetTag, wanted = targetTags.Contains(tag);
        if (!(primary || wanted) || GetOtherHealth(other) is not { } health)
        {
            return;
        }

        if (primary)
        {
            primaryTargetTrigger.MarkTrigger(other);
            primaryTargetHealth = health;
        }

        if (wanted)
        {
            targetTrigger.MarkTrigger(other);
            targetHealth = health;
        }
    }

    protected override void OnFirstFrame() => CallAfter(PlacementCheckSeconds, SwitchOffUnlessUnderTheFighter);

    protected override void OnPhysicsStep()
    {
        targetTrigger.Step();
        primaryTargetTrigger.Step();
    }

    // The fighter is not always the root: in a vehicle they hang under its seat.
    private void SwitchOffUnlessUnderTheFighter() => Object.Active &= Object.Parent == (GetAbove<FightController>()?.Object ?? Object.Root);
}
