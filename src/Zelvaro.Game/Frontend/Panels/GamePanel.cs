using App.Vehicles.Drivers;

namespace App.GUI;

/// <summary>The panel of the hero on foot.</summary>
public sealed class GamePanel() : AbstractPanel(Enum.GetValues<SharedGuiType>())
{
    /// <summary>The prompt at a gun shop ("shoping" is misspelt).</summary>
    public SceneObject? startShopingButton;
    public SceneObject? garageDoorsButton;

    /// <summary>The gun shop that the hero stands in last.</summary>
    public ShoppingZone? shoppingZone;
    /// <summary>The garage apron that the hero last stepped on.</summary>
    public Vehicles.Garages.GarageControlZone? garageControlZone;

    private CarDriver? playerCarDriver;
    private BikeDriver? playerBikeDriver;
    private HelicopterDriver? playerHelicopterDriver;
    private VehicleSensor? playerCarSensor;
    private Player.CharacterControl? playerControl;

    protected override bool AlwaysShowsVehicleButton => false;

    public override PanelType GetPanelType() => PanelType.Game;

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject? player = World.Scene.FindTagged(Tags.Player);
        playerCarDriver = player?.Get<CarDriver>();
        playerBikeDriver = player?.Get<BikeDriver>();
        playerHelicopterDriver = player?.Get<HelicopterDriver>();
        playerCarSensor = player?.GetBelow<VehicleSensor>();
        playerControl = player?.Get<Player.CharacterControl>();
    }

    // The vehicle button offers itself by a vehicle, and stays while the hero gets in or out.
    protected override void OnFrame()
    {
        sharedGui.vehicleButton?.Active = (playerCarSensor?.Triggered == true && playerControl?.Grounded == true) || Offers(playerCarDriver)
            || Offers(playerBikeDriver) || Offers(playerHelicopterDriver);
        startShopingButton?.Active = shoppingZone.IfAlive()?.IsPlayerIn() == true;
        garageDoorsButton?.Active = garageControlZone?.IsPlayerIn == true;
    }

    private static bool Offers(AbstractVehicleDriver? driver) => driver is not null && (driver.Runnable(false) || driver.Running());
}
