/*
 * Assembles the player's character by hanging behaviours and child objects on one root. The
 * constructor fits the body first, because the rig, the rope and the laser need its bones, outlet
 * and eyes, and puts the finished root into the scene last. Connect is a separate second step, for
 * when the HUD exists: it finds the behaviours on the root by type and ties them to the bars and
 * buttons. Effects such as the streaks and the laser are built switched off and wait for a
 * behaviour to turn them on.
 */
using App;
using App.AI;
using App.PickUps;
using App.Player;
using App.Vehicles.Drivers;
using App.Weapons;
using Zelvaro.Content.Effects;
using Zelvaro.Content.Guns;
using Zelvaro.Content.People;
using Zelvaro.Content.People.Clips;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Screens.Hud;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Characters;

/// <summary>Builds the player's character, and holds the pieces that the rest of a scene is wired to.</summary>
public sealed class Hero
{
    /// <summary>How near a car or motorbike must be for the vehicle button to walk the hero to its door.</summary>
    private const float VehicleReachMetres = 7;

    public Hero(Scene scene, Pose start)
    {
        // The tag has to be set before PersonRig.Fit, which reads it to choose the ragdoll's layer
        // and to mark the drivers as the player's.
        Root = new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Player };
        Looks = Humans.FitHero(Root);
        PersonRig.Fit(Root, Looks.Body, Locomotion(), new Health(), VoiceSounds.Grunts);
        PersonRig.AddFists(Root, punchDamage: 25, Tags.Enemy, Tags.Vehicle, Tags.Bicycle, Tags.Gyroboard, Tags.Lamp);
        // The hero's guns aim at the tag that MainCamera puts on its aim point, not at a person,
        // so they follow the camera's aim.
        PersonRig.AddGuns(Root, Looks.Body, Arsenal.All, Tags.VirtualTarget);
        AddClimbing();
        AddRope();
        AddLaser();
        Root.Add(new Armor { armorMesh = Looks.Armour });
        Root.Add(new WeaponInventory { audioSource = Chime(InterfaceSounds.Ammunition), punchsprt = Icons.Fist, shootsprt = Icons.Gun });
        Root.Add(new ItemsCollector { moneyAudioSource = Chime(InterfaceSounds.Money), healAudioSource = Chime(InterfaceSounds.Heal) });
        Root.Add<CharacterModesHandler>();
        Root.Add<PlayerController>();
        Root.Add<PlayerLoader>();
        Root.AddSensor("VehicleSensor", new SphereVolume { Radius = VehicleReachMetres }, at: Vector3.Up).Add<VehicleSensor>();
        Root.Add<PlayerMonitor>();
        AddNavigator();
        // Added last, so that the scene receives the hero with all parts in place.
        scene.Add(Root, start);
    }

    public SceneObject Root { get; }

    public HeroBody Looks { get; }

    /// <summary>Ties the hero to the bars that show their state and to the buttons that call them.</summary>
    public void Connect(CityHud hud)
    {
        Root.Require<Health>()._healthBar = hud.Vitals.Health;
        Root.Require<Armor>()._armorBar = hud.Vitals.Armor;
        hud.Vitals.Armor.Object.Add(new PlayerArmorBar { armor = Root.Require<Armor>() });
        Root.Require<grabblingHook>()._ennergyBar = hud.Vitals.Energy;
        Root.Require<WeaponInventory>().punchbtn = hud.OnFoot.Attack;
        // Handlers are added, not replaced, so a second Connect with the same HUD would run them
        // twice for each press.
        hud.OnFoot.Run.Pressed += Root.Require<CharacterControl>().OnRunPress;
        hud.OnFoot.Run.Released += Root.Require<CharacterControl>().OnRunRelease;
    }

    /// <summary>
    /// Also adds the sprint streaks below Root, so Root has to exist before the call. Ground is
    /// sought on the Default and Climbable layers only; a floor on another layer would not be found
    /// by this mask.
    /// </summary>
    private CharacterControl Locomotion() => new()
    {
        optimizedForAI = false,
        groundRaycastMask = LayerSet.Of(Layers.Default, Layers.Climbable),
        m_GroundCheckDistance = 0.45f,
        m_JumpPower = 8,
        m_MovingTurnSpeed = 620,
        m_StationaryTurnSpeed = 380,
        maxAirborneMoveForce = 1100,
        footsSoundActive = true,
        m_StepInterval = 0.29f,
        m_FootstepSounds = [.. BodySounds.Steps],
        runEffect = Streaks("SprintStreaks", scale: 0.55f),
    };

    // The lower probe lies just below the soles, so it loses the wall only once the feet have cleared the roof's edge.
    private void AddClimbing() => Root.Add(new ClimbController
    {
        moveSpeed = HumanGraph.ClimbSpeed,
        maxHitDistance = 0.6f,
        forwardForce = 1600,
        topRayObject = Root.AddChild("UpperProbe", at: new(0, 1.3f, 0)).Transform,
        bottomRayObject = Root.AddChild("LowerProbe", at: new(0, -0.04f, 0)).Transform,
    });

    // The walk round to a vehicle's door, which only runs when asked.
    private void AddNavigator()
    {
        Root.Add(new NavAgent { Enabled = false, Radius = 0.35f, StoppingDistance = 0.2f });
        Root.AddChild("Navigator", Vector3.Up).Add(new NavmeshWalker { Enabled = false });
        Root.Add(new PlayerNavigator { Enabled = false });
    }

    private void AddRope()
    {
        Root.Add(new LineVisual { Width = 0.028f, Tint = Rgba.Hex(0x2B2F3A), Enabled = false });
        SceneObject streaks = Streaks("AirStreaks", scale: 1);
        // The wind sits on the streaks object, which starts switched off. As it plays on enable,
        // turning the streaks on starts sight and sound together.
        streaks.Add(new SoundSource { Clip = BodySounds.WindLoop, Loops = true, PlaysOnEnable = true });
        Root.Add(new RopeController
        {
            pullRopeSpeed = 16,
            maxTargetDistance = 110,
            ropeAudioSource = Root.AddChild("RopeSound").Add<SoundSource>(),
            ropeClips = [BodySounds.RopeThrow],
            ropeOuterPosition = Looks.RopeOutlet,
            partiklyAir = streaks,
        });
    }

    private void AddLaser()
    {
        SceneObject beam = Root.AddSensor("Laser", new BoxVolume { Size = new(0.25f, 0.25f, 1) }, at: new(0, 1.65f, 0));
        // Switched off before its behaviours are attached, so the beam does not start by itself
        // while the hero is being built.
        beam.Active = false;
        beam.Add<laser>();
        beam.Add(new SoundSource { Clip = BodySounds.LaserLoop, Loops = true });
        beam.Add(new LaserBeam { eyes = Looks.Eyes, leftRay = Ray(), rightRay = Ray(), scorch = beam.AddChild(Glows.LaserHit.Build()) });
        // The hook has two bars: energyBar is a plain one on the root, starting full at 1, while
        // _ennergyBar is the HUD's and stays unset until Connect.
        Root.Add(new grabblingHook { laser = beam, energyBar = Root.Add(new ProgressBar { Value = 1 }) });

        // Each call makes a separate line below the beam, so the left and the right eye do not
        // share one.
        LineVisual Ray()
        {
            LineVisual ray = Glows.AddLaserBeam(beam, length: 0, width: 0.09f);
            ray.Local = false;
            return ray;
        }
    }

    /// <summary>
    /// What is returned is the effect inside the named holder, not the holder. Scale and Active
    /// therefore act on the effect, and callers switch it on through the returned object.
    /// </summary>
    private SceneObject Streaks(string name, float scale)
    {
        SceneObject streaks = Root.AddChild(name, at: Vector3.Up).AddChild(Jets.AirStreaks.Build());
        streaks.Transform.LocalScale = new Vector3(scale);
        streaks.Active = false;
        return streaks;
    }

    /// <summary>
    /// Each call adds another child with the same name and its own source, so one chime does not
    /// cut off another. Keep the returned source, as the name does not tell them apart.
    /// </summary>
    private SoundSource Chime(Sound sound) => Root.AddChild("Chime").Add(new SoundSource { Clip = sound, Positional = false });
}
