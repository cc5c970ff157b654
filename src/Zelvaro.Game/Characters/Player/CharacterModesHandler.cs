/*
 * Works out a character's mode on demand from two ordered tables, vehicle drivers first and then
 * on-foot activities, each pairing a mode with the component that can report it running.
 * GetRunningMode returns the first match, while TryStopAll walks the same tables and stops
 * whatever runs. Both tables are built once and kept, and a component the character lacks stays as
 * a null entry that the loops skip.
 */
using App.Vehicles.Drivers;
using App.Weapons;

namespace App.Player;

/// <summary>Tells what a character is doing by asking its activities, the most important first. Nothing stores the mode.</summary>
public sealed class CharacterModesHandler : Component
{
    public BikeDriver? bikeDriver;
    public CarDriver? carDriver;
    public BicycleDriver? bicycleDriver;
    public GyroboardDriver? gyroboardDriver;
    public HelicopterDriver? helicopterDriver;

    /// <summary>A driver counts from the first step toward the door until the character has left the vehicle.</summary>
    private Riding[] Drivers => field ??= FindDrivers();

    /// <summary>
    /// Order is priority: with the shot and climb controllers both running, the mode is Gun,
    /// because that entry comes first.
    /// </summary>
    private Activity[] Activities => field ??=
    [
        new(CharacterMode.Fight, this.GetComponentSafe<FightController>()),
        new(CharacterMode.Gun, this.GetComponentSafe<ShotController>()),
        new(CharacterMode.Climb, Get<ClimbController>()),
        new(CharacterMode.Rope, Get<RopeController>()),
    ];

    /// <summary>
    /// Reading the property builds the table now, which also fills the public driver fields before
    /// anyone asks for a mode.
    /// </summary>
    protected override void OnCreate() => _ = Drivers;

    public CharacterMode GetRunningMode()
    {
        foreach (var (mode, driver) in Drivers)
        {
            if (driver?.Running() == true)
            {
                return mode;
            }
        }

        foreach (var (mode, module) in Activities)
        {
            if (module?.Running() == true)
            {
                return mode;
            }
        }

        // Without a PlayerController the pattern fails on null, so such a character counts as
        // Default.
        return Get<PlayerController>() is { controlled: false } ? CharacterMode.Uncontrolled : CharacterMode.Default;
    }

    /// <summary>
    /// Goes on after the first match, since several entries may be running at once.
    /// </summary>
    public void TryStopAll()
    {
        foreach (var (_, driver) in Drivers)
        {
            if (driver?.Running() == true)
            {
                driver.Stop();
            }
        }

        foreach (var (_, module) in Activities)
        {
            if (module?.Running() == true)
            {
                module.Stop();
            }
        }
    }

    private Riding[] FindDrivers()
    {
        bikeDriver = this.GetComponentSafe<BikeDriver>();
        carDriver = this.GetComponentSafe<CarDriver>();
        bicycleDriver = Get<BicycleDriver>();
        gyroboardDriver = Get<GyroboardDriver>();
        helicopterDriver = Get<HelicopterDriver>();
        return
        [
            new(CharacterMode.Bike, bikeDriver),
            new(CharacterMode.Car, carDriver),
            new(CharacterMode.Bicycle, bicycleDriver),
            new(CharacterMode.Gyroboard, gyroboardDriver),
            new(CharacterMode.Helicopter, helicopterDriver),
        ];
    }

    private readonly record struct Riding(CharacterMode Mode, AbstractVehicleDriver? Driver);

    private readonly record struct Activity(CharacterMode Mode, ICharacterModule? Module);
}
