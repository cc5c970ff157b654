/*
 * Drives the playable city scene through its interface states and photographs each at the window
 * sizes of FrontEndSheet. Draw keeps one scene open throughout, so a state is switched on, given a
 * short Pass to appear, photographed by Row, and then undone or replaced before the next. Shops
 * and ReadCar prepare the states that need a camera or a vehicle set up by hand.
 */
using App;
using App.GUI;
using App.SaveSystem;
using App.Vehicles;

namespace Zelvaro.Playtest.Gallery;

/// <summary>The city's screens: the HUD on foot, pause, the fail and busted panels, the shops and the full map, in three shapes of window.</summary>
public sealed class CityScreensSheet : GallerySheet
{
    protected override void Draw()
    {
        Open(SceneNames.City);
        Pass(1);
        SaveEntities.Player.AddMoney(1250);
        SaveEntities.Player.Save(includeChildren: true);
        Pass(0.5f);
        Row("on foot");

        UiManagerNewforGamePlay screen = Scene.Find<UiManagerNewforGamePlay>()!;
        Pauser pauser = Scene.Find<Pauser>()!;
        // The pauser and the screen hold their pause separately, so both are paused here and both
        // resumed afterwards.
        pauser.Pause();
        screen.Pause();
        Pass(0.2f);
        Row("paused");
        pauser.Resume();
        screen.Resume();

        // No mission is played, so the panel is switched on directly and its figures are filled in
        // by hand.
        screen.missionfail!.Active = true;
        screen.earnedtext!.Text = "320";
        screen.deadscore!.Text = "1,150";
        Pass(0.2f);
        Row("knocked out");
        screen.missionfail.Active = false;

        CrimeManager crime = Scene.Find<CrimeManager>()!;
        crime.SetBusted(true);
        Pass(0.2f);
        Row("busted");
        crime.SetBusted(false);
        Scene.Find<PanelsManager>()!.ShowPanel(PanelType.Game);

        Shops(screen);
        Scene.Find<PanelsManager>()!.ShowPanel(PanelType.Map);
        Pass(0.2f);
        Row("map");
        ReadCar(new AIVehicle { vehicleSpeed = 87.4f, automaticGear = true, currentGear = 4, motorRPM = 4600, powerShift = 65 });
        Scene.Find<PanelsManager>()!.ShowPanel(PanelType.Vehicle);
        Pass(0.2f);
        Row("in a car");
    }

    /// <summary>Shows a car's state on the dashboard, as its camera would while the hero drives it.</summary>
    private void ReadCar(AIVehicle car)
    {
        SceneObject shown = Scene.Add("Shown car", new Vector3(0, -500, 0));
        shown.Active = false;
        shown.Add(car);
        VehicleCamera camera = Scene.Add("Shown car's camera", new Vector3(0, -500, 0)).Add(new VehicleCamera { target = shown.Transform });
        camera.Enabled = false;
        // The vehicle panel is shown only after this method, so the search includes inactive
        // objects. Single throws unless the scene has exactly one dashboard.
        Scene.FindAll<CarDashboard>(includeInactive: true).Single().vehicleCamera = camera;
        camera.Enabled = true;
    }

    /// <summary>
    /// Shows the gun shop, the cash machine and the missing-video popup in turn, closing each so
    /// that it does not cover the next. The shop is put together step by step: slider, camera, the
    /// link between them, then the panels.
    /// </summary>
    private void Shops(UiManagerNewforGamePlay screen)
    {
        screen.sliderControl!.Run();
        Scene.Find<App.Cameras.CameraManager>()!.SetGunShopCamera();
        Scene.FindTagged(Tags.MainCamera)!.Get<App.Cameras.GunShopCamera>()!.sliderControl = screen.sliderControl;
        screen.Shoppanel!.Active = true;
        screen.gameplayPanel!.Active = false;
        Pass(2);
        Row("gun shop");
        screen.closeShoppanel();
        ATMcontrol bank = Scene.Find<ATMcontrol>()!;
        bank.atmpanel!.Active = true;
        Pass(0.2f);
        Row("cash machine");
        bank.atmpanel.Active = false;
        Scene.Find<RewardAds>()!.popupnoads!.Active = true;
        Pass(0.2f);
        Row("no video");
        Scene.Find<RewardAds>()!.closepopupNoads();
    }

    /// <summary>
    /// Ends the row after the last size, so the next state starts on a new one.
    /// </summary>
    private void Row(string caption)
    {
        Screens(caption, FrontEndSheet.Sizes);
        NewRow();
    }
}
