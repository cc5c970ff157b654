/*
 * Turns what the person's Health and its car, bike and bicycle drivers raise into time stamps and
 * reports to the CrimeManager. OnCreate subscribes to them and OnDestroy removes the same
 * handlers. A handled attack writes its own stamp and lastAgressionTime together, so
 * AttackedRecently covers all the kinds while the other queries cover one. The queries compare a
 * stamp with Clock.Now when asked, so no stamp has to be expired. Without a CrimeManager the
 * stamps still work and the reports are skipped.
 */
using App.Vehicles.Drivers;

namespace App.AI;

/// <summary>Remembers when and how a person was attacked, and reports each crime against it.</summary>
public sealed class AggressionTracker : AbstractAIScript, IResetable
{
    /// <summary>
    /// Stands for an attack that has not happened since the start or the last ResetStates; IsRecent
    /// looks for exactly this value.
    /// </summary>
    private const float Never = -1;

    /// <summary>Gangster (misspelt): killing this person weighs less.</summary>
    public bool Ganster;

    public float lastAgressionTime = Never;
    public float lastShotTime = Never;
    public float lastPunchTime = Never;
    public float lastVehicleHitTime = Never;
    public float lastKickedOutOffVehicleTime = Never;

    private Health _health = null!;
    private CrimeManager? _crimeManager;
    private AbstractVehicleDriver[] _drivers = [];

    public bool AttackedRecently(float interval) => IsRecent(lastAgressionTime, interval);

    public bool ShotRecently(float interval) => IsRecent(lastShotTime, interval);

    public bool PunchedRecently(float interval) => IsRecent(lastPunchTime, interval);

    public bool HitByVehicleRecently(float interval) => IsRecent(lastVehicleHitTime, interval);

    public bool KickedOutOffVehicleRecently(float interval) => IsRecent(lastKickedOutOffVehicleTime, interval);

    public void ResetStates() =>
        lastAgressionTime = lastShotTime = lastPunchTime = lastVehicleHitTime = lastKickedOutOffVehicleTime = Never;

    protected override void OnCreate()
    {
        _health = RequireOnRoot<Health>();
        _crimeManager = ServiceLocator.Get<CrimeManager>();
        _health.OnDamage += OnDamage;
        _health.OnDie += OnDie;
        _drivers = [RequireOnRoot<CarDriver>(), RequireOnRoot<BikeDriver>(), RequireOnRoot<BicycleDriver>()];
        Array.ForEach(_drivers, driver => driver.OnKickedOutOffVehicle += OnKickedOutOffVehicle);
    }

    protected override void OnDestroy()
    {
        _health.OnDamage -= OnDamage;
        _health.OnDie -= OnDie;
        Array.ForEach(_drivers, driver => driver.OnKickedOutOffVehicle -= OnKickedOutOffVehicle);
    }

    private void OnKickedOutOffVehicle()
    {
        lastKickedOutOffVehicleTime = lastAgressionTime = Clock.Now;
        _crimeManager?.MarkCrime(CrimeType.StealVehicle);
    }

    /// <summary>
    /// The test for Never matters early on: at time 3 with an interval of 5, 3 - 5 = -2 is below
    /// -1, so a person who was never attacked would count as attacked. The bound is strict: a stamp
    /// of 10 with an interval of 5 is recent at 14.9 but not at 15.
    /// </summary>
    private static bool IsRecent(float stamp, float interval) => stamp != Never && Clock.Now - interval < stamp;

    private void OnDamage(float damage, int damageType, SceneObject? agressor)
    {
        float now = Clock.Now;
        switch (damageType)
        {
            case DamageTypes.Punch:
                lastPunchTime = lastAgressionTime = now;
                _crimeManager?.MarkCrime(CrimeType.PunchPerson);
                break;
            case DamageTypes.Shot or DamageTypes.Laser:
                lastShotTime = lastAgressionTime = now;
                _crimeManager?.MarkCrime(CrimeType.ShotPerson);
                break;
            // A hit with no agressor, or by a vehicle that the player does not drive, matches no
            // case and leaves neither stamp nor crime.
            case DamageTypes.HitByVehicle when IsPlayersVehicle(agressor):
                lastVehicleHitTime = lastAgressionTime = now;
                _crimeManager?.MarkCrime(CrimeType.HitPersonByVehicle);
                break;
        }
    }

    private void OnDie() => _crimeManager?.MarkCrime(Ganster ? CrimeType.KillPersonGanster : CrimeType.KillPerson);

    private static bool IsPlayersVehicle(SceneObject? agressor) => agressor?.Get<App.Vehicles.VehicleComponents>() is { DrivenByPlayer: true };
}
