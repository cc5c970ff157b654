/*
 * Hangs rigid bodies, colliders and joints on the bones of a human body. Fit makes the trunk first
 * and then the limbs of each side, as a joint needs the body it hangs from to exist already. The
 * local functions Limb and Part do the shared work, and the owner decides there whether a part
 * waits or falls at once.
 */
using App;
using Zelvaro.Content.People;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Characters;

/// <summary>The eleven jointed bodies, about 70 kg together, that a human skeleton falls with.</summary>
public static class RagdollRig
{
    private const float Drag = 0.55f;
    private const float AngularDrag = 2.5f;

    /// <param name="owner">Whose health takes the damage that the parts are dealt, if anyone's.</param>
    public static void Fit(HumanBody body, int layer, SceneObject? owner)
    {
        // The masses add up to 70: 33 for hips, chest and head, and 18.5 for the limbs of each
        // side. PersonRig gives the upright body the same mass.
        RigidBody hips = Part(Bone.Hips, 8, new BoxVolume { Size = new(0.32f, 0.21f, 0.26f), Center = new(0, 0, 0.03f), Rounding = 0.06f });
        RigidBody chest = Part(Bone.Chest, 20, new BoxVolume { Size = new(0.36f, 0.38f, 0.22f), Center = new(0, 0.05f, 0), Rounding = 0.07f });
        RigidBody head = Part(Bone.Head, 5, new SphereVolume { Radius = 0.115f, Center = new(0, 0.1f, 0.01f) });
        chest.Object.Add(new BallJoint(hips) { Limb = Vector3.Up, SwingDegrees = 25, TwistDegrees = 20 });
        head.Object.Add(new BallJoint(chest) { Limb = Vector3.Up, SwingDegrees = 35, TwistDegrees = 40 });
        foreach (Side side in (Side[])[Side.Left, Side.Right])
        {
            RigidBody arm = Limb(Bone.ArmLeft.On(side), 3, 0.055f, HumanSkeleton.UpperArm);
            // Hands and feet have no bodies of their own, so the forearm is lengthened by 0.12 and
            // the shin by the ankle's height to cover them.
            RigidBody forearm = Limb(Bone.ForearmLeft.On(side), 2.5f, 0.048f, HumanSkeleton.Forearm + 0.12f);
            RigidBody thigh = Limb(Bone.ThighLeft.On(side), 8, 0.08f, HumanSkeleton.Thigh);
            RigidBody shin = Limb(Bone.ShinLeft.On(side), 5, 0.065f, HumanSkeleton.Shin + HumanSkeleton.AnkleHeight);
            // The side's number mirrors the sideways part of the cone, while down and forward stay
            // the same for both arms.
            arm.Object.Add(new BallJoint(chest) { ConeMiddle = new Vector3((int)side * 0.8f, -0.6f, 0.4f).Unit, SwingDegrees = 85, TwistDegrees = 45 });
            // The elbow bends one way only, from straight at 0 to folded at -135 degrees.
            forearm.Object.Add(new BendJoint(arm) { MinDegrees = -135, MaxDegrees = 0 });
            thigh.Object.Add(new BallJoint(hips) { ConeMiddle = new Vector3((int)side * 0.2f, -1, 0.55f).Unit, SwingDegrees = 52, TwistDegrees = 20 });
            shin.Object.Add(new BendJoint(thigh));
        }

        // The capsule hangs down from its bone, with its top at the joint: a length of 0.4 puts
        // the centre at -0.2.
        RigidBody Limb(Bone bone, float mass, float radius, float length) =>
            Part(bone, mass, new CapsuleVolume { Radius = radius, Height = length, Center = Vector3.Down * length / 2 });

        RigidBody Part(Bone bone, float mass, Collider volume)
        {
            SceneObject part = body[bone].Object;
            (part.Tag, part.Layer) = (Tags.RagdollPart, layer);
            // Someone's parts wait, switched off, until they go limp; a bare skeleton falls at once.
            volume.Enabled = owner is null;
            // A kinematic body is not moved by gravity or joints, so the bone stays under the
            // animation's control while the person is upright.
            RigidBody rigid = part.Add(new RigidBody { Mass = mass, Kinematic = owner is not null, Drag = Drag, AngularDrag = AngularDrag });
            part.Add(volume);
            if (owner is not null)
            {
                part.Add(new ApplyDamageRedirect { targetGO = owner });
            }

            return rigid;
        }
    }
}
