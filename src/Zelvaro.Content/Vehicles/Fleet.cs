/*
 * Sets up the town's cars and motorbikes as shared templates, then sorts them into the lists that
 * other code picks from. Ordinary and liveried cars go through Car, which joins a shape and a
 * livery to a handling; the fire truck and the bikes call Assembly directly, since their models
 * come from other builders. Vehicles with a job pass a callback that adds its components to the
 * root. Static initialisers run from top to bottom, so each list must stay below the templates it
 * names.
 */
using App;
using Zelvaro.Content.City;
using Zelvaro.Content.People;
using Zelvaro.Content.Vehicles.Bodies;
using Zelvaro.Content.Vehicles.Handling;

namespace Zelvaro.Content.Vehicles;

/// <summary>Every car and motorbike of the town, each a template that starts parked, empty and switched off.</summary>
public static class Fleet
{
    public static Template Hatchback { get; } = Car("Hatchback", "car_hatchback", CarShapes.Hatchback, new(Palette.Yellow), CarHandling.SmallCar);

    public static Template Saloon { get; } = Car("Saloon", "car_saloon", CarShapes.Saloon, new(Palette.Navy), CarHandling.FamilyCar);

    /// <summary>
    /// Differs from Saloon only in name, id and colour, so a change to the shared shape or to
    /// FamilyCar reaches both, and the taxi too.
    /// </summary>
    public static Template CreamSaloon { get; } = Car("Cream Saloon", "car_saloon_cream", CarShapes.Saloon, new(Palette.Cream), CarHandling.FamilyCar);

    /// <summary>
    /// Drives on the Van figures: 1800 kg and 125 km/h, against 1300 kg and 140 km/h for FamilyCar.
    /// </summary>
    public static Template Estate { get; } = Car("Estate", "car_estate", CarShapes.Estate, new(Palette.Lagoon), CarHandling.Van);

    public static Template PickUp { get; } = Car("Pick-up", "car_pickup", CarShapes.PickUp, new(Palette.Leaf), CarHandling.PickUp);

    public static Template MintHatchback { get; } = Car("Mint Hatchback", "car_hatchback_mint", CarShapes.Hatchback, new(Palette.Mint), CarHandling.SmallCar);

    /// <summary>
    /// The livery's own gloss of 0.9 replaces the default of 0.75.
    /// </summary>
    public static Template Sports { get; } = Car("Sports Car", "car_sports", CarShapes.Sports, new(Palette.Red) { Gloss = 0.9f }, CarHandling.SportsCar);

    /// <summary>Has the gearbox.</summary>
    public static Template Racer { get; } = Car("Racer", "car_racer", CarShapes.Racer, Liveries.Racing(0xF08A24), GearboxCarHandling.Racer);

    public static Template Police { get; } = Car("Police Car", "car_police", CarShapes.Saloon, Liveries.Police, CarHandling.PoliceCar);

    public static Template Taxi { get; } = Car("Taxi", "car_taxi", CarShapes.Saloon, Liveries.Taxi, CarHandling.FamilyCar, root => root.Add<TaxiDispatching>());

    public static Template Ambulance { get; } = Car("Ambulance", "car_ambulance", CarShapes.Van, Liveries.Ambulance, CarHandling.Ambulance,
        root =>
        {
            // The taxi's dispatching component serves here too, and the flag tells it which job it
            // has.
            root.Add(new TaxiDispatching { isAmbulance = true });
            root.Add<AmbulanceAI>();
        });

    /// <summary>Has a water cannon on the roof.</summary>
    public static Template FireTruck { get; } = Assembly.Car("Fire Truck", "car_firetruck", FireTruckRig.Model, CarHandling.FireTruck, service: FireTruckRig.Fit);

    public static Template Roadster { get; } = Assembly.Bike("Motorbike", "bike_roadster",
        () => BikeBody.Build(SaddleFit.UprightMotorbike, 0, Palette.Navy, 1.45f, 0.33f, sporty: false), MotorbikeHandling.Roadster);

    /// <summary>Has the gearbox.</summary>
    public static Template RacingBike { get; } = Assembly.Bike("Racing Bike", "bike_racing",
        () => BikeBody.Build(SaddleFit.SportsMotorbike, 1, Palette.Red, 1.4f, 0.31f, sporty: true), GearboxBikeHandling.Racer);

    /// <summary>
    /// Moved above the cars it names, this would be filled with nulls, because their properties
    /// would not be set yet.
    /// </summary>
    public static Template[] OrdinaryCars { get; } = [Hatchback, Saloon, CreamSaloon, Estate, PickUp, MintHatchback];

    /// <summary>
    /// Six ordinary cars and six special ones make twelve. A new car must be added by hand, here or
    /// in OrdinaryCars, and also to Asset if the services should offer it.
    /// </summary>
    public static Template[] Cars { get; } = [.. OrdinaryCars, Sports, Racer, Police, Taxi, Ambulance, FireTruck];

    public static Template[] Bikes { get; } = [Roadster, RacingBike];

    /// <summary>
    /// Leaves out the bicycles and gyroboards, which come from StreetFleet and appear only in
    /// Asset.
    /// </summary>
    public static Template[] All { get; } = [.. Cars, .. Bikes];

    /// <summary>The templates as the services hand them out.</summary>
    public static VehicleTemplatesAsset Asset => new()
    {
        templates = OrdinaryCars,
        bikeTemplates = Bikes,
        superSportTemplates = [Sports, Racer],
        policeTemplates = [Police],
        taxiTemplates = [Taxi],
        ambulanceTemplates = [Ambulance],
        firetruckTemplates = [FireTruck],
        bicycles = StreetFleet.Bicycles,
        gyroboards = StreetFleet.Gyroboards,
    };

    /// <summary>
    /// Hands over a function that builds the body, not a finished model, so Assembly decides when
    /// the build runs. A null service means a car with no extra components.
    /// </summary>
    private static Template Car(string name, string tid, CarShape shape, Livery livery, ICarHandling handling, Action<SceneObject>? service = null) =>
        Assembly.Car(name, tid, () => CarBody.Build(shape, livery), handling, service: service);
}
