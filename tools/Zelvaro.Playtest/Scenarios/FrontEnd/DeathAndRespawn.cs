using App;
using App.Player;
using App.SaveSystem;
using App.Vehicles;
using App.Vehicles.Drivers;
using App.Vehicles.Fire;
using App.Vehicles.Traffic;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Scenarios.FrontEnd;

/// <summary>
/// The hero walks off the quay into deep water, and comes back at the hospital, 100 poorer, in control and with sound; then dies at
/// the wheel of a car that is blown up, and comes back at the hospital on foot; then, wanted, is pulled out of a car by the police,
/// and walks out of the police station 100 poorer, on foot and with sound; last, down again, goes back to the menu.
/// </summary>
public sealed class DeathAndRespawn : FrontEndScenario
{
    private const int Money = 250;

    /// <summary>A crime level of four stars, which asks for a rating at the respawn.</summary>
    private const float MostWanted = 700;

    /// <summary>A crime level of two stars: the police come to arrest, and the gunship, which three would bring, does not fire into the arrest.</summary>
    private const float Wanted = 200;

    /// <summary>Metres around a car arranged on the road that no other vehicle, a wreck among them, may stand in.</summary>
    private const float ClearOfVehicles = 12;

    protected override void Play()
    {
        OpenCity();
        Check(Scene.Find<App.GUI.AdsManager>() is not null && SDK.Api.ConstantSdk.sdkControl is not null, "a city opened directly has the ad layer");
        SaveEntities.Player.score = Money;
        SaveEntities.Player.Save(includeChildren: true);
        PlaceHero(AtTheQuay());
        CrimeManager crime = Find<CrimeManager>();
        crime.SetCrime(MostWanted);
        Pass(0.1f);
        Check(crime.StarCount == 4, "the hero is wanted with four stars");
        Hold(Key.W);
        Until(() => Hero.Require<Health>().Dead(), 6, "the hero drowns in the deep water off the quay");
        Release(Key.W);
        Step("drowned");

        float died = World.Clock.Now;
        Until(() => Sees("You were knocked out"), 7, "the fail panel comes up");
        CheckBetween("seconds between death and the fail panel", World.Clock.Now - died, 4.9f, 5.3f);
        Step("the fail panel");
        CheckSees("150");
        Check(World.Audio.ListenerVolume == 0, "the sound is off while the hero is down");

        Click("Respawn");
        Until(() => Sees("Enjoying Zelvaro?"), 1, "four stars at the respawn ask for a rating");
        Step("asked for a rating");
        Vector3 asked = HeroPosition;
        Hold(Key.W);
        Pass(1);
        Release(Key.W);
        Check(World.Clock.Scale == 0 && HeroPosition.DistanceTo(asked) < 0.01f, "the game stands still behind the rating prompt");
        Step("still behind the prompt");
        Click("Star1");
        Until(() => !Sees("Enjoying Zelvaro?"), 2, "a low rating closes the pop-up");
        Check(crime.StarCount == 0 && World.Preferences.ReadInt("CheckRate") == 1, "the respawn clears the stars, and the rating is asked for only once");
        Step("respawned");
        Vector3 hospital = Layout[PlaceKind.HospitalSpawn].Position;
        CheckBetween("metres from the hospital's spawn point", HeroPosition.Flat.DistanceTo(hospital.Flat), 0, 1.5f);
        Check(SaveEntities.Player.score == Money - 100, $"the hero is 100 poorer, with {SaveEntities.Player.score}");
        Check(World.Audio.ListenerVolume == 1 && World.Clock.Scale == 1, "the sound is back and the game runs at full speed");
        Check(!Hero.Require<Health>().Dead() && HeroStands && World.Input.Pointer.IsCaptured, "the hero stands, whole, and the view follows the mouse");
        CheckBetween("metres walked after the respawn", Walk(1.5f), 3, 11);
        DieInACar();
    }

    /// <summary>
    /// At the wheel of a car on the road by the hospital when it is blown up, as a rocket would; the respawn puts the hero back on
    /// foot. The car parked by the square has gone by now, as traffic goes when the player is far.
    /// </summary>
    private void DieInACar()
    {
        QuietTheStreets();
        // The arrest later wants the road nearest to the hospital clear of this car's wreck.
        VehicleComponents car = CarOnTheRoad(leaveTheNearest: true);
        TakeTheWheel(car);
        int before = SaveEntities.Player.score;
        car = Hero.Require<CarDriver>().Vehicle!;
        car.Require<Health>().Kill();
        Until(() => Hero.Require<Health>().Dead(), 3, "the hero dies with the car");
        Step("blown up");
        Until(() => Sees("You were knocked out"), 7, "the fail panel comes up after dying in the car");
        Click("Respawn");
        Pass(1.5f);
        Step("respawned after the car");
        Vector3 hospital = Layout[PlaceKind.HospitalSpawn].Position;
        CheckBetween("metres from the hospital's spawn point after the car", HeroPosition.Flat.DistanceTo(hospital.Flat), 0, 1.5f);
        Check(SaveEntities.Player.score == Math.Max(before - 100, 0), "the respawn takes its fee again");
        CheckOnFoot("after the car");
        Check(World.Audio.ListenerVolume == 1, "the sound is back");
        CheckBetween("metres walked after the car", Walk(1.5f), 3, 11);
        GetBusted();
    }

    /// <summary>Wanted, at the wheel of a car on the road by the hospital, until a police officer pulls the hero out.</summary>
    private void GetBusted()
    {
        QuietTheStreets();
        SaveEntities.Player.score = Money;
        SaveEntities.Player.Save(includeChildren: true);
        VehicleComponents car = CarOnTheRoad();
        TakeTheWheel(car);
        CrimeManager crime = Find<CrimeManager>();
        crime.SetCrime(Wanted);
        Resetor officer = OfficerBeside(car);
        Until(() => crime.Busted, 35, "a police officer pulls the hero out of the car");
        Step("busted");
        Until(() => Sees("Busted"), 3, "the busted panel comes up");
        Click("Walk out");
        Until(() => !crime.Busted && HeroStands && !Hero.Require<RagdollHelper>().Ragdolled && !Hero.Require<RagdollHelper>().StandingUp, 15,
            "the hero walks out of the police station");
        Step("out of the station");
        Vector3 station = Layout[PlaceKind.PoliceSpawn].Position;
        CheckBetween("metres from the police station's spawn point", (HeroPosition - station).Flat.Length(), 0, 2);
        Check(SaveEntities.Player.score == Money - 100, $"the fine leaves the hero 100 poorer, with {SaveEntities.Player.score}");
        Check(crime.StarCount == 0 && officer.Transform.DistanceTo(Hero.Transform) > 20, "nobody is after the hero any more");
        Check(World.Audio.ListenerVolume == 1 && World.Clock.Scale == 1, "the sound is on and the game runs at full speed");
        CheckOnFoot("after the bust");
        CheckBetween("metres walked out of the station", Walk(1.5f), 3, 11);
        GiveUp();
    }

    /// <summary>Down once more, the player leaves for the menu from the fail panel, where the sound is back and nothing stands still.</summary>
    private void GiveUp()
    {
        PlaceHero(AtTheQuay());
        Hold(Key.W);
        Until(() => Hero.Require<Health>().Dead(), 6, "the hero drowns again");
        Release(Key.W);
        Until(() => Sees("You were knocked out"), 7, "the fail panel comes up again");
        Check(World.Audio.ListenerVolume == 0, "the sound is off while the hero is down");
        Click("Menu");
        Until(() => Scene.Name == SceneNames.Menu && !World.Scenes.IsLoading, 30, "the menu comes");
        Pass(0.5f);
        Step("back in the menu");
        Check(World.Audio.ListenerVolume == 1 && World.Clock.Scale == 1, "the menu has the sound back and runs at full speed");
    }

    /// <summary>
    /// Arranges an empty car standing in the lane of a road near the hero where no other vehicle or wreck stands: the nearest such
    /// road, or the one after it when the nearest is kept for a later part of the story.
    /// </summary>
    private VehicleComponents CarOnTheRoad(bool leaveTheNearest = false)
    {
        List<Transform> vehicles = [.. Scene.FindAll<VehicleComponents>().Select(vehicle => vehicle.Transform), .. Scene.FindAll<WreckDestroyer>().Select(wreck => wreck.Transform)];
        Node road = Scene.FindAll<Node>().Where(node => vehicles.All(vehicle => vehicle.DistanceTo(node.Transform) > ClearOfVehicles))
            .OrderBy(node => node.Transform.Position.DistanceTo(HeroPosition)).ElementAt(leaveTheNearest ? 1 : 0);
        Vector3 ahead = road.nextNodeConnector is { } next ? (next.Transform.Position - road.Transform.Position).Flat.Unit : Vector3.Forward;
        var facing = Quaternion.Facing(ahead);
        VehicleComponents car = Fleet.Saloon.Spawn(new Pose(road.Transform.Position + facing * new Vector3(road.widthDistance, 0.5f, 0), facing))
            .Require<VehicleComponents>();
        Pass(1);
        return car;
    }

    private void TakeTheWheel(VehicleComponents car)
    {
        PlaceHero(car.Transform.Pose * new Pose(new Vector3(-2.4f, 0, 0), 90));
        Tap(Key.F);
        Until(() => Hero.Require<CarDriver>() is { SittingInVehicle: true, Vehicle: { } seat } && seat.driver == Hero.Transform, 12,
            $"the hero takes the wheel of the {car.Object.Name}");
        Step("at the wheel");
    }

    private void CheckOnFoot(string when)
    {
        Check(HeroStands && !Hero.Require<CarDriver>().SittingInVehicle && Hero.Transform.Parent is null, $"the hero stands on foot, out of the car, {when}");
        Check(Scene.FindTagged(Tags.MainCamera)!.Get<App.Cameras.PlayerCamera>()!.Enabled && SeesWidget("JumpButton"),
            $"the camera of play and the on-foot controls are back {when}");
    }

    /// <summary>A few steps from the edge of the quay, facing the water.</summary>
    private static Pose AtTheQuay()
    {
        int corner = Enumerable.Range(0, Coast.Count).First(corner => Coast.IsQuay(corner) && Coast.IsQuay(corner + 1));
        Vector3 edge = (Coast.ShoreAt(corner, 0) + Coast.ShoreAt(corner + 1, 0)) / 2;
        Vector3 outward = Coast.Outward(corner).AtHeight(0).Unit;
        return new Pose(edge - outward * 3 + Vector3.Up * 0.5f, Quaternion.Facing(outward));
    }
}
