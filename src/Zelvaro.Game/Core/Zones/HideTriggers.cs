using Zelvaro.Engine.Physics;

namespace App.Zones;

/// <summary>A zone that switches objects on or off when the player enters it.</summary>
public sealed class HideTriggers : Component, ITriggerStay, ITriggerEnd
{
    /// <summary>The objects.</summary>
    public SceneObject?[] objekty = [];

    /// <summary>The choice: for each object, whether entering makes it active.</summary>
    public bool[] volba = [];

    /// <summary>Whether the objects are off outside the zone, which then works again and again. Otherwise it works once.</summary>
    public bool optimalization;

    /// <summary>The player is inside.</summary>
    public bool Enter;

    public void Hide() => Object.Active = false;

    public void WhileInTrigger(Collider other)
    {
        if (Enter || other.Object.Tag != Tags.Player)
        {
            return;
        }

        Enter = true;
        SwitchObjects(inside: true);
        if (!optimalization)
        {
            Hide();
        }
    }

    public void OnTriggerEnd(Collider other)
    {
        if (optimalization && other.Object.Tag == Tags.Player)
        {
            Enter = false;
            SwitchObjects(inside: false);
        }
    }

    /// <summary>A zone switched off with the player inside hears of no leaving, so it leaves here what it showed on.</summary>
    protected override void OnDisable()
    {
        if (optimalization && Enter)
        {
            Enter = false;
            SwitchObjects(inside: false);
        }
    }

    protected override void OnFirstFrame()
    {
        if (optimalization)
        {
            SwitchObjects(inside: false);
        }
    }

    private void SwitchObjects(bool inside)
    {
        for (int i = 0; i < objekty.Length; i++)
        {
            objekty[i].IfAlive()?.Active = inside && volba[i];
        }
    }
}
