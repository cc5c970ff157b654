using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.People;

/// <summary>
/// The skeleton that every person shares, 1.8 m tall. At rest the arms hang a little away from the body. Limbs run down their own y
/// axis and fold about their x. The hips' up axis points out of the back, which is how a ragdoll tells which way up it lies.
/// </summary>
public static class HumanSkeleton
{
    public const float HipsHeight = 0.96f;
    public const float UpperArm = 0.29f;
    public const float Forearm = 0.26f;
    public const float Thigh = 0.42f;
    public const float Shin = 0.41f;
    public const float AnkleHeight = 0.09f;
    public const float AnkleToBall = 0.13f;
    public const float AnkleToHeel = 0.06f;

    private const float ArmSpreadDegrees = 14;

    private static readonly (Bone? Parent, Pose Pose)[] Joints =
    [
        (null, new Pose(new Vector3(0, HipsHeight, 0), Quaternion.FromAngles(-90, 0, 0))),
        (Bone.Hips, new Pose(new Vector3(0, 1.06f, 0))),
        (Bone.Waist, new Pose(new Vector3(0, 1.24f, 0))),
        (Bone.Chest, new Pose(new Vector3(0, 1.49f, -0.01f))),
        (Bone.Neck, new Pose(new Vector3(0, 1.58f, 0))),
        .. Arm(Side.Left),
        .. Arm(Side.Right),
        .. Leg(Side.Left),
        .. Leg(Side.Right),
    ];

    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    public static Bone? ParentOf(Bone bone) => Joints[(int)bone].Parent;

    /// <summary>Where a bone lies at rest, in the person's space.</summary>
    public static Pose Rest(Bone bone) => Joints[(int)bone].Pose;

    /// <summary>Where a bone lies at rest, in its parent's space.</summary>
    public static Pose LocalRest(Bone bone) => ParentOf(bone) is { } parent ? Rest(parent).Inverted * Rest(bone) : Rest(bone);

    /// <summary>The twin of a left bone on a given side.</summary>
    public static Bone On(this Bone left, Side side) => side == Side.Left ? left : left + (Bone.CollarRight - Bone.CollarLeft);

    /// <summary>Adds the bones below a root and returns them in the order of <see cref="Bone"/>.</summary>
    public static Transform[] Build(SceneObject root)
    {
        var bones = new Transform[Joints.Length];
        foreach (Bone bone in Bones)
        {
            SceneObject parent = ParentOf(bone) is { } above ? bones[(int)above].Object : root;
            bones[(int)bone] = parent.AddChild(bone.ToString()).Transform;
            bones[(int)bone].LocalPose = LocalRest(bone);
        }

        return bones;
    }

    private static (Bone?, Pose)[] Arm(Side side)
    {
        var shoulder = new Pose(new Vector3((int)side * 0.19f, 1.42f, -0.005f), Quaternion.FromAngles(0, 0, (int)side * ArmSpreadDegrees));
        return
        [
            (Bone.Chest, new Pose(new Vector3((int)side * 0.03f, 1.42f, -0.005f))),
            (Bone.CollarLeft.On(side), shoulder),
            (Bone.ArmLeft.On(side), shoulder * new Pose(Vector3.Down * UpperArm)),
            (Bone.ForearmLeft.On(side), shoulder * new Pose(Vector3.Down * (UpperArm + Forearm), Quaternion.FromAngles(90, 0, 0))),
        ];
    }

    private static (Bone?, Pose)[] Leg(Side side)
    {
        float x = (int)side * 0.09f;
        return
        [
            (Bone.Hips, new Pose(new Vector3(x, AnkleHeight + Shin + Thigh, 0))),
            (Bone.ThighLeft.On(side), new Pose(new Vector3(x, AnkleHeight + Shin, 0))),
            (Bone.ShinLeft.On(side), new Pose(new Vector3(x, AnkleHeight, 0))),
            (Bone.FootLeft.On(side), new Pose(new Vector3(x, 0.01f, AnkleToBall))),
        ];
    }
}
