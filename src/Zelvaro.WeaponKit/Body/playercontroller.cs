/*
 * Runs the body from OnFrame, where the order matters: TakeAxes refreshes the directions and the
 * measured velocity, Climb or Walk turns them into moveDirection, then the mover is moved, and
 * only after that does Land look at ground contact. Ladder writes the climb fields from outside,
 * and Damage lowers hitpoints between frames as well as from Land. Death is judged between
 * steering and moving; regeneration and the health display come last.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;
using Zelvaro.Engine.Ui;
using Zelvaro.WeaponKit.Inventory;

namespace Zelvaro.WeaponKit.Body;

/// <summary>The kit's first-person body: it walks, runs, crouches, jumps, falls, climbs ladders, takes damage, heals and dies.</summary>
public sealed partial class playercontroller : Component, IDamageable
{
    private const float CrouchHeadroom = 2.2f;
    /// <summary>
    /// The pain flash has this fixed scale; a different maxhitpoints does not change it.
    /// </summary>
    private const float PainScale = 1000;
    private const float PainFadeSeconds = 0.5f;
    private const float MovingShare = 0.1f;
    private const float LandingSoundGap = 0.8f;
    private const float SpeedEaseStep = 0.1f;

    public Transform? mycamera;
    public Transform? reference;
    public float jumpHeight = 2;
    public float jumpinterval = 1.5f;
    public float nextjump = 1.2f;
    public float maxhitpoints = 1000;
    public float hitpoints = 1000;
    public float regen = 100;
    public Label? healthtext;
    public Sound[] hurtsounds = [];
    public Picture? painflashtexture;
    public Transform? recoilCamera;
    public float gravity = 20;
    public float speed;
    public float normalspeed = 4;
    public float runspeed = 8;
    public float crouchspeed = 1;
    public float crouchHeight = 1;
    public float normalHeight = 2;
    public bool crouching;
    public float camerahighposition = 1.75f;
    public float cameralowposition = 0.9f;
    public float cameranextposition;
    public float dampTime = 2;
    public Vector3 forward = Vector3.Forward;
    public Vector3 right;
    public Vector3 moveDirection;
    public Vector3 localvelocity;

    /// <summary>Inside a ladder volume; written by <see cref="Ladder"/>.</summary>
    public bool climbladder;
    public Vector3 ladderposition;
    public Vector3 ladderforward;
    public Vector3 climbdirection;
    public float climbspeed = 2;

    /// <summary>Climbing allowed: false while crouched or while a weapon reloads.</summary>
    public bool canclimb = true;
    public Vector3 addVector;

    /// <summary>Read by the weapons, which do not fire while the body runs.</summary>
    public bool running;
    public bool canrun = true;
    public bool canrun2 = true;
    public SoundSource? myAudioSource;
    public SoundSource? myAudioSource2;
    public Sound? walkloop;
    public Sound? runloop;
    public Sound? crouchloop;
    public Sound? climbloop;
    public Sound? jumpclip;
    public Sound? landclip;
    public Vector3 targetDirection;
    public Vector3 targetVelocity;

    /// <summary>0 gives no fall damage.</summary>
    public float falldamage;
    public float airTime;
    public float falltreshold = 2;
    /// <summary>
    /// Starts false, so the first grounded frame counts as a landing.
    /// </summary>
    public bool prevGrounded;
    public Template? Deadplayer;
    public Transform? weaponroot;
    public Transform? head;
    public Animator? weaponanimator;
    public Animator? headanimator;

    /// <summary>What keeps the body from standing up, or crouching, under it.</summary>
    public LayerSet mask = LayerSet.All;
    public CharacterMover? controller;
    public playerrotate? rotatescript;
    public weaponselector? inventory;
    public float nextcheck;

    private CharacterMover Controller => controller!;

    private bool Grounded => Controller.OnGround;

    /// <summary>
    /// Only subtracts; OnFrame decides on death, so hitpoints can be below zero in between. A third
    /// of the damage goes to recoilCamera as a kick: 60 gives 20. The cry needs at least two takes
    /// and a silent myAudioSource, so it does not sound over the step loop.
    /// </summary>
    public void Damage(float damage)
    {
        recoilCamera?.Object.Send(damage / 3, static (IRecoilable it, float kick) => it.dorecoil(kick));
        if (myAudioSource is { IsPlaying: false } && hitpoints >= 0 && hurtsounds.Length > 1)
        {
            KitSounds.PlayFreshTake(myAudioSource2, hurtsounds);
        }

        hitpoints -= damage;
    }

    /// <summary>Crouches or stands up, if there is room above for either.</summary>
    public void crouchcheck()
    {
        // The ray starts at the body's origin and reaches 2.2, a little over the default standing
        // height of 2. A hit leaves crouching as it is.
        if (!World.Physics.CastRay(new Ray(Transform.Position, Vector3.Up), CrouchHeadroom, out _, mask, triggers: false))
        {
            crouching = !crouching;
        }
    }

    protected override void OnCreate()
    {
        // Stands in the scene on its own, not under the body, so OnDestroy has to remove it.
        reference = new SceneObject("reference").Transform;
        World.Scene.Add(reference.Object);
        weaponanimator = weaponroot?.Object.Get<Animator>();
        headanimator = head?.Object.Get<Animator>();
        controller ??= Get<CharacterMover>();
        rotatescript ??= Get<playerrotate>();
        inventory ??= Get<weaponselector>();
    }

    protected override void OnFirstFrame()
    {
        speed = normalspeed;
        if (painflashtexture is not null)
        {
            painflashtexture.Color = painflashtexture.Color.WithAlpha(0);
        }

        cameranextposition = camerahighposition;
    }

    protected override void OnDestroy()
    {
        if (reference.IsAlive())
        {
            reference!.Object.Destroy();
        }
    }

    protected override void OnFrame()
    {
        float h = World.Input.RawAxis(DesktopInput.Horizontal), v = World.Input.RawAxis(DesktopInput.Vertical);
        TakeAxes();
        // On the ground the body walks even inside a ladder volume, so it can step away at the
        // foot; climbing starts once it is airborne.
        if (climbladder && !Grounded && canclimb)
        {
            Climb(v);
        }
        else
        {
            Walk(h, v);
        }

        if (hitpoints <= 0)
        {
            Die();
            return;
        }

        RaiseCamera();
        Animate();
        Controller.Move(moveDirection * Clock.Delta);
        Land();
        if (hitpoints < maxhitpoints)
        {
            hitpoints += regen * Clock.Delta;
        }

        ShowHealth();
    }

    private void TakeAxes()
    {
        // Only the yaw is taken, so looking up or down does not tilt or shorten the walking
        // direction.
        reference!.Angles = new Vector3(0, mycamera?.Angles.Y ?? Transform.Angles.Y, 0);
        forward = reference.Forward;
        // A quarter turn in the level plane: forward (0, 0, 1) gives right (1, 0, 0).
        right = new Vector3(forward.Z, 0, -forward.X);
        localvelocity = Transform.DirectionToLocal(Controller.Velocity);
    }

    /// <summary>
    /// Compares the measured speed with the wanted one: at 4, anything from 0.4 counts, so a body
    /// held still by a wall makes no steps. The first test also keeps zero out of the division.
    /// </summary>
    private bool IsMoving => speed > 0 && localvelocity.Length() / speed >= MovingShare;

    private void Die()
    {
        Deadplayer?.Spawn(Transform.Position, Transform.Rotation);
        Object.Destroy();
    }

    private void RaiseCamera()
    {
        if (mycamera is not null)
        {
            Vector3 local = mycamera.LocalPosition;
            // Covers a share of what is left: 1/15 at 60 frames a second, so on the way from 1.75
            // to 0.9 the first step is about 0.06.
            mycamera.LocalPosition = local with { Y = Scalar.Mix(local.Y, cameranextposition, 4 * Clock.Delta) };
        }
    }

    private void Animate()
    {
        SetBoth("grounded", Grounded);
        float moving = localvelocity.Length();
        weaponanimator?.Ease("speed", moving, dampTime, SpeedEaseStep);
        headanimator?.Ease("speed", moving, dampTime, SpeedEaseStep);
    }

    private void SetBoth(string name, bool value)
    {
        weaponanimator?.Set(name, value);
        headanimator?.Set(name, value);
    }

    /// <summary>
    /// Must run after the move, to compare fresh ground contact with the last frame's. airTime
    /// still holds the whole fall, as OnGround clears it only on the next frame: 3 seconds with a
    /// falldamage of 10 cost 3 * 10 * 2 = 60.
    /// </summary>
    private void Land()
    {
        bool grounded = Grounded;
        if (prevGrounded && !grounded)
        {
            myAudioSource2?.PlayOnce(jumpclip);
        }
        else if (!prevGrounded && grounded)
        {
            if (airTime > falltreshold)
            {
                Damage(airTime * falldamage * 2);
            }

            if (myAudioSource is { IsPlaying: false } && Clock.Now > nextcheck)
            {
                myAudioSource2?.PlayOnce(landclip);
            }

            nextcheck = Clock.Now + LandingSoundGap;
        }

        prevGrounded = grounded;
    }

    private void ShowHealth()
    {
        if (healthtext is not null)
        {
            healthtext.Text = Scalar.Round(hitpoints / 10).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (painflashtexture is not null)
        {
            // 750 hitpoints give 0.25, and 1000 or more give 0; the shown value closes the gap
            // over several frames.
            float alpha = Scalar.Saturate(1 - hitpoints / PainScale);
            float shown = Scalar.Mix(painflashtexture.Color.A, alpha, Clock.Delta / PainFadeSeconds);
            painflashtexture.Color = painflashtexture.Color.WithAlpha(shown);
        }
    }
}
