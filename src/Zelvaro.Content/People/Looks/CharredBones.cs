/*
 * Builds a skeleton from simple shapes and fastens each piece to the bone that moves it. Build
 * takes no body, so the result has one size whoever it replaces. Skull, spine, ribs and pelvis are
 * placed in the person's space, while limbs are modelled around their own joint and put in place
 * by OnBone. The paints are fixed colours, not dyes.
 */
using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.People.Looks;

/// <summary>What the eye laser leaves of a person: black bones with embers in them.</summary>
internal static class CharredBones
{
    private static readonly Paint Char = 0x3A3532;
    private static readonly Paint Ash = 0x8A8178;
    private static readonly Paint Ember = Paint.Glowing(0xFF6A1F);

    /// <summary>
    /// Vertebrae sit 0.06 apart from 0.98 to 1.52, and numbers 1, 5 and 9 glow.
    /// </summary>
    public static Model Build() => new()
    {
        Anatomy.OnHead(Skull()),
        Anatomy.OnTrunk(Model.Repeat(10, i =>
            Shapes.Cone(i % 4 == 1 ? Ember : Char, 0.028f, 0.019f, 0.052f, 5).At(0, 0.98f + 0.06f * i, -0.045f))),
        Ribs().Skinned((int)Bone.Chest),
        Shapes.Tube(Char, 0.034f, 5, new(0, 0.97f, -0.05f), new(0.12f, 1, -0.01f), new(0.09f, 0.9f, 0.03f), new(0, 0.87f, 0.05f))
            .AndMirrored().Skinned((int)Bone.Hips),
        Anatomy.BothSides(side => new Model
        {
            Anatomy.OnBone(LongBone(HumanSkeleton.UpperArm, 0.018f), Bone.ArmLeft, side),
            Anatomy.OnBone(LongBone(HumanSkeleton.Forearm, 0.015f), Bone.ForearmLeft, side),
            Anatomy.OnBone(Digits(0.12f).Turned(roll: 90), Bone.HandLeft, side),
            Anatomy.OnBone(LongBone(HumanSkeleton.Thigh, 0.024f), Bone.ThighLeft, side),
            Anatomy.OnBone(LongBone(HumanSkeleton.Shin, 0.02f), Bone.ShinLeft, side),
            Anatomy.OnBone(Digits(0.19f).Turned(pitch: 24), Bone.FootLeft, side),
        }),
    };

    private static Model Skull() => new()
    {
        Shapes.Sphere(Char, 0.095f, 8).Scaled(0.92f, 1, 1.08f).At(0, 1.69f, 0),
        Shapes.Taper(Char, new(0.07f, 0.07f), new(0.125f, 0.12f), 0.1f, new(0, -0.015f)).At(0, 1.55f, 0.05f),
        Shapes.Sphere(Ember, 0.022f, 5).At(0.037f, 1.672f, 0.08f).AndMirrored(),
        Shapes.Box(Ash, 0.012f, 0.026f, 0.01f).Row(4, new(0.016f, 0, 0)).At(0, 1.588f, 0.088f),
    };

    /// <summary>
    /// The sine takes degrees and rounds the cage: the radius is about 0.114 at the lowest rib,
    /// 0.135 at the middle one and 0.106 at the top.
    /// </summary>
    private static Model Ribs() => new()
    {
        Model.Repeat(5, i => Shapes.Torus(i == 3 ? Ash : Char, 0.085f + 0.05f * Scalar.Sin(35 + 30 * i), 0.02f, 8, 3)
            .Scaled(1, 1, 0.7f).Turned(pitch: 12).At(0, 1.18f + 0.056f * i, 0.025f)),
        Shapes.Rod(Char, new(0, 1.22f, 0.115f), new(0, 1.42f, 0.085f), 0.016f, 4),
        Shapes.Rod(Char, new(0, 1.42f, 0.085f), new(0.19f, 1.43f, 0), 0.014f, 4).AndMirrored(),
    };

    /// <summary>
    /// Hangs down from the joint at height 0, with a knob at either end. Band 3 is the upper cap
    /// from -0.01 to 0.02, which alone is ash.
    /// </summary>
    private static Model LongBone(float length, float radius) => Shapes.Revolve(
            Outlines.Of((radius * 1.8f, -length), (radius, -0.85f * length), (radius, -0.15f * length), (radius * 1.9f, -0.01f),
                (radius, 0.02f)), 5, 80)
        .Build((band, _) => band == 3 ? Ash : Char);

    /// <summary>
    /// Three rods spread from one point along Z, ending at -0.03, 0 and 0.03 across; callers turn
    /// them to suit hand or foot.
    /// </summary>
    private static Model Digits(float length) => Model.Repeat(3, i => Shapes.Rod(Char, default, new((i - 1) * 0.03f, 0, length), 0.011f, 3));
}
