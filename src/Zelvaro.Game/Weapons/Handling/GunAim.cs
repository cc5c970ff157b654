using App.Characters.Animation;
using Zelvaro.Engine.Animation;

namespace App.Weapons;

/// <summary>
/// Bends a gunman's upper body towards the target and lets each shot kick. It must come before the <see cref="ShotController"/> on
/// its object, whose goal for the right hand hangs under <see cref="pivot"/>.
/// </summary>
public sealed class GunAim : Component, ILimbSolver
{
    private const float MostPitch = 60;
    private const float MostYaw = 55;
    private const float GivesUpBeyondYaw = 110;
    private const float AimSeconds = 0.06f;
    private const float SettleSeconds = 0.07f;
    private const float KickDegreesPerFireRate = 45;
    private const float HardestKickDegrees = 11;
    private const float KickMetresPerDegree = 0.009f;
    private const float SpineShare = 0.4f;

    /// <summary>A child of the character, at the height of the shoulders.</summary>
    public required Transform pivot;

    /// <summary>The tag of what to aim at.</summary>
    public string targetTag = Tags.VirtualTarget;
    public float targetHeight;

    private ShotController _guns = null!;
    private PlayerAnimatorHandler _animatorHandler = null!;
    private Transform? _target;
    private Vector3 _pivotAtRest;
    private Vector3 _angles, _anglesVelocity;
    private float _kick, _kickVelocity;

    public void OnSolveLimbs(Limbs limbs)
    {
        float weight = _animatorHandler.TorsoGunLayerWeight;
        if (weight <= 0)
        {
            return;
        }

        var aim = Quaternion.FromAngles(_angles * weight);
        Quaternion bend = Quaternion.Mix(Quaternion.Identity, Transform.Rotation * aim * Transform.Rotation.Inverted, SpineShare);
        Transform waist = _animatorHandler.Animator.FindBone(Bone.Waist)!, chest = _animatorHandler.Animator.FindBone(Bone.Chest)!;
        waist.Rotation = bend * waist.Rotation;
        chest.Rotation = bend * chest.Rotation;

        // The gun rides with the shoulders as they bob and lean, or a running gunman's arms could not reach it.
        Vector3 shoulders = Transform.PointToLocal(_animatorHandler.Animator.FindBone(Bone.Neck)!.Position) with { X = _pivotAtRest.X };
        Vector3 recoil = aim * Vector3.Back * _kick * KickMetresPerDegree;
        pivot.LocalPose = new Pose(shoulders + recoil, aim * Quaternion.FromAngles(-_kick, 0, 0));
    }

    protected override void OnCreate()
    {
        _guns = Require<ShotController>();
        _animatorHandler = Require<PlayerAnimatorHandler>();
        _pivotAtRest = pivot.LocalPosition;
        _target = World.Scene.FindTagged(targetTag)?.Transform;
        foreach (WeaponLauncher launcher in _guns.GetAllLaunchers())
        {
            launcher.OnShot += () => _kick = MathF.Min(launcher.FireRate * KickDegreesPerFireRate, HardestKickDegrees);
        }
    }

    protected override void OnFrame()
    {
        if (_guns.Enabled)
        {
            _angles = _angles.Spring(WantedAngles(), ref _anglesVelocity, AimSeconds, Clock.Delta);
            _kick = Scalar.Spring(_kick, 0, ref _kickVelocity, SettleSeconds, Clock.Delta);
        }
    }

    private Vector3 WantedAngles()
    {
        if (!_target.IsAlive())
        {
            return Vector3.Zero;
        }

        // Measured from the gun hand, so that the barrel and not the breastbone points at the target.
        Vector3 from = (_guns.rightHandIkTarget ?? pivot).Position - pivot.Forward;
        Vector3 way = Transform.DirectionToLocal(_target.Position + Vector3.Up * targetHeight - from);
        float pitch = Scalar.Atan2(-way.Y, way.Flat.Length());
        return new Vector3(Scalar.Clamp(pitch, -MostPitch, MostPitch), Scalar.Clamp(way.Heading, -MostYaw, MostYaw), 0)
            * Scalar.Unmix(GivesUpBeyondYaw, MostYaw, MathF.Abs(way.Heading));
    }
}
