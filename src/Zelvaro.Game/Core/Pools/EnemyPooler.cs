using App.Vehicles.Drivers;

namespace App;

/// <summary>The scene service that all computer-controlled people come from and go back to.</summary>
public sealed class EnemyPooler : Component
{
    public required HumanPooler civilPooler;
    public required HumanPooler policePooler;
    public required HumanPooler rescuerPooler;

    /// <summary>Whether a civilian is idle.</summary>
    public bool HasCiviles() => !civilPooler.IsEmpty();

    /// <summary>Whether a police officer is idle.</summary>
    public bool HasPolices() => !policePooler.IsEmpty();

    public bool HasRescuers() => !rescuerPooler.IsEmpty();

    /// <summary>A fresh person, or null when that pool is empty.</summary>
    public Resetor? Pop(EnemyType type)
    {
        Resetor? person = (type switch { EnemyType.Rescuer => rescuerPooler, EnemyType.Police => policePooler, _ => civilPooler }).Pop();
        // One component's reset can stir another that has had its turn; the second pass settles them.
        person?.ResetStates();
        return person;
    }

    /// <summary>Takes a person back. One who still sits in a vehicle leaves it first, so that the vehicle lets go of them.</summary>
    public void Push(Resetor enemyResetor)
    {
        foreach (AbstractVehicleDriver driver in enemyResetor.Object.Components.OfType<AbstractVehicleDriver>())
        {
            if (driver.Running())
            {
                driver.ResetStates();
            }
        }

        (policePooler.OwningItem(enemyResetor) ? policePooler : rescuerPooler.OwningItem(enemyResetor) ? rescuerPooler : civilPooler)
            .Push(enemyResetor);
    }
}
