/*
 * Defines two bicycles and two boards as templates. Bicycle and Board each pair a lazily built
 * model with a callback that dresses a new root: it shows the looks, has the handling class fit
 * the VehicleComponents, adds the sit point and handles, and ends in Finish. BicycleModel and
 * BoardModel draw in the vehicle's own space, with the ground at y = 0 and the front towards
 * positive z, and cut moving pieces loose with Part.Around. Meshes and attachment points read the
 * same SaddleFit or GyroboardFit values, so a change there moves both together.
 */
using App;
using App.Vehicles;
using Zelvaro.Content.City;
using Zelvaro.Content.People;
using Zelvaro.Content.Vehicles.Bodies;
using Zelvaro.Content.Vehicles.Handling;
using Zelvaro.Content.Vehicles.Looks;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Vehicles;

/// <summary>The town's bicycles and gyroboards: light, quick to take, and what half the pedestrians ride.</summary>
public static class StreetFleet
{
    /// <summary>A bicycle takes a few kicks; a burst of gunfire throws its rider off and breaks it.</summary>
    private const float StreetVehicleHealth = 120;

    /// <summary>
    /// The model's origin lies on the ground near the saddle, so the hubs sit at z = -0.42 and z =
    /// 1.08 - 0.42 = 0.66, both 0.34 up.
    /// </summary>
    private const float BicycleWheelRadius = 0.34f, BicycleWheelbase = 1.08f, RearHubBehindSaddle = 0.42f;

    /// <summary>How far round a handle a person feels it.</summary>
    private static readonly Vector3 HandleReach = new(1, 1.8f, 1.2f);

    private static readonly Paint Frame = Paint.Glossy(0x2A2D31, 0.5f);
    private static readonly Paint Chrome = Paint.Glossy(0xD4D9DE, 0.9f);
    private static readonly Paint Rubber = new(Rgba.Hex(0x1E1F22), 0.15f);

    public static Template CityBicycle { get; } = Bicycle("Bicycle", Palette.Lagoon, posture: 0);

    public static Template RacingBicycle { get; } = Bicycle("Racing Bicycle", Palette.Red, posture: 1);

    public static Template Gyroboard { get; } = Board("Gyroboard", Palette.Yellow);

    public static Template TealGyroboard { get; } = Board("Teal Gyroboard", Palette.Teal);

    /// <summary>
    /// Static initializers run from top to bottom, so this array and the next must stay below the
    /// templates they list, or they would hold nulls.
    /// </summary>
    public static Template[] Bicycles { get; } = [CityBicycle, RacingBicycle];

    public static Template[] Gyroboards { get; } = [Gyroboard, TealGyroboard];

    /// <summary>
    /// Posture does two jobs: exactly 0 picks the town fit and any other value the racing fit, and
    /// the number itself becomes the vehicle's sitting blend.
    /// </summary>
    private static Template Bicycle(string name, uint color, float posture)
    {
        // The model is built when the template is first used and then shared by every bicycle made
        // from it, so the callback must not alter it.
        Lazy<BikeModel> built = new(() => BicycleModel(posture == 0 ? SaddleFit.TownBicycle : SaddleFit.RacingBicycle, posture, color));
        return new Template(name, root =>
        {
            BikeModel looks = built.Value;
            BikeFrame frame = looks.Show(root);
            VehicleComponents vehicle = BicycleHandling.Town.Fit(root, frame);
            SaddleFit fit = looks.Fit;
            vehicle.sittingBlend = looks.Posture;
            vehicle.sitPoint = frame.Leaning.AddChild("Sit Point").Transform;
            vehicle.handleTrigger = Handle(root, "Handle Trigger", SaddleFit.Handle);
            // The same pose with X negated puts the second handle on the other side of the
            // bicycle; the rotation is kept as it is.
            vehicle.rightHandleTrigger = Handle(root, "Right Handle Trigger", SaddleFit.Handle with { Position = SaddleFit.Handle.Position with { X = -SaddleFit.Handle.Position.X } });
            // The fit gives the grip in the bicycle's space, but the new object is a child of the
            // handlebar, so the hub's position is taken off. As children of the bar, both grips
            // turn with it when it steers.
            vehicle.leftHandle = frame.Handlebar.AddChild("Left Grip", (fit.Grip with { X = -fit.Grip.X }) - Fittings.Hub(frame.Handlebar), SaddleFit.GripAngles(Side.Left)).Transform;
            vehicle.rightHandle = frame.Handlebar.AddChild("Right Grip", fit.Grip - Fittings.Hub(frame.Handlebar), SaddleFit.GripAngles(Side.Right)).Transform;
            // The pedals lie half a turn apart, the left one up and the right one down by
            // CrankRadius, at the same places as the rubber blocks in crankSet. The crank may be
            // null on a BikeFrame, but BicycleModel sets one for each bicycle.
            vehicle.leftPedal = frame.Crank!.AddChild("Left Pedal", new Vector3(-fit.Rest.X, SaddleFit.CrankRadius, 0)).Transform;
            vehicle.rightPedal = frame.Crank.AddChild("Right Pedal", new Vector3(fit.Rest.X, -SaddleFit.CrankRadius, 0)).Transform;
            Finish(root, vehicle);
        });
    }

    /// <summary>
    /// Follows the same course as Bicycle, with one lazily built model per template, but sets only
    /// a sit point and a single handle: there are no grips or pedals to place.
    /// </summary>
    private static Template Board(string name, uint color)
    {
        Lazy<GyroboardModel> built = new(() => BoardModel(color));
        return new Template(name, root =>
        {
            GyroboardModel looks = built.Value;
            looks.Show(root);
            VehicleComponents vehicle = GyroboardHandling.Town.Fit(root, looks.Shell);
            SceneObject seat = root.AddChild("Sit Point", Vector3.Up * GyroboardFit.DeckAboveGround);
            vehicle.sitPoint = seat.Transform;
            // GyroboardFit.Handle is given from the deck, so it is composed with a lift to deck
            // height to get a pose in the root's space.
            vehicle.handleTrigger = Handle(root, "Handle Trigger", new Pose(Vector3.Up * GyroboardFit.DeckAboveGround) * GyroboardFit.Handle);
            Finish(root, vehicle);
        });
    }

    /// <summary>
    /// Both callbacks call this last, so FindParts runs on a vehicle that already has its looks,
    /// sit point, handles and health.
    /// </summary>
    private static void Finish(SceneObject root, VehicleComponents vehicle)
    {
        root.Add(new Health { maxHealth = StreetVehicleHealth });
        vehicle.FindParts();
    }

    private static Transform Handle(SceneObject root, string name, Pose pose)
    {
        SceneObject handle = root.AddChild(name, pose.Position, pose.Rotation.Angles);
        (handle.Tag, handle.Layer) = (Tags.HandleTrigger, Layers.Sensor);
        // The box is raised by half its height, so it stands on the handle's origin and reaches
        // 1.8 up from it instead of sinking 0.9 below.
        handle.Add(new BoxVolume { Size = HandleReach, Center = new(0, HandleReach.Y / 2, 0), Trigger = true });
        return handle.Transform;
    }

    /// <summary>A diamond frame round the rider's fit, with the crank where the feet expect it.</summary>
    private static BikeModel BicycleModel(SaddleFit fit, float posture, uint color)
    {
        Paint paint = Paint.Glossy(color, 0.7f);
        float r = BicycleWheelRadius;
        Vector3 rear = new(0, r, -RearHubBehindSaddle), front = new(0, r, BicycleWheelbase - RearHubBehindSaddle);
        // The crank's axle is the fit's foot rest point. The seat tube ends 0.06 below the saddle
        // height, and the chrome post in the body fills exactly that gap.
        Vector3 crank = new(0, fit.Rest.Y, fit.Rest.Z), seat = new(0, fit.SaddleHeight - 0.06f, -0.04f);
        // The steering head is derived from the grip, 0.16 below and 0.08 behind it, so a fit with
        // lower or farther grips reshapes the frame and fork as well.
        Vector3 head = new(0, fit.Grip.Y - 0.16f, fit.Grip.Z - 0.08f), headLow = head + new Vector3(0, -0.2f, 0.05f);
        var body = new Model
        {
            Shapes.Rod(paint, crank, seat, 0.022f),
            Shapes.Rod(paint, seat, head, 0.02f),
            Shapes.Rod(paint, crank, headLow, 0.024f),
            Shapes.Rod(paint, crank, rear + new Vector3(0.05f, 0, 0), 0.014f),
            Shapes.Rod(paint, crank, rear - new Vector3(0.05f, 0, 0), 0.014f),
            Shapes.Rod(paint, seat, rear + new Vector3(0.05f, 0, 0), 0.012f),
            Shapes.Rod(paint, seat, rear - new Vector3(0.05f, 0, 0), 0.012f),
            Shapes.Rod(Chrome, seat, seat + new Vector3(0, 0.06f, 0), 0.014f),
            Shapes.Box(Rubber, 0.14f, 0.05f, 0.26f, 0.02f).At(0, fit.SaddleHeight - 0.02f, -0.05f),
            Shapes.Box(paint, 0.12f, 0.02f, 0.42f, 0.01f).At(0, r + 0.12f, rear.Z + 0.02f),
        };
        // Fork, stem, bar, grips and front mudguard form one model because they steer together. It
        // is drawn in place, in the bicycle's space.
        var bar = new Model
        {
            Shapes.Rod(paint, head, front + new Vector3(0.04f, 0, 0), 0.014f),
            Shapes.Rod(paint, head, front - new Vector3(0.04f, 0, 0), 0.014f),
            Shapes.Rod(Chrome, head, head + new Vector3(0, 0.1f, 0.02f), 0.016f),
            Shapes.Tube(Chrome, 0.013f, 6, fit.Grip with { X = -fit.Grip.X }, head + new Vector3(-0.08f, 0.1f, 0), head + new Vector3(0.08f, 0.1f, 0), fit.Grip),
            Shapes.Cylinder(Rubber, 0.02f, 0.1f, 6).Turned(roll: 90).At(fit.Grip.X - 0.05f, fit.Grip.Y, fit.Grip.Z),
            Shapes.Cylinder(Rubber, 0.02f, 0.1f, 6).Turned(roll: 90).At(-fit.Grip.X - 0.05f, fit.Grip.Y, fit.Grip.Z),
            Shapes.Box(paint, 0.1f, 0.02f, 0.38f, 0.01f).At(front + new Vector3(0, r * 0.35f, 0)),
        };
        // Unlike the bar, this is drawn round its own axle at the origin, with the right arm down
        // and the left arm up.
        var crankSet = new Model
        {
            Shapes.Cylinder(Chrome, 0.09f, 0.02f, 12).Turned(roll: 90).At(0.06f, 0, 0),
            Shapes.Rod(Frame, new(fit.Rest.X - 0.03f, 0, 0), new(fit.Rest.X - 0.03f, -SaddleFit.CrankRadius, 0), 0.012f),
            Shapes.Rod(Frame, new(-fit.Rest.X + 0.03f, 0, 0), new(-fit.Rest.X + 0.03f, SaddleFit.CrankRadius, 0), 0.012f),
            Shapes.Box(Rubber, 0.08f, 0.02f, 0.05f).At(fit.Rest.X, -SaddleFit.CrankRadius, 0),
            Shapes.Box(Rubber, 0.08f, 0.02f, 0.05f).At(-fit.Rest.X, SaddleFit.CrankRadius, 0),
        };
        // Part.Around subtracts the pivot, so it needs pieces that stand in place. The wheels and
        // crank are therefore moved out with At first: the front wheel goes to (0, 0.34, 0.66) and
        // comes back centred on its pivot. The shell starts 0.2 above the ground and runs from z =
        // -0.42 - 0.34 = -0.76 to 0.66 + 0.34 = 1.
        return new BikeModel
        {
            Fit = fit,
            Posture = posture,
            Body = body.ToMesh(),
            Wreck = new(() => Burnt.Over(body).ToMesh()),
            Handlebar = Part.Around(head, bar),
            FrontWheel = Part.Around(front, Wheel(r).At(front)),
            RearWheel = Part.Around(rear, Wheel(r).At(rear)),
            Crank = Part.Around(crank, crankSet.At(crank)),
            WheelRadius = r,
            Shell = new Box3(new(-0.2f, 0.2f, rear.Z - r), new(0.2f, fit.SaddleHeight + 0.05f, front.Z + r)),
        };
    }

    /// <summary>
    /// Shapes are made round the y axis, so a roll of 90 lays the axle along x. The hub is shifted
    /// by half its length before the turn to centre it. Two crossed rods serve as spokes and end on
    /// the rim's centre line, at 0.34 - 0.05 = 0.29.
    /// </summary>
    private static Model Wheel(float radius) => new Model
    {
        Shapes.Torus(Rubber, radius - 0.02f, 0.025f, 20, 6).Turned(roll: 90),
        Shapes.Torus(Chrome, radius - 0.05f, 0.008f, 20, 4).Turned(roll: 90),
        Shapes.Cylinder(Chrome, 0.03f, 0.1f, 6).At(0, -0.05f, 0).Turned(roll: 90),
        Shapes.Rod(Chrome, new(0, -radius + 0.05f, 0), new(0, radius - 0.05f, 0), 0.004f),
        Shapes.Rod(Chrome, new(0, 0, -radius + 0.05f), new(0, 0, radius - 0.05f), 0.004f),
    };

    /// <summary>A deck between two wheels on one axle along x, with no post.</summary>
    private static GyroboardModel BoardModel(uint color)
    {
        const float WheelRadius = 0.1f, Deck = GyroboardFit.DeckAboveGround;
        Paint paint = Paint.Glossy(color, 0.7f);
        // The deck box is 0.07 thick and set 0.035 low, so its top lies exactly at Deck, where the
        // rider's sit point is.
        var body = new Model
        {
            Shapes.Box(paint, 0.46f, 0.07f, 0.2f, 0.03f).At(0, Deck - 0.035f, 0),
            Shapes.Box(Rubber, 0.16f, 0.012f, 0.16f, 0.005f).At(-GyroboardFit.FootSpread, Deck, 0),
            Shapes.Box(Rubber, 0.16f, 0.012f, 0.16f, 0.005f).At(GyroboardFit.FootSpread, Deck, 0),
            Shapes.Box(Paint.Glowing(0x6FE3FF, 0.6f), 0.08f, 0.015f, 0.01f).At(0, Deck - 0.04f, 0.1f),
        };
        // Each cylinder is centred on its own middle, then turned, then moved out; in another
        // order the wheels would not sit evenly at x = 0.3 and -0.3. The chrome hubs are 0.004
        // wider than the tyres, so they show by 0.002 on each face.
        var wheels = new Model
        {
            Shapes.Cylinder(Rubber, WheelRadius, 0.07f, 14).At(0, -0.035f, 0).Turned(roll: 90).At(0.3f, WheelRadius, 0),
            Shapes.Cylinder(Rubber, WheelRadius, 0.07f, 14).At(0, -0.035f, 0).Turned(roll: 90).At(-0.3f, WheelRadius, 0),
            Shapes.Cylinder(Chrome, 0.045f, 0.074f, 8).At(0, -0.037f, 0).Turned(roll: 90).At(0.3f, WheelRadius, 0),
            Shapes.Cylinder(Chrome, 0.045f, 0.074f, 8).At(0, -0.037f, 0).Turned(roll: 90).At(-0.3f, WheelRadius, 0),
        };
        // Both wheels are one mesh turning about one pivot, so they cannot spin at different
        // speeds.
        Vector3 axle = new(0, WheelRadius, 0);
        return new GyroboardModel(body.ToMesh(), Part.Around(axle, wheels), WheelRadius,
            new Box3(new(-0.36f, 0, -0.12f), new(0.36f, Deck + 0.02f, 0.12f)), new(() => Burnt.Over(body).ToMesh()));
    }
}
