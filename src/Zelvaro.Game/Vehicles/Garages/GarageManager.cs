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

    private GarageDoors _doors = null!;
    private GarageInterior _interior = null!;
    private GarageSaveEntity _garageSave = null!;
    private VehicleTemplatesAsset? _vehicleTemplates;
    private Transform? _playerTransform;

    protected override void OnCreate()
    {
        _doors = GetBelow<GarageDoors>()!;
        _interior = GetBelow<GarageInterior>()!;
        _doors.OnStartOpening += Restore;
        _doors.OnClosed += Store;
    }

    // The save tree and the templates are scene services, which may come after the garages.
    protected override void OnFirstFrame()
    {
        _garageSave = SaveEntities.Player.garages[garageNum];
        _vehicleTemplates = ServiceLocator.Get<TemplatesContainer>()?.vehicleTemplates;
        _playerTransform = World.Scene.FindTagged(Tags.Player)?.Transform;
    }

    protected override void OnDestroy()
    {
        _doors.OnStartOpening -= Restore;
        _doors.OnClosed -= Store;
    }

    protected override void OnFrame()
    {
        if (_doors.State == GarageDoorsState.Closed && _interior.GetVehicleTemplateId() is { } shut)
        {
            shut.Object.Destroy();
        }

        if (_interior.IsPlayerIn() && _doors.State is GarageDoorsState.Closed or GarageDoorsState.Closing)
        {
            _doors.Open();
        }

        _playerTransform ??= World.Scene.FindTagged(Tags.Player)?.Transform;
        if (_doors.State == GarageDoorsState.Opened && _playerTransform is not null && _playerTransform.DistanceTo(Transform) > CloseDoorsDistance)
        {
            _doors.Close();
        }
    }

    private void Store()
    {
        if (_interior.GetVehicleTemplateId() is not { } parked)
        {
            return;
        }

        (_garageSave.vehicleInside, _garageSave.templateTid) = (true, parked.tid);
        _garageSave.Save(true);
        parked.Object.Destroy();
    }

    private void Restore()
    {
        if (!_garageSave.vehicleInside || _vehicleTemplates?.Find(_garageSave.templateTid) is not { } template)
        {
            return;
        }

        World.Scene.Add(template, vehicleSpawnPosition.Pose);
        (_garageSave.vehicleInside, _garageSave.templateTid) = (false, "");
        _garageSave.Save(true);
    }
}
