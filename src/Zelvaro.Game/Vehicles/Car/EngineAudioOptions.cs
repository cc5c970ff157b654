namespace App.Vehicles.Car;

public enum EngineAudioOptions
{
    /// <summary>One loop, on the sound source of the same object.</summary>
    Simple = 0,

    /// <summary>Four loops, blended by revs and throttle.</summary>
    FourChannel = 1,
}
