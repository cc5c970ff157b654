/*
 * Describes a physique as columns of girths at set heights, scaled by its build, and ties parts
 * fitted over them to the bones. The columns are made once per instance, with less detail when not
 * fine. The static methods do the tying: each picks bones and weights from a point's height, so a
 * part must be skinned in the space those heights refer to. Arm parts and single-bone parts are
 * moved to their rest pose only after that, while leg parts are shifted sideways first.
 */
using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.People.Looks;

/// <summary>The bare forms of one physique, and how whatever is fitted to them follows the bones.</summary>
/// <param name="fine">False for the version that is seen from afar.</param>
public sealed class Anatomy(Physique build, bool fine)
{
    /// <summary>
    /// Arm heights run down from the shoulder at 0, so this is -0.29 and the wrist -0.55. OnArm
    /// spreads the bend over 0.04 to either side.
    /// </summary>
    public const float Elbow = -HumanSkeleton.UpperArm;
    public const float Wrist = Elbow - HumanSkeleton.Forearm;
    /// <summary>
    /// Measured up from the ground, unlike the elbow: 0.5. OnLeg passes from thigh to shin between
    /// 0.56 and 0.44.
    /// </summary>
    public const float Knee = HumanSkeleton.AnkleHeight + HumanSkeleton.Shin;

    public Physique Build => build;

    public bool Fine => fine;

    /// <summary>
    /// Girths between two regions mix their scales so that the outline has no step: at 1.24 a chest
    /// of 1.1 and a waist of 0.8 give 1. Belly swells most at 1.13 and bust at 1.31. At 1.458 the
    /// width follows only a quarter of the chest's change, so a chest of 1.2 widens the shoulders
    /// by 1.05.
    /// </summary>
    public Column Trunk { get; } = new(fine ? 12 : 8, 0.22f,
        new Girth(0.82f, 0.18f, 0.15f).Scaled(build.Hips),
        new Girth(0.92f, 0.345f, 0.218f, -0.008f).Scaled(build.Hips),
        new Girth(1.02f, 0.325f, 0.215f).Scaled((build.Hips + build.Waist) / 2).Bulging(build.Belly * 0.6f),
        new Girth(1.13f, 0.31f, 0.21f, 0.006f).Scaled(build.Waist).Bulging(build.Belly),
        new Girth(1.24f, 0.34f, 0.23f, 0.006f).Scaled((2 * build.Chest + build.Waist) / 3).Bulging(build.Belly * 0.5f + build.Bust * 0.5f),
        new Girth(1.31f, 0.365f, 0.245f, 0.004f).Scaled(build.Chest).Bulging(build.Bust),
        new Girth(1.39f, 0.38f, 0.225f, -0.002f).Scaled(build.Chest).Bulging(build.Bust * 0.25f),
        new Girth(1.458f, 0.395f * (build.Chest + 3) / 4, 0.17f * build.Chest, -0.01f),
        new Girth(1.515f, 0.14f, 0.12f, -0.014f).Scaled(build.Chest));

    /// <summary>In the space of the right shoulder.</summary>
    public Column Arm { get; } = new(fine ? 8 : 4, fine ? 0 : 0.5f, Array.ConvertAll<Girth, Girth>(
        [
            new(Wrist, 0.052f, 0.06f), new(Elbow - 0.08f, 0.084f, 0.09f), new(Elbow, 0.08f, 0.084f, -0.003f), new(-0.17f, 0.098f, 0.108f),
            new(-0.035f, 0.116f, 0.124f), new(0.012f, 0.1f, 0.112f), new(0.038f, 0.046f, 0.07f),
        ],
        girth => girth.Scaled(build.Limbs)));

    /// <summary>At its true heights, round the line of the leg.</summary>
    public Column Leg { get; } = new(fine ? 8 : 4, fine ? 0.08f : 0.5f,
        new Girth(0.1f, 0.068f, 0.078f).Scaled(build.Limbs),
        new Girth(0.37f, 0.112f, 0.126f, -0.012f).Scaled(build.Limbs),
        new Girth(Knee - 0.04f, 0.105f, 0.112f).Scaled(build.Limbs),
        new Girth(Knee + 0.04f, 0.118f, 0.128f, 0.004f).Scaled(build.Limbs),
        new Girth(0.8f, 0.172f, 0.195f, 0.002f).Scaled((build.Hips * 2 + build.Limbs) / 3),
        new Girth(0.95f, 0.152f, 0.196f, -0.006f).Scaled(build.Hips));

    /// <summary>
    /// The factor narrows only the lower face; see HeadOf.
    /// </summary>
    public Column Head { get; } = HeadOf(build.IsWoman ? 0.88f : 1, fine);

    /// <summary>
    /// Follows the head bone stiffly and is not moved, so the part must already be at its true
    /// height in the person's space.
    /// </summary>
    public static Model OnHead(Model part) => part.Skinned((int)Bone.Head);

    /// <summary>
    /// The bands meet on the same bone, so the skin does not tear: the waist has full weight at
    /// 1.13, the hips at 0.95. Halfway up the chest band, at 1.225, waist and chest share equally.
    /// Below the hips the thigh gains at most 0.4, reached at 0.83, so the seat gives a little with
    /// each step.
    /// </summary>
    public static Model OnTrunk(Model part) => part.Skinned(static at =>
        at.Y > 1.13f ? Between(Bone.Waist, Bone.Chest, Scalar.Unmix(1.14f, 1.31f, at.Y))
        : at.Y > 0.95f ? Between(Bone.Hips, Bone.Waist, Scalar.Unmix(1, 1.13f, at.Y))
        : Between(Bone.Hips, ThighAt(at), 0.4f * Scalar.Unmix(0.95f, 0.83f, at.Y)));

    /// <summary>Takes a part from the space of <see cref="Arm"/> to one of the person's arms.</summary>
    public static Model OnArm(Model part, Side side) => Sided(part, side)
        .Skinned(at => at.Y > -0.1f
            ? Between(Bone.ArmLeft.On(side), Bone.CollarLeft.On(side), 0.45f * Scalar.Unmix(-0.03f, 0.06f, at.Y))
            : Between(Bone.ArmLeft.On(side), Bone.ForearmLeft.On(side), Scalar.Unmix(Elbow + 0.04f, Elbow - 0.04f, at.Y)))
        .At(HumanSkeleton.Rest(Bone.ArmLeft.On(side)));

    /// <summary>Takes a part from the space of <see cref="Leg"/> to one of the person's legs.</summary>
    public static Model OnLeg(Model part, Side side) => Sided(part.At(HumanSkeleton.Rest(Bone.ThighRight).Position.Flat), side).Skinned(at =>
        at.Y > 0.7f ? Between(Bone.ThighLeft.On(side), Bone.Hips, 0.7f * Scalar.Unmix(0.8f, 0.95f, at.Y))
        : Between(Bone.ThighLeft.On(side), Bone.ShinLeft.On(side), Scalar.Unmix(Knee + 0.06f, Knee - 0.06f, at.Y)));

    /// <summary>Takes a part that is modelled for the right side, in a bone's own space, to that bone.</summary>
    public static Model OnBone(Model part, Bone left, Side side) =>
        Sided(part, side).Skinned((int)left.On(side)).At(HumanSkeleton.Rest(left.On(side)));

    /// <summary>
    /// Takes a function rather than a model because the part is built separately for each side,
    /// left first.
    /// </summary>
    public static Model BothSides(Func<Side, Model> part) => new() { part(Side.Left), part(Side.Right) };

    /// <summary>
    /// The share belongs to the second bone: 0 leaves the first in full control, 1 the second.
    /// </summary>
    internal static BoneBlend Between(Bone first, Bone second, float share) => BoneBlend.Between((int)first, (int)second, share);

    /// <summary>
    /// The midline itself, x = 0, counts as right.
    /// </summary>
    internal static Bone ThighAt(Vector3 at) => at.X < 0 ? Bone.ThighLeft : Bone.ThighRight;

    /// <summary>
    /// Parts are modelled for the right side, which gets the same object back; the left gets its
    /// mirror image.
    /// </summary>
    internal static Model Sided(Model part, Side side) => side == Side.Left ? part.Mirrored() : part;

    /// <summary>
    /// The jaw factor fades out upwards: at 0.88 the two lowest girths take it in full, the third
    /// is narrowed to 0.94 and the skull above not at all. Depths never change, so the profile
    /// stays the same.
    /// </summary>
    private static Column HeadOf(float jaw, bool fine) => new(fine ? 12 : 8, 0.14f,
        new Girth(1.538f, 0.075f * jaw, 0.07f, 0.052f),
        new Girth(1.568f, 0.148f * jaw, 0.16f, 0.025f),
        new Girth(1.618f, 0.182f * (jaw + 1) / 2, 0.204f, 0.011f),
        new Girth(1.71f, 0.196f, 0.222f, 0.002f),
        new Girth(1.76f, 0.172f, 0.198f),
        new Girth(1.792f, 0.1f, 0.125f, -0.003f));
}
