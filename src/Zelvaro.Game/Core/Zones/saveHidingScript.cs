using Zelvaro.Engine.Physics;

namespace App.Zones;

/// <summary>Remembers that the player has been here, and from the next load on keeps its object away.</summary>
public sealed class saveHidingScript : Component, ITriggerBegin
{
    /// <summary>The name: the key under which the visit is stored.</summary>
    public required string Nazev;

    public void OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            World.Preferences.WriteInt(Nazev, 1);
        }
    }

    protected override void OnCreate() => Object.Active = World.Preferences.ReadInt(Nazev) != 1;
}
