using App.AI;
using App.SaveSystem;

namespace App.Vehicles.Garages;

/// <summary>
/// Keeps one vehicle across runs of the game: the doors closing on it write it to the garage's record and take it away, and the
/// doors starting to open bring it back in the room.
/// </summary>
public sealed class GarageManager : Component
{
    public const float CloseDoorsDistance = 20;

    public Transform vehicleSpawnPosition = null!;

    /// <summary>Which of the player's garage records this is, 0 to 3.</summary>
    public int garageNum;

    private GarageDoors doors = null!;
    private GarageInterior interior = null!;
    private GarageSaveEntity garageSave = null!;
    private VehicleTemplatesAsset? vehicleTemplates;
    private Transform? playerTransform;

    protected override void OnCreate()
    {
        doors = GetBelow<GarageDoors>()!;
        interior = GetBelow<GarageInterior>()!;
        doors.OnStartOpening += Restore;
        doors.OnClosed += Store;
    }

    // The save tree and the templates are scene services, which may come after the garages.
    protected override void OnFirstFrame()
    {
        garageSave = SaveEntities.Player.garages[garageNum];
        vehicleTemplates = ServiceLocator.Get<TemplatesContainer>()?.vehicleTemplates;
        playerTransform = World.Scene.FindTagged(Tags.Player)?.Transform;
    }

    protected override void OnDestroy()
    {
        doors.OnStartOpening -= Restore;
        doors.OnClosed -= Store;
    }

    protected override void OnFrame()
    {
        if (doors.State == GarageDoorsState.Closed && interior.GetVehicleTemplateId() is { } shut)
        {
            shut.Object.Destroy();
        }

        if (interior.IsPlayerIn() && doors.State is GarageDoorsState.Closed or GarageDoorsState.Closing)
        {
            doors.Open();
        }

        playerTransform ??= World.Scene.FindTagged(Tags.Player)?.Transform;
        if (doors.State == GarageDoorsState.Opened && playerTransform is not null && playerTransform.DistanceTo(Transform) > CloseDoorsDistance)
        {
            doors.Close();
        }
    }

    private void Store()
    {
        if (interior.GetVehicleTemplateId() is not { } parked)
        {
            return;
        }

        (garageSave.vehicleInside, garageSave.templateTid) = (true, parked.tid);
        garageSave.Save(true);
        parked.Object.Destroy();
    }

    private void Restore()
    {
        if (!garageSave.vehicleInside || vehicleTemplates?.Find(garageSave.templateTid) is not { } template)
        {
            return;
        }

        // It comes back as a fresh vehicle of its kind, which, like any on the streets, is taken away once left far behind.
        DistanceDespawner.OnVehicle(World.Scene.Add(template, vehicleSpawnPosition.Pose));
        (garageSave.vehicleInside, garageSave.templateTid) = (false, "");
        garageSave.Save(true);
    }
}
