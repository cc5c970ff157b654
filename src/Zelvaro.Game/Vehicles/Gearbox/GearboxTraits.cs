namespace App.Vehicles.Gearbox;

/// <summary>The fixed figures in which gearbox cars and bikes differ.</summary>
/// <param name="EnterReverseSpeed">Below this the back pedal selects reverse.</param>
/// <param name="PowerSlideSlip">What the grip comes to be divided by while brake and throttle are held together.</param>
/// <param name="NeutralRevFactor">How eagerly it revs in neutral.</param>
public readonly record struct GearboxTraits(float EnterReverseSpeed, float PowerSlideSlip, float NeutralRevFactor, float BoostVolume);
