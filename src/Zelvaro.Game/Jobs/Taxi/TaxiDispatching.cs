/*
 * Keeps jobs coming for the vehicle it sits on while the player drives it. When CompareMission
 * does not accept missionKey, OnFrame runs the order timer, and its end calls Offer, which starts
 * a mission, stores its key and activates a pick-up spot. With a passenger aboard and a pick-up
 * spot still the target, the second timer leads to SetDestination, which switches to a destination
 * and sets reward and time from the distance between the two spots. Both timers are polled each
 * frame, so the order of the checks in OnFrame matters.
 */
using App.GUI;
using App.Vehicles;
using Zelvaro.Engine.Physics;

namespace App;

/// <summary>Offers the player who drives a taxi or an ambulance a job, and sets its destination once the customer sits in.</summary>
public sealed class TaxiDispatching : Component
{
    private const float OrderSeconds = 4;
    private const float SetDestinationSeconds = 2;
    private const float PickUpSeconds = 120;

    /// <summary>Units of the way between pick-up and destination that earn one coin.</summary>
    private const float UnitsPerCoin = 5;

    public bool isAmbulance;
    public AIVehicle ai = null!;
    public VehicleComponents vehicleComponents = null!;
    public RigidBody _rigidbody = null!;
    public TaxiSpots? taxiSpots;
    public MissionManager? missionManager;
    public int missionKey = -1;

    private readonly DurationTimer orderTimer = new();
    private readonly DurationTimer setDestinationTimer = new();
    private TaxiSpot? _waiterSpot;

    /// <summary>The time that a ride of this length is given: half a minute for each started 125 units, and half a minute more.</summary>
    public static float RideSeconds(float distance) => MathF.Ceiling(distance / 100 * 0.8f) * 30 + 30;

    /// <summary>
    /// Rounds up: 101 units pay 21 coins, and a distance of 0 pays nothing.
    /// </summary>
    public static int RideReward(float distance) => (int)MathF.Ceiling(distance / UnitsPerCoin);

    protected override void OnCreate()
    {
        ai = Require<AIVehicle>();
        vehicleComponents = Require<VehicleComponents>();
        _rigidbody = Require<RigidBody>();
        taxiSpots = ServiceLocator.Optional<TaxiSpots>();
        missionManager = ServiceLocator.Optional<MissionManager>();
    }

    protected override void OnFrame()
    {
        if (missionManager is null || taxiSpots is null)
        {
            return;
        }

        // Stops both waits without ending the mission; each wait starts from its beginning once
        // the player drives again.
        if (ai.vehicleStatus != VehicleStatus.Player)
        {
            orderTimer.Stop();
            setDestinationTimer.Stop();
            return;
        }

        if (orderTimer.Done())
        {
            orderTimer.Stop();
            Offer(missionManager, taxiSpots);
        }

        // Read after Offer, which may just have replaced missionKey; an earlier reading could
        // start another wait for a job that has only now begun.
        bool active = missionManager.CompareMission(missionKey);
        if (!active && !orderTimer.Running())
        {
            orderTimer.Run(OrderSeconds);
        }

        // isWaiter turns false once a destination is chosen, so this wait does not start again
        // during the ride and the destination stays put.
        if (active && vehicleComponents.passenger is not null && !orderTimer.Running() && !setDestinationTimer.Running()
            && taxiSpots.TargetSpot is { isWaiter: true })
        {
            setDestinationTimer.Run(SetDestinationSeconds);
        }

        if (setDestinationTimer.Done())
        {
            setDestinationTimer.Stop();
            SetDestination(missionManager, taxiSpots);
        }
    }

    private void Offer(MissionManager missions, TaxiSpots spots)
    {
        missionKey = missions.StartMission(isAmbulance ? "Pick up the patient." : "Pick up the waiting person for a taxi.", spots.ReleaseTarget);
        // Null when there are no spots or no player; the mission then gets its time limit but no
        // map target.
        _waiterSpot = spots.ActivateRandomWaiter(missionKey, _rigidbody, vehicleComponents.passengerHandleTrigger, isAmbulance);
        if (_waiterSpot is not null)
        {
            missions.SetMapTarget(missionKey, _waiterSpot.Transform.Position, Icon);
        }

        missions.SetRemainTime(missionKey, PickUpSeconds);
    }

    private void SetDestination(MissionManager missions, TaxiSpots spots)
    {
        string text = isAmbulance ? "Take the patient to the hospital." : "Take the customer to the desired destination.";
        // The text comes first: if it is refused, no destination is activated and the pick-up spot
        // stays the target.
        if (!missions.SetJobText(missionKey, text) || spots.ActivateRandomDestination(isAmbulance) is not { } destination)
        {
            return;
        }

        missions.SetMapTarget(missionKey, destination.Transform.Position, Icon);
        // Without a pick-up spot the distance is 0, giving no coins and 30 seconds. For 300 units
        // the reward is 60 coins and the time 120 seconds: 2.4 rounds up to 3, times 30, plus 30.
        float distance = _waiterSpot is null ? 0 : _waiterSpot.Transform.Position.DistanceTo(destination.Transform.Position);
        missions.SetRewards(missionKey, RideReward(distance));
        missions.SetRemainTime(missionKey, RideSeconds(distance));
    }

    private TargetCursorType Icon => isAmbulance ? TargetCursorType.Ambulance : TargetCursorType.Taxi;
}
