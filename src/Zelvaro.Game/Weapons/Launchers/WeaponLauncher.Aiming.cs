/*
 * Aims, locks on and draws the overlay for a launcher while it is active. The physics step casts a
 * ray and keeps the result in AimPoint and AimObject. OnFrame then has KeepLock choose or drop the
 * target, and DrawOverlay mark the candidates and the crosshair. Shoot gives the current lock to
 * the projectiles as their Target.
 */
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Physics;

namespace App.Weapons;

public partial class WeaponLauncher
{
    private const float MarkedWithinCosine = 0.5f;
    private const float CrosshairCatchUp = 0.2f;

    /// <summary>It aims through the pointer instead of along itself.</summary>
    public bool OnScreenAiming;
    public int MaxAimRange = 10000;
    public bool ShowHUD = true;
    public bool ShowCrosshair;
    public Texture? CrosshairTexture;
    public Texture? TargetLockOnTexture;
    public Texture? TargetLockedTexture;

    /// <summary>It locks on to targets.</summary>
    public bool Seeker;
    public float DistanceLock = 200;

    /// <summary>Seconds from losing a lock until the next.</summary>
    public float TimeToLock = 2;

    /// <summary>The least cosine between its forward and a target.</summary>
    public float AimDirection = 0.8f;

    private float timetolockcount;
    private Vector2 crosshairPos;

    /// <summary>The current lock.</summary>
    private SceneObject? target;

    public Vector3 AimPoint { get; private set; }

    public SceneObject? AimObject { get; private set; }

    private static Camera? CurrentCamera => World.Graphics.MainCamera;

    /// <summary>
    /// Also restarts the wait: unlocked at 10 with a TimeToLock of 2, it can lock again only after
    /// 12. KeepLoaded calls this while the gun is empty and not reloading, so a gun with no reserve
    /// gets no new lock.
    /// </summary>
    public void Unlock() => (timetolockcount, target) = (Clock.Now, null);

    protected override void OnPhysicsStep()
    {
        if (!OnActive)
        {
            return;
        }

        Ray ray = OnScreenAiming && CurrentCamera is { } camera
            ? camera.RayThrough(World.Input.Pointer.Position)
            : new Ray(Transform.Position, Transform.Forward);
        // A hit on something with the projectile's own tag leaves both values as they were, so a
        // shot in flight does not become the aim point. The same holds for any hit while Missile
        // is null.
        if (!World.Physics.CastRay(ray, MaxAimRange, out Hit hit, LayerSet.All.Without(Layers.Sensor)))
        {
            (AimPoint, AimObject) = (ray.At(MaxAimRange), null);
        }
        else if (Missile is not null && hit.Object.Tag != Missile.Sample.Tag)
        {
            (AimPoint, AimObject) = (hit.Point, hit.Object);
        }
    }

    private static void DrawCentred(Texture? texture, Vector2 at)
    {
        if (texture is not null)
        {
            World.Ui.Overlay.DrawTexture(Rect.Around(at, new Vector2(texture.Width, texture.Height)), texture);
        }
    }

    private void KeepLock()
    {
        if (Seeker && Clock.Now > timetolockcount + TimeToLock)
        {
            bool aimedAtTarget = AimObject.IsAlive() && TargetTag.Contains(AimObject.Tag) && AimObject.Transform.DistanceTo(Transform) < DistanceLock;
            // What the gun points at goes before the nearest candidate. This runs each frame once
            // the wait is over, so a lock can move to another target; with no candidate the old
            // one stays, and the check below decides on it.
            target = (aimedAtTarget ? AimObject : NearestTarget(DistanceLock, AimDirection)) ?? target;
        }

        // The lock ends when the target sleeps, is out of range or leaves the cone; a cosine of
        // 0.8 is about 37 degrees off the gun's forward.
        if (target is { Transform: var locked }
            && (!target.IsAwake || locked.DistanceTo(Transform) > DistanceLock || Transform.CosineTo(locked.Position) <= AimDirection))
        {
            Unlock();
        }
    }

    private void DrawOverlay()
    {
        if (!(Seeker || ShowCrosshair) || CurrentCamera is not { } camera)
        {
            return;
        }

        if (Seeker && ShowHUD)
        {
            foreach (SceneObject candidate in TargetsAhead(DistanceLock, AimDirection))
            {
                Mark(candidate, camera);
            }
        }

        if (ShowCrosshair)
        {
            // Closes a fifth of the gap at each call: 100 pixels become 80, then 64.
            crosshairPos += (camera.WorldToScreen(AimPoint).AsVector2() - crosshairPos) * CrosshairCatchUp;
            DrawCentred(CrosshairTexture, crosshairPos);
        }
    }

    private void Mark(SceneObject candidate, Camera camera)
    {
        Vector3 position = candidate.Transform.Position;
        // Only what lies within 60 degrees of the camera's forward is marked, as a point behind a
        // camera can also project onto the screen.
        if (camera.Transform.CosineTo(position) <= MarkedWithinCosine)
        {
            return;
        }

        Vector2 at = camera.WorldToScreen(position).AsVector2();
        DrawCentred(TargetLockOnTexture, at);
        if (candidate == target)
        {
            DrawCentred(TargetLockedTexture, at);
            // The distance is measured from the gun, not the camera, and the cast cuts it to whole
            // metres: 12.9 shows as 12.
            World.Ui.Overlay.DrawLabel(new Rect(at.X + 40, at.Y - 30, 200, 30), $"{candidate.Name} {(int)position.DistanceTo(Transform.Position)}m.");
        }
    }
}
