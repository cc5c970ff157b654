namespace App.Vehicles;

/// <summary>Lets one character at a time use a door.</summary>
public sealed class DoorReservator : Component
{
    /// <summary>Who is walking to the door, or getting in or out through it.</summary>
    public Transform? Reservator { get => field.IfAlive(); private set; }

    public bool Reserved => Reservator is not null;

    /// <summary>Takes the door if it is free. Asking twice fails, even for the holder.</summary>
    public bool Reserve(Transform reservator)
    {
        if (Reserved)
        {
            return false;
        }

        Reservator = reservator;
        return true;
    }

    public bool ReleaseReservation(Transform reservator)
    {
        if (Reservator != reservator)
        {
            return false;
        }

        Reservator = null;
        return true;
    }
}
