using Zelvaro.Engine.Physics;

namespace App;

/// <summary>The pick-up and drop-off spots of the taxi and ambulance jobs, of which one at a time is the job's target.</summary>
public sealed class TaxiSpots : Component
{
    /// <summary>A spot nearer to the player than this is not chosen while a farther one can be found.</summary>
    public const float MinimalSpotDistance = 100;

    private const int FirstPicks = 5;

    public TaxiSpot? hospitalSpot;
    public Transform? player;
    public TaxiSpot[] spots = [];
    public int missionKey;

    public TaxiSpot? TargetSpot { get; private set; }

    public bool TargetIsDestination => TargetSpot is { isWaiter: false };

    public TaxiSpot? ActivateRandomWaiter(int key, RigidBody vehicleRigidbody, Transform? doorHandle, bool isAmbulance)
    {
        TargetSpot?.Enabled = false;
        missionKey = key;
        TargetSpot = GetRandomSpot(MinimalSpotDistance);
        if (TargetSpot is { } spot)
        {
            (spot.isWaiter, spot.missionKey, spot.vehicleRigidbody, spot.doorHandle) = (true, key, vehicleRigidbody, doorHandle);
            spot.Enabled = true;
        }

        return TargetSpot;
    }

    public TaxiSpot? ActivateRandomDestination(bool isAmbulance)
    {
        TargetSpot?.Enabled = false;
        TargetSpot = isAmbulance ? hospitalSpot : GetRandomSpot(MinimalSpotDistance);
        if (TargetSpot is { } spot)
        {
            (spot.isWaiter, spot.missionKey) = (false, missionKey);
            spot.Enabled = true;
        }

        return TargetSpot;
    }

    /// <summary>Ends the job's use of the spots.</summary>
    public void ReleaseTarget()
    {
        TargetSpot?.Enabled = false;
        TargetSpot = null;
    }

    /// <summary>
    /// A random spot farther from the player than the given distance. When random picks find none, the farthest spot is taken, so
    /// that a job is always offered.
    /// </summary>
    public TaxiSpot? GetRandomSpot(float minimalDistace)
    {
        if (spots.Length == 0 || player is null)
        {
            return null;
        }

        for (int pick = 0; pick < FirstPicks + spots.Length; pick++)
        {
            TaxiSpot spot = spots[World.Random.Integer(0, spots.Length)];
            if (Distance(spot) > minimalDistace)
            {
                return spot;
            }
        }

        TaxiSpot farthest = spots[0];
        foreach (TaxiSpot spot in spots)
        {
            farthest = Distance(spot) > Distance(farthest) ? spot : farthest;
        }

        return farthest;
    }

    protected override void OnCreate()
    {
        player = World.Scene.FindTagged(Tags.Player)?.Transform;
        spots = [.. Object.GetAllBelow<TaxiSpot>(includeInactive: true).Where(spot => spot != hospitalSpot)];
    }

    protected override void OnFirstFrame()
    {
        foreach (TaxiSpot spot in spots)
        {
            spot.Enabled = false;
        }

        hospitalSpot?.Enabled = false;
    }

    private float Distance(TaxiSpot spot) => spot.Transform.Position.DistanceTo(player!.Position);
}
