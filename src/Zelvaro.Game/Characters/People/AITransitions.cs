/*
 * Steers a person by switching the Enabled flags of its behaviour modules. Each frame looks after
 * a taxi job first, stops there for anyone dead, down or riding, and then tries flight, fight, and
 * last a rescue or a return to walking. Falls, standing up and rides in cars or on motorbikes
 * arrive as events, which also switch the navigation agent off and on. OnCreate has to find the
 * modules before a reset, a frame or an event can use them.
 */
using App.Player;
using App.Vehicles.Drivers;
using App.Weapons;
using Zelvaro.Engine.Navigation;

namespace App.AI;

/// <summary>Decides every frame which behaviour of a person runs, and answers the body's falls and death.</summary>
public sealed partial class AITransitions : AbstractAIScript, IResetable
{
    /// <summary>Farther from the player than this, nobody takes notice of the player.</summary>
    private const float NoticeDistance = 90;

    /// <summary>How long an attack is remembered.</summary>
    private const float GrudgeSeconds = 30;

    /// <summary>An armed person farther than this shoots; nearer than <see cref="FistsReach"/> it uses its fists.</summary>
    private const float ShootingReach = 3.5f;
    private const float FistsReach = 1.5f;

    public AITemperament temperament;

    /// <summary>A civilian, whose temperament is drawn anew each time it comes out of its pool.</summary>
    public bool civil;

    private FreeWalkAIModule freeWalkAIModule = null!;
    private FleeAIModule fleeAIModule = null!;
    private FightAIModule fightAIModule = null!;
    private ShotAIModule shotAIModule = null!;
    private AggressionTracker aggressionTracker = null!;
    private NavmeshWalker walker = null!;
    private ShotController shotController = null!;
    private Health health = null!;
    private RagdollHelper ragdollHelper = null!;
    private NavAgent agent = null!;
    private AttackZone? attackZone;
    private StreetVehicleAIModule streetVehicleAIModule = null!;
    private CarDriver carDriver = null!;
    private BikeDriver bikeDriver = null!;
    private BicycleDriver bicycleDriver = null!;
    private GyroboardDriver gyroboardDriver = null!;
    /// <summary>
    /// Distances to the player come from here; without it OnFrame chooses no behaviour.
    /// </summary>
    private PlayerMonitor? playerMonitor;
    private CrimeManager? crimeManager;
    private TaxiStopperAIModule? taxiStopperAIModule;

    /// <summary>Only medics have one.</summary>
    private RescuerAIModule? rescuerAIModule;
    private MissionManager? missionManager;

    private bool Armed => shotAIModule.gunType != GunType.Unknown;

    /// <summary>
    /// Bicycles and gyroboards are ridden under streetVehicleAIModule, so that module has to stay
    /// on during the ride.
    /// </summary>
    private bool RidesStreetVehicle => bicycleDriver.Running() || gyroboardDriver.Running();

    /// <summary>
    /// Switches off every behaviour of a person on foot, which leaves it standing idle; the rider's only when asked and not riding,
    /// and the taxi customer's only when asked.
    /// </summary>
    public void DisableAllModules(bool includeStreetVehicleModule = true, bool includeTaxiStopper = false)
    {
        fleeAIModule.Enabled = fightAIModule.Enabled = shotAIModule.Enabled = freeWalkAIModule.Enabled = false;
        rescuerAIModule?.Enabled = false;
        if (includeTaxiStopper)
        {
            taxiStopperAIModule?.Enabled = false;
        }

        if (includeStreetVehicleModule && !RidesStreetVehicle)
        {
            streetVehicleAIModule.Enabled = false;
        }
    }

    /// <summary>Leaves exactly one behaviour on.</summary>
    public void SwitchTo(AbstractAIScript module)
    {
        // The defaults leave a taxi customer's module as it is, and a rider's too while the ride
        // lasts.
        DisableAllModules();
        module.Enabled = true;
    }

    public void ResetStates()
    {
        DisableAllModules(includeTaxiStopper: true);
        // Needed on top of the call above, which passes over this module while the person is still
        // riding.
        streetVehicleAIModule.Enabled = false;
        if (civil)
        {
            temperament = World.Random.Chance(0.5f) ? AITemperament.Fearful : AITemperament.Brave;
        }
        else
        {
            GunType[] guns = shotController.GunTypes;
            // The upper bound is exclusive, so each gun can be drawn. With no guns the type is
            // Unknown, which makes Armed false and rules out both shooting and loot.
            shotAIModule.gunType = guns.Length > 0 ? guns[World.Random.Integer(0, guns.Length)] : GunType.Unknown;
        }
    }

    protected override void OnCreate()
    {
        freeWalkAIModule = Require<FreeWalkAIModule>();
        fleeAIModule = Require<FleeAIModule>();
        fightAIModule = Require<FightAIModule>();
        shotAIModule = Require<ShotAIModule>();
        aggressionTracker = Require<AggressionTracker>();
        walker = Require<NavmeshWalker>();
        shotController = RequireOnRoot<ShotController>();
        health = RequireOnRoot<Health>();
        ragdollHelper = RequireOnRoot<RagdollHelper>();
        agent = RequireOnRoot<NavAgent>();
        // Inactive ones must be found too, because OnFrame keeps the zone's object inactive
        // whenever the fight module is off.
        attackZone = ComponentsRoot.Object.GetBelow<AttackZone>(includeInactive: true);
        playerMonitor = ServiceLocator.Get<PlayerMonitor>();
        crimeManager = ServiceLocator.Get<CrimeManager>();
        taxiStopperAIModule = Get<TaxiStopperAIModule>();
        rescuerAIModule = Get<RescuerAIModule>();
        missionManager = ServiceLocator.Optional<MissionManager>();
        ragdollHelper.OnRaggdolled += OnRagdolled;
        ragdollHelper.OnStandUpDone += OnStandUpDone;
        health.OnDie += OnDie;
        streetVehicleAIModule = Require<StreetVehicleAIModule>();
        streetVehicleAIModule.OnLooseVehicle += OnLooseBicycle;
        carDriver = RequireOnRoot<CarDriver>();
        bikeDriver = RequireOnRoot<BikeDriver>();
        bicycleDriver = RequireOnRoot<BicycleDriver>();
        gyroboardDriver = RequireOnRoot<GyroboardDriver>();
        // Just these two report through driver events; bicycles and gyroboards are covered by
        // RidesStreetVehicle and OnLooseVehicle.
        foreach (AbstractVehicleDriver driver in (AbstractVehicleDriver[])[carDriver, bikeDriver])
        {
            driver.BeforeRun += BeforeVehicleControllerStart;
            driver.AfterStop += AfterVehicleControllerStop;
            driver.OnKickOutDriver += OnKickOutDriver;
        }
    }

    protected override void OnDestroy()
    {
        // Mirrors OnCreate: a subscription added there needs its counterpart here.
        ragdollHelper.OnRaggdolled -= OnRagdolled;
        ragdollHelper.OnStandUpDone -= OnStandUpDone;
        health.OnDie -= OnDie;
        streetVehicleAIModule.OnLooseVehicle -= OnLooseBicycle;
        foreach (AbstractVehicleDriver driver in (AbstractVehicleDriver[])[carDriver, bikeDriver])
        {
            driver.BeforeRun -= BeforeVehicleControllerStart;
            driver.AfterStop -= AfterVehicleControllerStop;
            driver.OnKickOutDriver -= OnKickOutDriver;
        }
    }

    protected override void OnFrame()
    {
        // This and the taxi check come before the return below, so they also keep up with a person
        // who is down or riding.
        attackZone?.Object.Active = fightAIModule.Enabled;
        WatchTaxiJob();
        if (health.Dead() || ragdollHelper.Ragdolled || ragdollHelper.StandingUp || carDriver.Running() || bikeDriver.Running()
            || RidesStreetVehicle || playerMonitor is null)
        {
            return;
        }

        float distance = playerMonitor.GetDistance(ComponentsRoot.Position);
        // Flight is asked first, and a frightened person never gets as far as Engages. At 90 or
        // more neither is asked.
        if (distance < NoticeDistance && (Flees() || Engages(distance)))
        {
            return;
        }

        if (rescuerAIModule is { } rescuer)
        {
            WatchRescue(rescuer);
        }
        else if ((shotAIModule.Enabled || fightAIModule.Enabled) && !streetVehicleAIModule.Enabled)
        {
            // The reason to fight is gone: the last attack is over thirty seconds old and no stars
            // draw an officer, or the player is too far off.
            SwitchTo(freeWalkAIModule);
        }
    }

    /// <summary>A medic sees to the dead while it has an ambulance or a patient, and otherwise walks about.</summary>
    private void WatchRescue(RescuerAIModule rescuer)
    {
        bool needed = rescuer.myVehicle.IsAlive() || rescuer.TargetHealth.IsAlive();
        if (rescuer.Enabled && !needed)
        {
            rescuer.Enabled = false;
            freeWalkAIModule.Enabled = true;
        }
        else if (!rescuer.Enabled && needed)
        {
            // Checked anew each frame, so a rescue broken off by a fall or a fight resumes by
            // itself while there is still a vehicle or a patient.
            SwitchTo(rescuer);
        }
    }

    /// <summary>A customer whose taxi is gone fails the job; one whose job ended some other way just walks off.</summary>
    private void WatchTaxiJob()
    {
        if (taxiStopperAIModule is not { Enabled: true } customer || missionManager is null)
        {
            return;
        }

        if (!customer.carRigidbody.IsAlive())
        {
            missionManager.FinishMission(customer.missionKey, false);
        }
        else if (missionManager.missionKey > 0 && missionManager.missionKey == customer.missionKey)
        {
            // The customer's own job is still on. Two keys of 0 are equal as well, but do not
            // count as a running job.
            return;
        }

        // Switched off by hand, since SwitchTo would leave this module on.
        customer.Enabled = false;
        freeWalkAIModule.Enabled = true;
    }

    private bool Flees()
    {
        // An unarmed brave person runs after a recent shot but stands up to other attacks; an
        // armed one does not run, nor does an officer.
        bool frightened = temperament switch
        {
            AITemperament.Fearful => aggressionTracker.AttackedRecently(GrudgeSeconds),
            AITemperament.Brave => !Armed && aggressionTracker.ShotRecently(GrudgeSeconds),
            _ => false,
        };
        if (frightened && !fleeAIModule.Enabled)
        {
            SwitchTo(fleeAIModule);
        }

        // True even when nothing was switched, so that the caller stops and the flight is not
        // overruled.
        return frightened;
    }

    private bool Engages(float distance)
    {
        // Without a crime manager the star test fails, and an officer then reacts only to an
        // attack.
        bool engaged = temperament is AITemperament.Brave or AITemperament.Policeman
            && (aggressionTracker.AttackedRecently(GrudgeSeconds)
                || (temperament == AITemperament.Policeman && crimeManager is { StarCount: > 0 }));
        if (!engaged)
        {
            return false;
        }

        bool driving = playerMonitor!.SittingInVehicle();
        // Between 1.5 and 3.5 the current module stays, which prevents flipping at a single limit.
        // An armed person shooting at 5 still shoots at 2, turns to fists at 1.4, keeps to them at
        // 3 and shoots again beyond 3.5.
        if (Armed && distance > ShootingReach && !driving && !shotAIModule.Enabled)
        {
            SwitchTo(shotAIModule);
        }
        else if ((driving || distance < FistsReach) && !fightAIModule.Enabled)
        {
            // A player in a vehicle is met this way at any distance, even by someone armed.
            SwitchTo(fightAIModule);
        }
        else if (!shotAIModule.Enabled && !fightAIModule.Enabled)
        {
            // The first choice when neither module is on yet: for an armed person between the two
            // limits, or an unarmed one out of fists' reach.
            SwitchTo(Armed ? shotAIModule : fightAIModule);
        }

        return true;
    }

    private void OnRagdolled(bool ragdolled)
    {
        if (ragdolled)
        {
            agent.Enabled = false;
            // The rider's module is spared because OnStandUpDone reads it to decide whether the
            // person walks on.
            DisableAllModules(includeStreetVehicleModule: false);
        }
        else
        {
            // The agent is still off at this point and returns only in OnStandUpDone, so the
            // walker has to wait.
            walker.state = NavmeshWalkerState.Stand;
        }
    }

    private void OnStandUpDone()
    {
        agent.Enabled = true;
        if (!streetVehicleAIModule.Enabled)
        {
            freeWalkAIModule.Enabled = true;
        }
    }

    private void OnLooseBicycle() => freeWalkAIModule.Enabled = true;

    private void BeforeVehicleControllerStart()
    {
        agent.Enabled = false;
        // The taxi module stays on through the ride; AfterVehicleControllerStop recognises a
        // customer by it.
        DisableAllModules(includeStreetVehicleModule: true);
    }

    private void AfterVehicleControllerStop()
    {
        if (taxiStopperAIModule is { Enabled: true } customer)
        {
            // WatchTaxiJob switches the module off once a job has ended, so one still on as the
            // ride stops means the job was cut short.
            missionManager?.FinishMission(customer.missionKey, false);
            customer.Enabled = false;
        }

        agent.Enabled = true;
        SwitchTo(freeWalkAIModule);
    }

    /// <summary>An officer who pulls the player out of a vehicle arrests the player.</summary>
    private void OnKickOutDriver()
    {
        if (temperament == AITemperament.Policeman)
        {
            crimeManager?.SetBusted(true);
        }
    }
}
