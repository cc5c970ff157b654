/*
 * Handles a bomb in a cycle of placing, setting off and taking a new one. OnFrame sends a press of
 * the trigger to placebomb or to fire, depending on bombready. The routine setbomb spawns the bomb
 * halfway through the place clip and raises bombready at its end. The routine setfire detonates
 * bombInstance, lowers the flag, waits out its clip and calls reload if the reserve has rounds. In
 * setreload the hand bomb comes back and the magazine is filled.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;
using Zelvaro.WeaponKit.Projectiles;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>Places a remote bomb on what it is aimed at; the next press sets it off, and a new bomb comes to hand.</summary>
public sealed class remoter : MagazineWeapon
{
    private const float ReachMetres = 2;

    public Sound? placeSound;
    public Clip placeAnim = null!;
    public LayerSet mask = LayerSet.All;
    public Transform? handbomb;
    public Template? bombtemplate;
    public Transform? bombposition;
    public SceneObject? bombInstance;

    /// <summary>A placed bomb waits for the word.</summary>
    public bool bombready;

    public override void onstart()
    {
        StopSources();
        RegisterReserve();
        ShowCrosshair(false);
        Clips.Stop();
        Show(handbomb, true);
        // The cycle starts at placing after a draw, so the first press goes to placebomb.
        bombready = false;
        KitSounds.PlayClip(myAudioSource, readySound);
        Clips.Play(readyAnim);
    }

    public void fire()
    {
        if (!AnyClipPlays)
        {
            StartRoutine(setfire());
        }
    }

    public void placebomb()
    {
        // A press during the place clip also lands here, as bombready is still false; this check
        // keeps it from placing a second bomb.
        if (AnyClipPlays || currentammo <= 0)
        {
            return;
        }

        StartRoutine(setbomb(placeAnim.Length));
        KitSounds.PlayClip(fireAudioSource, placeSound, KitSounds.ShotPitch());
        Clips.Play(placeAnim);
        currentammo--;
    }

    public void reload()
    {
        // No test for a playing clip, unlike in fire and placebomb: setfire calls this just as its
        // own clip runs out, and a clip in its last frame must not refuse the new bomb.
        if (canreload && !isreloading)
        {
            StartRoutine(setreload(readyAnim.Length));
            KitSounds.PlayClip(myAudioSource, reloadSound);
            Clips.Play(readyAnim);
        }
    }

    protected override void OnFrame()
    {
        float d = speed * Clock.Delta;
        if (ReloadHeld && currentammo != clipSize && ammo > 0)
        {
            reload();
        }

        Zoom();
        // This weapon has no aiming pose, so the normal fields of view are asked for whatever the
        // pose.
        NormalFields();
        ReportMagazine(currentammo);
        RequestGrenade(true);
        if (retract)
        {
            MoveToward(retractPos, 2 * d);
            wantedrotation = Vector3.Zero;
        }
        else if (Running)
        {
            MoveToward(runposition, d);
            wantedrotation = new Vector3(runXrotation, runYrotation, 0);
        }
        else
        {
            MoveToward(normalposition, d);
            wantedrotation = Vector3.Zero;
        }

        TurnToward(3 * d);
        if (World.Input.Pressed(Engine.Input.DesktopInput.Fire1))
        {
            if (bombready)
            {
                fire();
            }
            else
            {
                placebomb();
            }
        }

        if (ammo <= 0)
        {
            canreload = !SoundEmpty();
        }
    }

    protected override void AbandonReload() => Show(handbomb, true);

    /// <summary>
    /// For a place clip of 1 s the bomb leaves the hand at 0.5 s and can be set off from 1 s on.
    /// </summary>
    private IEnumerable<Wait> setbomb(float length)
    {
        yield return Wait.Seconds(length * 0.5f);
        Show(handbomb, false);
        if (bombtemplate is not null && bombposition is not null)
        {
            // The surface is found before the bomb is there, so that the ray cannot meet the bomb itself.
            Vector3 look = maincamera?.Transform.Forward ?? Transform.Forward;
            // The ray follows the camera's look, or the weapon's own forward without a camera, but
            // starts at the weapon; triggers do not count as surfaces.
            bool aimed = World.Physics.CastRay(new Ray(Transform.Position, look), ReachMetres, out Hit hit, mask, triggers: false);
            bombInstance = bombtemplate.Spawn(bombposition.Position, bombposition.Rotation);
            // With nothing in reach the bomb stays at bombposition and keeps any body it has.
            if (aimed)
            {
                Stick(bombInstance, hit);
            }
        }

        yield return Wait.Seconds(length * 0.5f);
        bombready = true;
    }

    /// <summary>A bomb that lands on something within reach loses its body and stays on it, facing out of the surface.</summary>
    private static void Stick(SceneObject bomb, Hit hit)
    {
        // With a body left, physics could pull the bomb off the surface. Under the object that was
        // hit it follows that object's movement, and the pose is set last so that the change of
        // parent cannot shift it.
        bomb.Get<RigidBody>()?.Destroy();
        bomb.Transform.MoveUnder(hit.BodyObject.Transform);
        bomb.Transform.Position = hit.Point;
        bomb.Transform.Rotation = Quaternion.Facing(hit.Normal);
    }

    private IEnumerable<Wait> setfire()
    {
        // The bomb may be gone already, or none was spawned for want of a template; sound, clip
        // and reload follow all the same.
        if (bombInstance.IsAlive() && bombInstance!.Get<remotebomb>() is { } bomb)
        {
            bomb.detonate();
        }

        KitSounds.PlayClip(fireAudioSource, fireSound, KitSounds.ShotPitch());
        Clips.Play(fireAnim);
        // Cleared before the wait, so a press during the clip goes to placebomb, which refuses
        // while the clip plays.
        bombready = false;
        yield return Wait.Seconds(fireAnim.Length);
        if (ammo > 0)
        {
            reload();
        }
    }

    private IEnumerable<Wait> setreload(float length)
    {
        LockForReload();
        Show(handbomb, true);
        yield return Wait.Seconds(length * 0.5f);
        Refill();
        yield return Wait.Seconds(length * 0.5f);
        ReleaseReloadLocks();
    }

    private static void Show(Transform? part, bool show)
    {
        if (part is not null)
        {
            part.Object.Active = show;
        }
    }
}
