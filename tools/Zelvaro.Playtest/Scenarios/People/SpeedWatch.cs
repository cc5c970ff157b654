using App;
using App.Vehicles;
using App.Vehicles.Gearbox;
using App.Vehicles.Street;

namespace Zelvaro.Playtest.Scenarios.People;

/// <summary>
/// How fast the traffic near the hero goes, gearbox vehicles apart from the others, on the open road and across junctions, and
/// how many riders of bicycles and gyroboards it knocks off.
/// </summary>
public sealed class SpeedWatch
{
    /// <summary>Within this of the hero the traffic is seen, and runs every frame.</summary>
    private const float SeenMetres = 70;

    /// <summary>Slower than this, in m/s, a vehicle stands.</summary>
    private const float StandingSpeed = 0.5f;

    /// <summary>A rider who falls with a vehicle this near was knocked off by it.</summary>
    private const float KnockMetres = 5;

    private readonly Dictionary<StreetVehicleModesHelper, StreetVehicleMode> _riders = [];

    public Mean GearboxOpenRoad { get; } = new();

    public Mean GearboxJunction { get; } = new();

    public Mean OpenRoad { get; } = new();

    public Mean Junction { get; } = new();

    /// <summary>Riders knocked off by a gearbox vehicle, and by any other.</summary>
    public int KnockedByGearbox { get; private set; }

    public int Knocked { get; private set; }

    public override string ToString() =>
        $"km/h open road {OpenRoad}, gearbox {GearboxOpenRoad}; in junctions {Junction}, gearbox {GearboxJunction}; riders knocked off {Knocked}, by gearbox {KnockedByGearbox}";

    public void Look(AIVehicle ai, float speed)
    {
        if (!Near(ai.Transform) || speed < StandingSpeed || ai.trafficStop || ai.RearGear)
        {
            return;
        }

        bool gearbox = ai.Get<GearboxController>() is not null;
        if (ai.InKeepClear)
        {
            (gearbox ? GearboxJunction : Junction).Add(speed * App.Vehicles.Speeds.Kph);
        }
        else if (ai.ThrottleShare >= 1 && !ai.AIBrake)
        {
            (gearbox ? GearboxOpenRoad : OpenRoad).Add(speed * App.Vehicles.Speeds.Kph);
        }
    }

    public void LookAtRiders(Scene scene, List<AIVehicle> traffic)
    {
        foreach (StreetVehicleModesHelper vehicle in scene.FindAll<StreetVehicleModesHelper>())
        {
            StreetVehicleMode was = _riders.GetValueOrDefault(vehicle, vehicle.Mode);
            _riders[vehicle] = vehicle.Mode;
            if (was != StreetVehicleMode.AI || vehicle.Mode != StreetVehicleMode.Free)
            {
                continue;
            }

            AIVehicle? by = traffic.MinBy(ai => ai.Transform.DistanceTo(vehicle.Transform));
            if (by is not null && by.Transform.DistanceTo(vehicle.Transform) < KnockMetres)
            {
                Knocked++;
                KnockedByGearbox += by.Get<GearboxController>() is null ? 0 : 1;
            }
        }
    }

    private static bool Near(Transform vehicle) =>
        World.Current.Scene.FindTagged(Tags.Player) is { } hero && hero.Transform.DistanceTo(vehicle) < SeenMetres;

    public sealed class Mean
    {
        private float _sum;

        public int Count { get; private set; }

        public float Value => Count == 0 ? 0 : _sum / Count;

        public void Add(float value) => (_sum, Count) = (_sum + value, Count + 1);

        public override string ToString() => $"{Value:0.0} ({Count})";
    }
}
