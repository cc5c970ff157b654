using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;
using Zelvaro.WeaponKit.Body;
using Zelvaro.WeaponKit.Inventory;
using Zelvaro.WeaponKit.Scenery;

namespace Zelvaro.Content.WeaponRange;

/// <summary>
/// The first-person player: a capsule body with the camera at eye height, the weapon camera that draws what is in hand over
/// everything else, so that no weapon pokes into a wall, the ray firer along the view and the grenade thrower.
/// </summary>
public sealed class KitPlayer
{
    public const string Name = KitPickUp.PlayerName;
    private const float EyeHeight = 1.75f;
    private const float FallSecondsThatHurt = 0.5f;
    private const float FallDamage = 60;

    /// <summary>The kit turns the view by the mouse's movement times the frame time; this makes that about 0.15 degrees a pixel.</summary>
    private const float LookSpeed = 75;

    public KitPlayer(Scene scene, Pose start, RangeHud hud)
    {
        Root = new SceneObject(Name) { Tag = KitPickUp.PlayerTag, Layer = RangeLayers.Player };
        Root.Add(new CharacterMover { Radius = 0.4f, Height = 2, Center = new Vector3(0, 1, 0), StepHeight = 0.35f });
        SceneObject eye = Root.AddChild("Main Camera", new Vector3(0, EyeHeight, 0));
        eye.Tag = Camera.MainTag;
        Camera main = eye.Add(new Camera { FieldOfView = 65, Near = 0.1f, Sees = LayerSet.All.Without(RangeLayers.ViewModel) });
        eye.Add(new camerarotate { speed = LookSpeed });
        eye.Add<SoundListener>();
        SceneObject viewer = eye.AddChild("Weapon Camera");
        viewer.Layer = RangeLayers.ViewModel;
        Camera weapons = viewer.Add(new Camera
        {
            FieldOfView = 32,
            Near = 0.02f,
            Far = 5,
            Order = 1,
            Backdrop = Backdrop.Keep,
            Sees = LayerSet.Of(RangeLayers.ViewModel),
        });
        SceneObject firer = eye.AddChild("RayFirer");
        firer.Add(RangeImpacts.Firer());
        SceneObject bob = eye.AddChild("WeaponRoot");
        bob.Layer = RangeLayers.ViewModel;
        bob.Add(new Animator(WeaponBob.Graph));
        SceneObject sway = bob.AddChild("Sway");
        sway.Add(new gunSpring { yrotator = Root.Transform, xrotator = eye.Transform, rotateamount = 6, speed = 8 });
        SceneObject thrower = GrenadeArm.Add(eye);
        var kit = new KitRig(Root.Transform, main, weapons, firer.Transform, thrower.Transform);
        Weapons = [.. RangeArsenal.All.Select(gun => sway.AddChild(WeaponBuild.Build(gun, kit)))];

        Selector = Root.Add(new weaponselector
        {
            Weapons = [.. Weapons],

            // The flashlight registers no reserve of its own, so its slot is preset to hide the ammunition text.
            WeaponsAmmo = [.. RangeArsenal.All.Select(static gun => gun == RangeArsenal.Flashlight ? -1 : 0)],
            switchsound = GunSounds.Draw,
            myaudioSource = Root.Add(new SoundSource { Positional = false }),
            ammotext = hud.Ammo,
            grenadetext = hud.Grenades,
            AIM = hud.Crosshair,
        });
        Body = Root.Add(new playercontroller
        {
            mycamera = eye.Transform,
            recoilCamera = eye.Transform,
            healthtext = hud.Health,
            painflashtexture = hud.PainFlash,
            hurtsounds = [.. VoiceSounds.Grunts],
            myAudioSource = Root.Add(new SoundSource { Positional = false, Volume = 0.6f }),
            myAudioSource2 = Root.Add(new SoundSource { Positional = false }),
            walkloop = BodySounds.WalkLoop,
            runloop = BodySounds.RunLoop,
            crouchloop = BodySounds.SneakLoop,
            climbloop = BodySounds.LadderLoop,
            jumpclip = BodySounds.Jump,
            landclip = BodySounds.Land,
            falldamage = FallDamage,
            falltreshold = FallSecondsThatHurt,
            Deadplayer = FallenPlayer,
            weaponroot = bob.Transform,
            mask = RangeLayers.Solid,
        });
        Root.Add(new playerrotate { speed = LookSpeed });
        Root.Add(new pushbodies { pushPower = 2 });
        scene.Add(Root, start);
    }

    public SceneObject Root { get; }

    public weaponselector Selector { get; }

    public playercontroller Body { get; }

    public IReadOnlyList<SceneObject> Weapons { get; }

    /// <summary>Where the body fell: the camera sinks to the ground, and a press starts the range again.</summary>
    public static Template FallenPlayer { get; } = new("Dead Player", root =>
    {
        SceneObject eye = root.AddChild("Camera", new Vector3(0, 1.6f, 0));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = 65, Near = 0.1f, Sees = LayerSet.All.Without(RangeLayers.ViewModel) });
        eye.Add<SoundListener>();
        eye.Add(new ClipPlayer(Collapse) { Opening = Collapse });
        root.Add(new SoundSource { Clip = BodySounds.BodyFall, PlaysOnEnable = true, Positional = false });
        root.Add(new RestartOnPress());
    });

    private static Clip Collapse => field ??= new KeyPoses("collapse")
        .At(0.9f, Easing.Rush).Move(ClipTrack.Self, 0.1f, -1.35f, 0.2f).Turn(ClipTrack.Self, -25, 10, 70)
        .Once();
}
