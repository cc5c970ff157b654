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

    private FreeWalkAIModule _freeWalkAIModule = null!;
    private FleeAIModule _fleeAIModule = null!;
    private FightAIModule _fightAIModule = null!;
    private ShotAIModule _shotAIModule = null!;
    private AggressionTracker _aggressionTracker = null!;
    private NavmeshWalker _walker = null!;
    private ShotController _shotController = null!;
    private Health _health = null!;
    private RagdollHelper _ragdollHelper = null!;
    private NavAgent _agent = null!;
    private AttackZone? _attackZone;
    private StreetVehicleAIModule _streetVehicleAIModule = null!;
    private CarDriver _carDriver = null!;
    private BikeDriver _bikeDriver = null!;
    private BicycleDriver _bicycleDriver = null!;
    private GyroboardDriver _gyroboardDriver = null!;
    private PlayerMonitor? _playerMonitor;
    private CrimeManager? _crimeManager;
    private TaxiStopperAIModule? _taxiStopperAIModule;

    /// <summary>Only medics have one.</summary>
    private RescuerAIModule? _rescuerAIModule;
    private MissionManager? _missionManager;

    private bool Armed => _shotAIModule.gunType != GunType.Unknown;

    private bool RidesStreetVehicle => _bicycleDriver.Running() || _gyroboardDriver.Running();

    /// <summary>Switches off every behaviour of a person on foot, which leaves it standing idle; the rider's only when asked and not riding.</summary>
    public void DisableAllModules(bool includeStreetVehicleModule = true)
    {
        _fleeAIModule.Enabled = _fightAIModule.Enabled = _shotAIModule.Enabled = _freeWalkAIModule.Enabled = false;
        _rescuerAIModule?.Enabled = false;
        if (includeStreetVehicleModule && !RidesStreetVehicle)
        {
            _streetVehicleAIModule.Enabled = false;
        }
    }

    /// <summary>Leaves exactly one behaviour on.</summary>
    public void SwitchTo(AbstractAIScript module)
    {
        DisableAllModules();
        module.Enabled = true;
    }

    public void ResetStates()
    {
        DisableAllModules();
        _streetVehicleAIModule.Enabled = false;
        _taxiStopperAIModule?.Enabled = false;
        if (civil)
        {
            temperament = World.Random.Chance(0.5f) ? AITemperament.Fearful : AITemperament.Brave;
        }
        else
        {
            GunType[] guns = _shotController.GunTypes;
            _shotAIModule.gunType = guns.Length > 0 ? guns[World.Random.Integer(0, guns.Length)] : GunType.Unknown;
        }
    }

    protected override void OnCreate()
    {
        _freeWalkAIModule = Require<FreeWalkAIModule>();
        _fleeAIModule = Require<FleeAIModule>();
        _fightAIModule = Require<FightAIModule>();
        _shotAIModule = Require<ShotAIModule>();
        _aggressionTracker = Require<AggressionTracker>();
        _walker = Require<NavmeshWalker>();
        _shotController = RequireOnRoot<ShotController>();
        _health = RequireOnRoot<Health>();
        _ragdollHelper = RequireOnRoot<RagdollHelper>();
        _agent = RequireOnRoot<NavAgent>();
        _attackZone = ComponentsRoot.Object.GetBelow<AttackZone>(includeInactive: true);
        _playerMonitor = ServiceLocator.Get<PlayerMonitor>();
        _crimeManager = ServiceLocator.Get<CrimeManager>();
        _taxiStopperAIModule = Get<TaxiStopperAIModule>();
        _rescuerAIModule = Get<RescuerAIModule>();
        _missionManager = ServiceLocator.Optional<MissionManager>();
        _ragdollHelper.OnRaggdolled += OnRagdolled;
        _ragdollHelper.OnStandUpDone += OnStandUpDone;
        _health.OnDie += OnDie;
        _streetVehicleAIModule = Require<StreetVehicleAIModule>();
        _streetVehicleAIModule.OnLooseVehicle += OnLooseBicycle;
        _carDriver = RequireOnRoot<CarDriver>();
        _bikeDriver = RequireOnRoot<BikeDriver>();
        _bicycleDriver = RequireOnRoot<BicycleDriver>();
        _gyroboardDriver = RequireOnRoot<GyroboardDriver>();
        foreach (AbstractVehicleDriver driver in (AbstractVehicleDriver[])[_carDriver, _bikeDriver])
        {
            driver.BeforeRun += BeforeVehicleControllerStart;
            driver.AfterStop += AfterVehicleControllerStop;
            driver.OnKickOutDriver += OnKickOutDriver;
        }
    }

    protected override void OnDestroy()
    {
        _ragdollHelper.OnRaggdolled -= OnRagdolled;
        _ragdollHelper.OnStandUpDone -= OnStandUpDone;
        _health.OnDie -= OnDie;
        _streetVehicleAIModule.OnLooseVehicle -= OnLooseBicycle;
        foreach (AbstractVehicleDriver driver in (AbstractVehicleDriver[])[_carDriver, _bikeDriver])
        {
            driver.BeforeRun -= BeforeVehicleControllerStart;
            driver.AfterStop -= AfterVehicleControllerStop;
            driver.OnKickOutDriver -= OnKickOutDriver;
        }
    }

    protected override void OnFrame()
    {
        _attackZone?.Object.Active = _fightAIModule.Enabled;
        WatchTaxiJob();
        if (_health.Dead() || _ragdollHelper.Ragdolled || _ragdollHelper.StandingUp || _carDriver.Running() || _bikeDriver.Running()
            || RidesStreetVehicle || _playerMonitor is null)
        {
            return;
        }

        float distance = _playerMonitor.GetDistance(ComponentsRoot.Position);
        if (distance < NoticeDistance && (Flees() || Engages(distance)))
        {
            return;
        }

        if (_rescuerAIModule is { } rescuer)
        {
            WatchRescue(rescuer);
        }
        else if ((_shotAIModule.Enabled || _fightAIModule.Enabled) && !_streetVehicleAIModule.Enabled)
        {
            SwitchTo(_freeWalkAIModule);
        }
    }

    /// <summary>A medic sees to the dead while it has an ambulance or a patient, and otherwise walks about.</summary>
    private void WatchRescue(RescuerAIModule rescuer)
    {
        bool needed = rescuer.myVehicle.IsAlive() || rescuer.TargetHealth.IsAlive();
        if (rescuer.Enabled && !needed)
        {
            rescuer.Enabled = false;
            _freeWalkAIModule.Enabled = true;
        }
        else if (!rescuer.Enabled && needed)
        {
            SwitchTo(rescuer);
        }
    }

    /// <summary>A customer whose taxi is gone fails the job; one whose job ended some other way just walks off.</summary>
    private void WatchTaxiJob()
    {
        if (_taxiStopperAIModule is not { Enabled: true } customer || _missionManager is null)
        {
            return;
        }

        if (!customer.carRigidbody.IsAlive())
        {
            _missionManager.FinishMission(customer.missionKey, false);
        }
        else if (_missionManager.missionKey > 0 && _missionManager.missionKey == customer.missionKey)
        {
            return;
        }

        customer.Enabled = false;
        _freeWalkAIModule.Enabled = true;
    }

    private bool Flees()
    {
        bool frightened = temperament switch
        {
            AITemperament.Fearful => _aggressionTracker.AttackedRecently(GrudgeSeconds),
            AITemperament.Brave => !Armed && _aggressionTracker.ShotRecently(GrudgeSeconds),
            _ => false,
        };
        if (frightened && !_fleeAIModule.Enabled)
        {
            SwitchTo(_fleeAIModule);
        }

        return frightened;
    }

    private bool Engages(float distance)
    {
        bool engaged = temperament is AITemperament.Brave or AITemperament.Policeman
            && (_aggressionTracker.AttackedRecently(GrudgeSeconds)
                || (temperament == AITemperament.Policeman && _crimeManager is { StarCount: > 0 }));
        if (!engaged)
        {
            return false;
        }

        bool driving = _playerMonitor!.SittingInVehicle();
        if (Armed && distance > ShootingReach && !driving && !_shotAIModule.Enabled)
        {
            SwitchTo(_shotAIModule);
        }
        else if ((driving || distance < FistsReach) && !_fightAIModule.Enabled)
        {
            SwitchTo(_fightAIModule);
        }
        else if (!_shotAIModule.Enabled && !_fightAIModule.Enabled)
        {
            SwitchTo(Armed ? _shotAIModule : _fightAIModule);
        }

        return true;
    }

    private void OnRagdolled(bool ragdolled)
    {
        if (ragdolled)
        {
            _agent.Enabled = false;
            DisableAllModules(includeStreetVehicleModule: false);
        }
        else
        {
            _walker.state = NavmeshWalkerState.Stand;
        }
    }

    private void OnStandUpDone()
    {
        _agent.Enabled = true;
        if (!_streetVehicleAIModule.Enabled)
        {
            _freeWalkAIModule.Enabled = true;
        }
    }

    private void OnLooseBicycle() => _freeWalkAIModule.Enabled = true;

    private void BeforeVehicleControllerStart()
    {
        _agent.Enabled = false;
        DisableAllModules(includeStreetVehicleModule: true);
    }

    private void AfterVehicleControllerStop()
    {
        if (_taxiStopperAIModule is { Enabled: true } customer)
        {
            _missionManager?.FinishMission(customer.missionKey, false);
            customer.Enabled = false;
        }

        _agent.Enabled = true;
        SwitchTo(_freeWalkAIModule);
    }

    /// <summary>An officer who pulls the player out of a vehicle arrests the player.</summary>
    private void OnKickOutDriver()
    {
        if (temperament == AITemperament.Policeman)
        {
            _crimeManager?.SetBusted(true);
        }
    }
}
