using Zelvaro.Engine.Physics;

namespace App.Zones;

/// <summary>A hint that goes away when the player walks into it, and never shows once the tutorial is done.</summary>
public sealed class HideTrigger : Component, ITriggerBegin
{
    public void OnTriggerBegin(Collider other) => Object.Active &= other.Object.Tag != Tags.Player;

    protected override void OnFirstFrame() => Object.Active &= World.Preferences.ReadInt("tutorial") != 1;
}
