using App;
using App.AI;
using App.Cameras;
using App.Player;
using App.SaveSystem;
using App.Vehicles;
using App.Weapons;
using Zelvaro.Content.City.Layout;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Playtest.Scenarios;

/// <summary>A scenario in the city, with a player who can look at things and run to them.</summary>
public abstract class CityScenario : Scenario
{
    private const float DegreesPerPixel = 0.15f;

    /// <summary>The hero's head must show this far in from the edges of the view, as a share of its width and height.</summary>
    private const float ViewMargin = 0.08f;

    /// <summary>What the player cannot see through: walls and fittings, vehicles and the helicopter.</summary>
    private static readonly LayerSet Solid = LayerSet.Of(Layers.Default, Layers.Climbable, Layers.Player);
    private const float TorsoMetres = 0.12f;
    private static readonly LayerSet SolidOrOverhang = Solid | LayerSet.Of(Layers.Canopy);

    private readonly List<Hit> _inTheWay = [];

    /// <summary>The least height of the hero's head over their feet that reads as standing, not sitting.</summary>
    private const float StandingHeadMetres = 1.45f;

    /// <summary>How near to an arranged arrest other officers are sent back to their pool, in metres.</summary>
    private const float OtherOfficersCleared = 150;

    /// <summary>The share of the way to the target that the hand moves the mouse in one frame.</summary>
    private const float AimGain = 0.15f;

    private SceneObject? _hero;

    public static CityLayout Layout => CityLayout.Island;

    /// <summary>Looked up again only when the one found last has gone or fallen asleep with its scene.</summary>
    public SceneObject Hero => _hero is { } hero && hero.IsAlive() && hero.IsAwake ? hero : (_hero = Find<PlayerController>().Object);

    public Vector3 HeroPosition => Hero.Transform.Position;

    public CharacterMode Mode => Hero.Require<CharacterModesHandler>().GetRunningMode();

    public bool HeroStands => Mode is CharacterMode.Default or CharacterMode.Gun && Hero.Require<CharacterControl>().Grounded;

    public Transform View => World.Graphics.MainCamera!.Transform;

    public void OpenCity()
    {
        Open(SceneNames.City);
        Pass(0.5f);
    }

    /// <summary>Arranges where a part of the story begins.</summary>
    public void PlaceHero(Pose pose)
    {
        Hero.Transform.Pose = pose;
        Hero.Require<RigidBody>().Halt();
        Pass(0.3f);
        LookAt(pose * new Vector3(0, 1.6f, 60));
    }

    /// <summary>Arranges streets without traffic, for a story that traffic would only get in the way of.</summary>
    public void QuietTheStreets()
    {
        Find<VehicleSpawner>().Enabled = false;
        foreach (VehicleComponents vehicle in Scene.FindAll<VehicleComponents>().Where(vehicle => vehicle.aiVehicle?.vehicleStatus == VehicleStatus.AI))
        {
            vehicle.Object.Destroy();
        }
    }

    /// <summary>
    /// Arranges a police officer on foot a few metres behind the car, the only one about: the others go back to their pool, or
    /// their fire at the wanted hero may cut down the one at the door first.
    /// </summary>
    public Resetor OfficerBeside(VehicleComponents car)
    {
        EnemyPooler pooler = Find<EnemyPooler>();
        foreach (AITransitions person in Scene.FindAll<AITransitions>().ToList())
        {
            if (person.temperament == AITemperament.Policeman && person.Transform.Root.Object.Get<Resetor>() is { } other
                && other.Object.Active && other.Transform.Position.DistanceTo(car.Transform.Position) < OtherOfficersCleared)
            {
                pooler.Push(other);
            }
        }

        Resetor officer = pooler.Pop(EnemyType.Police) ?? throw new ScenarioFailure("Expected an idle police officer.");
        Vector3 spot = car.Transform.Position - car.Transform.Forward * 12 - car.Transform.Right * 4;
        officer.Transform.Pose = new Pose(World.Navigation.Nearest(spot, 10) ?? spot);
        officer.Require<NavAgent>().Enabled = true;
        Pass(0.5f);
        return officer;
    }

    /// <summary>Arranges that the player owns a gun.</summary>
    public static void GiveGun(GunType type, int ammo, int reserve)
    {
        GunSaveEntity gun = SaveEntities.Player.guns[type];
        (gun.buyed, gun.ammo, gun.ammoReserve) = (true, ammo, reserve);
        gun.Save(includeChildren: true);
    }

    /// <summary>Switches weapons until the one wanted is in hand.</summary>
    public WeaponLauncher? Draw(GunType type)
    {
        ShotController guns = Hero.Require<ShotController>();
        for (int presses = 0; guns.gunType != type; presses++)
        {
            Check(presses <= PlayerSaveEntity.GunTypes.Count, $"switching weapons comes to the {type}");
            Tap(Key.Tab);
        }

        Pass(0.4f);
        return guns.GetCurrentLauncher();
    }

    /// <summary>One frame's movement of the mouse towards a point. Returns how many degrees the crosshair is off it.</summary>
    public float AimAt(Vector3 point)
    {
        Vector3 wanted = Quaternion.Facing(point - View.Position).Angles, now = View.Angles;
        Vector2 miss = new(Scalar.AngleFromTo(now.Y, wanted.Y), -Scalar.AngleFromTo(now.X, wanted.X));
        MoveMouse(miss * AimGain / DegreesPerPixel);
        return miss.Length();
    }

    public void LookAt(Vector3 point)
    {
        int steadyFrames = 0;
        Until(() => steadyFrames > 6, 5, $"the crosshair comes to rest on {point}", () => steadyFrames = AimAt(point) < 0.15f ? steadyFrames + 1 : 0);
    }

    /// <summary>Runs straight to a point, steering with the mouse.</summary>
    public void RunTo(Vector3 goal, float within = 0.6f)
    {
        Until(() => Way().Length() < within, 4 + Way().Length() / 2, $"the hero reaches {goal}", () =>
            SetKey(Key.W, AimAt(View.Position + Way().Unit * 20 + Vector3.Down * 3) < 25));
        Release(Key.W);
        Pass(0.4f);

        Vector3 Way() => (goal - HeroPosition).Flat;
    }

    /// <summary>
    /// Why the player does not see the hero, or null if they do: the head in the view clear of its edges, the body whole, and
    /// nothing solid between the camera and the chest; with <paramref name="overhangs"/>, no sign, awning or parasol either, unless
    /// the chest or the head is within the room that one takes up, as a climber's is passing it: no camera can help that.
    /// </summary>
    public string? HeroHidden(bool overhangs = false)
    {
        Animator body = Hero.Require<Animator>();
        if (!HeadInView(out Vector3 head))
        {
            return $"their head is at {head.X:0.00}, {head.Y:0.00} in the view, {head.Z:0.00} m ahead";
        }

        if (Hero.GetBelow<SkinnedVisual>()!.Tint.A < 1)
        {
            return "they are faded out";
        }

        Vector3 chest = body.FindBone(Bone.Chest)!.Position;
        float away = View.Position.DistanceTo(chest);
        World.Physics.CastRayThrough(new Ray(View.Position, chest - View.Position), away, _inTheWay, overhangs ? SolidOrOverhang : Solid, triggers: false);
        bool inAnOverhang = overhangs && ((Bone[])[Bone.Chest, Bone.Head]).Any(bone =>
            World.Physics.AnyInSphere(body.FindBone(bone)!.Position, TorsoMetres, LayerSet.Of(Layers.Canopy), triggers: false));
        return _inTheWay.FirstOrDefault(hit => !hit.Object.Transform.IsWithin(Hero.Transform) && !(inAnOverhang && hit.Object.Layer == Layers.Canopy))
            is { Collider: not null } blocking
            ? $"{blocking.BodyObject.Name} (layer {blocking.Object.Layer}) stands between the camera and them, at {blocking.Point}"
            : null;
    }

    /// <summary>Starts watching, frame by frame, how near the camera comes to the hero's chest and in how many frames they are hidden.</summary>
    public HeroWatch WatchHero(bool overhangs = false) => new(this, overhangs);

    public sealed class HeroWatch(CityScenario scenario, bool overhangs)
    {
        private readonly Transform _chest = scenario.Hero.Require<Animator>().FindBone(Bone.Chest)!;
        private (int Frames, string? Why) _hidden;

        public float Nearest { get; private set; } = float.MaxValue;

        public void Look()
        {
            Nearest = MathF.Min(Nearest, scenario.View.Position.DistanceTo(_chest.Position));
            if (scenario.HeroHidden(overhangs) is { } why)
            {
                _hidden = (_hidden.Frames + 1, why);
            }
        }

        /// <summary>Checks that the camera stood off from the hero by at least the metres given and never hid them.</summary>
        public void Check(string where, float nearestMetres)
        {
            CheckBetween($"metres between the camera and the hero, {where}", Nearest, nearestMetres, 10);
            CheckBetween($"frames in which the hero was hidden {where} (last: {_hidden.Why})", _hidden.Frames, 0, 0);
        }
    }

    /// <summary>Whether the hero's head is in the view, clear of its edges; and where it is in it, with how far ahead.</summary>
    public bool HeadInView(out Vector3 head)
    {
        head = World.Graphics.MainCamera!.WorldToView(Hero.Require<Animator>().FindBone(Bone.Head)!.Position);
        return head.Z > 0 && head.X >= ViewMargin && head.X <= 1 - ViewMargin && head.Y >= ViewMargin && head.Y <= 1 - ViewMargin;
    }

    /// <summary>Why a sign, awning or parasol hides the hero from a camera that otherwise sees them, or null if none does.</summary>
    public string? OverhangHidesHero() => HeroHidden() is null ? HeroHidden(overhangs: true) : null;

    /// <summary>
    /// How many pixels the crosshair, in the middle of the view, is off the hero's head, chest and hips, whichever is nearest; or
    /// infinity while they are seen through, when they hide nothing.
    /// </summary>
    public float CrosshairOffHero()
    {
        Camera camera = World.Graphics.MainCamera!;
        if (Hero.GetBelow<SkinnedVisual>()!.Tint.A < 1)
        {
            return float.PositiveInfinity;
        }

        Animator body = Hero.Require<Animator>();
        float nearest = float.PositiveInfinity;
        foreach (Bone bone in (Bone[])[Bone.Head, Bone.Chest, Bone.Hips])
        {
            Vector3 seen = camera.WorldToScreen(body.FindBone(bone)!.Position);
            nearest = seen.Z > 0 ? MathF.Min(nearest, Vector2.Distance(seen.AsVector2(), camera.PixelRect.Center)) : nearest;
        }

        return nearest;
    }

    /// <summary>
    /// Waits until the hero has left a vehicle's seat, and checks that they are on their feet from then on, with their head at a
    /// standing height within a couple of frames rather than rising from the seat beside the vehicle.
    /// </summary>
    public void CheckStandsOnLeaving(Func<bool> inTheSeat, string vehicle)
    {
        Until(() => !inTheSeat(), 8, $"the hero leaves the {vehicle}");
        if (Hero.Require<RagdollHelper>().Ragdolled)
        {
            // Somebody with a grudge got to the door first and pulled the hero out, which is no way of getting out.
            Step($"pulled out of the {vehicle}");
            return;
        }

        Transform head = Hero.Require<Animator>().FindBone(Bone.Head)!;
        int frames = 0;
        for (; frames <= 10 && head.Position.Y - HeroPosition.Y < StandingHeadMetres; frames++)
        {
            Stage.RunFrame();
        }

        CheckBetween($"frames until the hero stands, out of the {vehicle}", frames, 0, 2);
    }

    public void CheckHeroSeen(string where)
    {
        string? why = HeroHidden();
        Check(why is null, $"the player sees the hero {where}, but {why}");
    }

    /// <summary>What the crosshair is on.</summary>
    public SceneObject? Aimed => Find<VirtualTarget>() is { Hitting: true } aim ? aim.Hit.BodyObject : null;

    /// <summary>Turns the crosshair towards someone's chest; the degrees still to go.</summary>
    public float AimAtChest(Health person) => AimAt(person.GetTargetBone().Position + Vector3.Up * 0.2f);

    /// <summary>
    /// One frame of shooting at someone: the trigger goes down now and then while the crosshair is on them, and not while someone
    /// else stands in the way, who would take the shot and shoot back. Returns whether the crosshair is on them.
    /// </summary>
    public bool ShootAt(Health person)
    {
        bool onTarget = AimAtChest(person) < 2 && Aimed?.Root == person.Object;
        SetKey(Key.MouseLeft, onTarget && World.Clock.Frame % 8 < 4);
        return onTarget;
    }

    /// <summary>Keeps the crosshair on someone and fires until they fall, then lets the player see them down.</summary>
    public void ShootDead(Health person, string who)
    {
        Until(person.Dead, 20, $"the hero shoots {who} dead", () => ShootAt(person));
        Release(Key.MouseLeft);
        Pass(0.5f);
        Step($"{who} is down");
    }
}
