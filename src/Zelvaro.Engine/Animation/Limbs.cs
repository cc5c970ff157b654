namespace Zelvaro.Engine.Animation;

/// <summary>
/// Bends a posed human skeleton towards goals. Every call acts at once, so a left hand can follow a gun that the right hand has
/// just moved. A hand's forward runs along its fingers and its up is the thumb's side.
/// </summary>
public sealed class Limbs
{
    private readonly Animator _animator;

    internal Limbs(Animator animator) => _animator = animator;

    /// <summary>The middle of a fist, from the wrist. This is the point that meets a hand's goal.</summary>
    public static Vector3 Grip => new(0, 0, 0.075f);

    /// <summary>The middle of a shoe, from the ankle and just above the sole. This is the point that meets a foot's goal.</summary>
    public static Vector3 Tread => new(0, -0.06f, 0.09f);

    /// <summary>Brings a hand or foot to a world point, turned as the clip has it.</summary>
    public void Place(Limb limb, Vector3 goal, float weight = 1) => Place(limb, new Pose(goal, this[(Bone)limb].Rotation), weight);

    /// <summary>Brings a hand or foot to a world pose, or as near as it reaches.</summary>
    public void Place(Limb limb, Pose goal, float weight = 1)
    {
        Transform end = this[(Bone)limb], lower = end.Parent!, upper = lower.Parent!;
        bool isHand = limb is Limb.LeftHand or Limb.RightHand;
        Pose wanted = Pose.Mix(end.Pose, goal with { Position = goal * -((isHand ? Grip : Tread) * end.Scale) }, weight);

        Vector3 root = upper.Position, joint = lower.Position;
        Vector3 toJoint = joint - root, toEnd = end.Position - joint;
        // A limb that is quite straight does not say which way it folds: elbows go back, knees forward.
        Vector3 bulge = toJoint.Across(toJoint + toEnd) + upper.Forward * (isHand ? -0.002f : 0.002f);
        bulge = Quaternion.Between(toJoint + toEnd, wanted.Position - root) * bulge;
        Vector3 newJoint = JointBetween(root, wanted.Position, toJoint.Length(), toEnd.Length(), bulge);

        upper.Rotation = Quaternion.Between(toJoint, newJoint - root) * upper.Rotation;
        lower.Rotation = Quaternion.Between(end.Position - lower.Position, wanted.Position - lower.Position) * lower.Rotation;
        end.Rotation = wanted.Rotation;
    }

    /// <summary>Turns the head towards a world point.</summary>
    /// <param name="bodyShare">How much of the turn the waist and chest make, 0..1.</param>
    /// <param name="maxDegrees">How far the gaze may leave the clip's own.</param>
    public void Watch(Vector3 point, float weight = 1, float bodyShare = 0.3f, float maxDegrees = 90)
    {
        Transform head = this[Bone.Head];
        Vector3 gaze = head.Forward.TurnedTowards(point - head.Position, maxDegrees);
        Quaternion turn = Quaternion.Mix(Quaternion.Identity, Quaternion.Between(head.Forward, gaze), weight);
        Quaternion headRotation = turn * head.Rotation, spineTurn = Quaternion.Mix(Quaternion.Identity, turn, bodyShare / 2);
        this[Bone.Waist].Rotation = spineTurn * this[Bone.Waist].Rotation;
        this[Bone.Chest].Rotation = spineTurn * this[Bone.Chest].Rotation;
        head.Rotation = headRotation;
    }

    /// <summary>Where the elbow or knee of a two-bone limb lies when the limb reaches for a goal and bulges to one side.</summary>
    public static Vector3 JointBetween(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 bulge)
    {
        Vector3 line = goal - root;
        float span = Scalar.Clamp(line.Length(), MathF.Abs(upperLength - lowerLength) + 1e-3f, upperLength + lowerLength);
        float along = (upperLength * upperLength - lowerLength * lowerLength + span * span) / (2 * span);
        return root + line.Unit * along + bulge.Across(line).Unit * MathF.Sqrt(MathF.Max(upperLength * upperLength - along * along, 0));
    }

    private Transform this[Bone bone] =>
        _animator.FindBone(bone) ?? throw new InvalidOperationException($"{_animator} has no bone {bone}.");
}
