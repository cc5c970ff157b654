using Zelvaro.Engine.Physics;

namespace App.GUI;

/// <summary>The ground in front of a cash machine: standing or parking there offers the bank.</summary>
public sealed class Atmzone : Component, ITriggerBegin, ITriggerEnd
{
    /// <summary>The button that opens the bank.</summary>
    public SceneObject? openatmobj;

    public void OnTriggerBegin(Collider other)
    {
        if (Counts(other))
        {
            openatmobj?.Active = true;
        }
    }

    public void OnTriggerEnd(Collider other)
    {
        if (Counts(other))
        {
            openatmobj?.Active = false;
        }
    }

    private static bool Counts(Collider other) => other.BodyObject.Tag is Tags.Player or Tags.Vehicle || other.Object.Tag is Tags.Player or Tags.Vehicle;
}
