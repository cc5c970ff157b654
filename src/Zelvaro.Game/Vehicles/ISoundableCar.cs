namespace App.Vehicles;

/// <summary>What the engine sound follows.</summary>
public interface ISoundableCar
{
    /// <summary>0..1.</summary>
    float GetRevs();

    float GetAccelerationInput();
}
