/*
 * Defines the police gunship as a template and spreads copies of it over the town. Add divides the
 * road network's extent into a grid and calls AddCircuit for each cell, which spawns an inactive
 * gunship on a closed spline and hands it to a SplineCircuit on a holder at the cell's middle. The
 * colliders and the crash come from Helicopters, which the hero's machine uses too.
 */
using App;
using App.Enemies;
using App.Vehicles;
using App.Vehicles.Helicopter;
using App.Weapons;
using Zelvaro.Content.City;
using Zelvaro.Content.City.Roads;
using Zelvaro.Content.Guns;
using Zelvaro.Content.Sounds;
using Zelvaro.Content.Vehicles.Bodies;
using Zelvaro.Content.Vehicles.Looks;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Vehicles.Aircraft;

/// <summary>The police gunship and the circuits that it flies over every part of the town, waiting for a player wanted at three stars.</summary>
public static class Gunships
{
    /// <summary>Circuits are shown within 100 metres of their middle, so a grid this fine leaves no street uncovered.</summary>
    private const float CircuitSpacing = 135;
    /// <summary>The circuit is a figure of eight, which crosses over its middle so that the gun, which looks mostly ahead, comes to bear.</summary>
    private const float CircuitReach = 80;
    /// <summary>
    /// Points 0 and 8 both fall on the middle, where the two loops cross.
    /// </summary>
    private const int RoutePoints = 16;
    private const float CruisingHeight = 38;
    private const float MetresPerSecond = 12;
    private const float Health = 1200;

    /// <summary>
    /// Built at the first gunship and then shared by them all.
    /// </summary>
    private static readonly Lazy<HelicopterModel> Looks = new(() => HelicopterBody.Build(0x2B3138, Palette.Red, armed: true));

    public static Template Gunship { get; } = new("Gunship", root =>
    {
        HelicopterModel looks = Looks.Value;
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
        // Kinematic and without gravity, since the spline follower moves it and not forces.
        root.Add(new RigidBody { Mass = 2500, Kinematic = true, HasGravity = false, Drag = 0.1f, AngularDrag = 0.5f });
        Helicopters.AddShell(root, looks);
        root.Add(new App.Health { maxHealth = Health });
        root.Add(new SoundSource { Clip = VehicleSounds.RotorLoop, Loops = true, PlaysOnEnable = true, FarDistance = 220 });

        SceneObject body = looks.ShowBody(root);
        SceneObject rotor = looks.RotorBlur.Show(body, "Rotor");
        rotor.Add(new RotateObject { axis = Vector3.Up, rate = 900 });
        looks.TailRotor.Show(body, "Tail Rotor").Add(new RotateObject { axis = Vector3.Right, rate = 1400 });

        // The turret aims at this child's transform, so HelicopterAim holds no reference to the
        // player.
        SceneObject proxy = body.AddChild("Virtual Player");
        proxy.Add<VirtualPlayer>();
        // Only the turret gets an aim and a sight; the rocket pods below stay fixed to the body.
        WeaponController gun = Weapon(body, "Turret", looks.Gun.Pivot, Arsenal.Minigun);
        gun.Object.Add(new HelicopterAim { virtualPlayerTransform = proxy.Transform });
        gun.Object.AddChild("Sight", new Vector3(0, 0, 0.8f)).Add<EnemyGunRaycast>();
        root.Add(new HelicopterAI
        {
            midlleWeaponController = gun,
            leftWeaponController = Weapon(body, "Left Pod", looks.RocketPods[0], Arsenal.Rpg),
            rightWeaponController = Weapon(body, "Right Pod", looks.RocketPods[1], Arsenal.Rpg),
        });
        // Ten a minute is one rocket every six seconds.
        root.Add(new HelicopterAIConfig { rocketsPerMinute = 10 });
        root.Add<GunshipHeading>();

        Helicopters.AddCrash(root, looks);
    });

    /// <summary>Lays circuits over the whole town, each with its gunship, all hidden until wanted.</summary>
    public static void Add(Scene scene)
    {
        Rect town = RoadNetwork.Extent;
        // Rounding up keeps cells at or below the spacing: 500 m gives 4 columns of 125 m, with
        // middles at 62.5, 187.5, 312.5 and 437.5. Even a full 135 m square has its corners only
        // 95.5 m from the middle, within the 100 m at which circuits are shown.
        int across = (int)MathF.Ceiling(town.Width / CircuitSpacing), deep = (int)MathF.Ceiling(town.Height / CircuitSpacing);
        for (int i = 0; i < across; i++)
        {
            for (int j = 0; j < deep; j++)
            {
                Vector2 middle = town.Min + new Vector2((i + 0.5f) * town.Width / across, (j + 0.5f) * town.Height / deep);
                // Neighbouring cells fly in opposite directions, like the colours of a chessboard.
                AddCircuit(scene, new Vector3(middle.X, 0, middle.Y), (i + j) % 2 == 0);
            }
        }
    }

    private static void AddCircuit(Scene scene, Vector3 middle, bool clockwise)
    {
        SceneObject holder = scene.Add($"Gunship Circuit {middle.X:0} {middle.Z:0}", middle);
        // The route is relative to the holder, which the follower takes as its space; the spawn
        // pose is in world space and so adds the middle itself.
        var route = new Spline(Enumerable.Range(0, RoutePoints).Select(k => FigureOfEight(k * MathF.Tau / RoutePoints)), closed: true);
        SceneObject gunship = scene.Add(Gunship, new Pose(middle + route.PointAt(0), Quaternion.Identity));
        // A negative speed flies the same route backwards.
        gunship.Add(new SplineFollower(route) { Space = holder.Transform, Speed = clockwise ? MetresPerSecond : -MetresPerSecond });
        gunship.Active = false;
        holder.Add(new SplineCircuit { spline = gunship });
    }

    /// <summary>
    /// Spans 160 m along X and 80 m along Z: an eighth of a turn gives about (57, 38, 40), a
    /// quarter (80, 38, 0).
    /// </summary>
    private static Vector3 FigureOfEight(float turn) => new(CircuitReach * MathF.Sin(turn), CruisingHeight, CircuitReach / 2 * MathF.Sin(2 * turn));

    private static WeaponController Weapon(SceneObject carrier, string name, Vector3 at, GunDesign design)
    {
        SceneObject mount = carrier.AddChild(name, at);
        WeaponController controller = mount.Add(new WeaponController { TargetTag = [Tags.Player, Tags.Vehicle] });
        SceneObject launcher = mount.AddChild(design.Template.Build());
        // The design's template must carry a WeaponLauncher, because Require is used here without
        // a fallback.
        launcher.Require<WeaponLauncher>().InfinityAmmo = true;
        return controller;
    }
}
