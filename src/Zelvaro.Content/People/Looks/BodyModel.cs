/*
 * Turns a look and a body into one skinned mesh. Build joins the parts, most of them shaped by a
 * method of their own from the body's columns and proportions, and hands the whole to Mapped. Dyed
 * parts carry their patch number in the paint's alpha until Mapped turns it into a texture
 * position. Mapped must therefore run last and only once: a second pass would find opaque paint
 * and point everything at the white cell. body.Fine chooses between detailed and coarse geometry.
 */
using Zelvaro.Engine.Animation;
using static Zelvaro.Content.People.Looks.Colours;

namespace Zelvaro.Content.People.Looks;

/// <summary>Dresses an <see cref="Anatomy"/> as a <see cref="Look"/> says.</summary>
internal sealed class BodyModel(Look look, Anatomy body)
{
    /// <summary>
    /// The skirt's top ring uses this height too, so trunk and skirt move together when it changes.
    /// </summary>
    private const float Hem = 0.985f;
    /// <summary>
    /// Anything worn over the top below 1.1 needs a larger lift than this to stay visible, as the
    /// belt's 0.016 has.
    /// </summary>
    private const float Cloth = 0.009f;

    public Model Build() => Mapped(new Model
    {
        Anatomy.OnTrunk(Trunk()),
        Neck(),
        Anatomy.OnHead(HeadModel.Build(look, body)),
        Anatomy.BothSides(side => new Model
        {
            Anatomy.OnArm(Arm(), side),
            Anatomy.OnBone(Hand(), Bone.HandLeft, side),
            Anatomy.OnLeg(Leg(), side),
            Shoe(side),
        }),
        look.Legwear == Legwear.Skirt ? Skirt() : [],
        look.Extras.Select(extra => extra(body)),
    });

    private Model Trunk()
    {
        Column trunk = body.Trunk;
        // Two rings 0.001 apart make the step where the top hangs over the legwear: the one at Hem
        // keeps the body's girth, the next is grown. Both filters are strict, so a trunk height
        // equal to Hem is not doubled.
        Girth[] rings =
        [
            .. trunk.Heights.Where(y => y < Hem).Append(Hem).Select(trunk.At),
            .. trunk.Heights.Where(y => y > Hem).Prepend(Hem + 0.001f).Select(y => trunk.At(y).Grown(y < 1.1f ? Cloth : 0)),
        ];
        // The height passed in is the mean of a band's two rings, and the first match wins. The
        // step between 0.985 and 0.986 gives 0.9855, so it is Trim, or Shirt on the front face of
        // a jacket.
        Model model = trunk.Build(rings, (y, bearing) => Of(
            y < Hem ? Dye.Legs
            : look.Jacket && MathF.Abs(bearing) < 1 ? Dye.Shirt
            : y < 1.02f ? Dye.Trim
            : y > 1.39f ? Dye.Yoke
            : y is > 1.24f and < 1.31f ? Dye.Band
            : Dye.Top));
        if (body.Fine && !look.BareNeck)
        {
            model.Add(look.Jacket ? Collar() : trunk.Wrap(Of(Dye.Trim), 1.503f, 1.52f, 0.002f));
        }

        return model.ShadedBelow(1.3f, 0.85f, 0.1f);
    }

    private Model Collar()
    {
        Girth neck = body.Trunk.At(1.515f);
        Girth[] rings = [neck.Grown(0.028f) with { Y = 1.475f, Z = 0 }, neck.Grown(0.012f) with { Y = 1.55f }];
        // The single band has a mean height of 1.5125 and is painted except in front, where the
        // collar stays open. The closed ends lie at 1.475 and 1.55, outside the range, and get no
        // paint.
        return body.Trunk.Build(rings, (y, bearing) => y is > 1.48f and < 1.54f && MathF.Abs(bearing) > 1 ? Of(Dye.Trim) : null).TwoSided();
    }

    /// <summary>
    /// Faces that point almost straight up or down are dropped, which opens the ends. Skinning
    /// follows the move because it tests heights in the person's space.
    /// </summary>
    private Model Neck() => Shapes.Cone(Of(Dye.Skin), 0.056f * body.Build.Chest, 0.05f * body.Build.Chest, 0.12f, body.Fine ? 8 : 4)
        .Keeping((_, normal) => MathF.Abs(normal.Y) < 0.9f).At(0, 1.49f, -0.008f).Painted(Of(Dye.Skin).Darker(0.12f))
        .Skinned(at => at.Y < 1.55f ? Anatomy.Between(Bone.Chest, Bone.Neck, 0.3f) : Anatomy.Between(Bone.Neck, Bone.Head, 0.7f));

    private Model Arm()
    {
        // Heights run down from the shoulder, so they are negative. Without sleeves the cuff is 1,
        // above the whole arm, and Clothed leaves it bare.
        float cuff = look.Sleeves switch { Sleeves.Long => Anatomy.Wrist + 0.004f, Sleeves.Short => -0.185f, _ => 1 };
        return Clothed(body.Arm, cuff, hemWidth: 0.035f, slack: 0.008f, (y, _) => y > -0.035f ? Dye.Yoke : Dye.Sleeves, Of(Dye.Trim));
    }

    private Model Leg()
    {
        // Under a skirt the cloth starts at 0.64, just above the skirt's lower edge at 0.6, so its
        // hem stays hidden.
        float hem = look.Legwear switch { Legwear.Trousers => 0.125f, Legwear.Shorts => 0.59f, _ => 0.64f };
        return Clothed(body.Leg, hem, hemWidth: 0.04f, slack: body.Build.IsWoman ? 0.008f : 0.019f,
            (_, bearing) => bearing is > 80 and < 100 && body.Fine ? Dye.Seam : Dye.Legs, Of(Dye.Legs).Darker(0.12f))
                .ShadedBelow(0.9f, 0.1f, 0.1f);
    }

    /// <summary>A limb that is bare up to a height and from there on wears cloth, which hangs loosest at its hem.</summary>
    private Model Clothed(Column limb, float hem, float hemWidth, float slack, Func<float, float, Dye> dyeAt, Paint hemPaint)
    {
        float top = limb.Heights.Last();
        float[] steps = hem > top ? [] : body.Fine ? [hem, hem + 0.001f, hem + hemWidth] : [hem + 0.001f];
        // Slack is full just above the hem and falls to 0 at the top of the limb. The ring at the
        // hem itself is not grown, which gives the cloth a visible edge.
        Girth[] rings = [.. limb.Heights.Concat(steps).Order().Select(y => limb.At(y).Grown(y > hem ? slack * Scalar.Unmix(top, hem, y) : 0))];
        // Only the bottom end has a mean height equal to the first ring's, so it alone gets no
        // paint. For trousers on a fine body, bands between 0.125 and 0.165 take the hem paint.
        return limb.Build(rings, (y, bearing) =>
            y == rings[0].Y ? null : y < hem ? Of(Dye.Skin) : y < hem + hemWidth ? hemPaint : Of(dyeAt(y, bearing)));
    }

    /// <summary>Half closed, so that it passes for a fist, a grip and a hand at ease.</summary>
    private Model Hand()
    {
        Vector3[] path = [new(0, 0, -0.012f), new(0.006f, 0, 0.04f), new(0.006f, 0, 0.088f), new(-0.018f, 0, 0.118f), new(-0.044f, 0, 0.104f)];
        // One size for each point of the path, so both arrays must keep the same length.
        Vector2[] sizes = [new(0.046f, 0.056f), new(0.052f, 0.088f), new(0.044f, 0.092f), new(0.038f, 0.086f), new(0.028f, 0.072f)];
        Model hand = !body.Fine ? Shapes.Box(Of(Dye.Hands), 0.055f, 0.08f, 0.12f).At(0, 0, 0.055f) : new Model
        {
            Shapes.Sweep(path, i => Outlines.Oval(sizes[i].X, sizes[i].Y, 6, 0.3f), 70)
                .Build((band, _) => Of(band < 2 ? Dye.Hands : Dye.Skin)),
            Shapes.Tube(Of(Dye.Skin), 0.017f, 4, new(-0.006f, 0.022f, 0.02f), new(-0.026f, 0.046f, 0.056f), new(-0.04f, 0.036f, 0.09f)),
        };
        // Limbs of 1.02 lie halfway between 0.8 and 1.24 and give a scale of 1.
        return hand.Scaled(Scalar.Mix(0.88f, 1.12f, Scalar.Unmix(0.8f, 1.24f, body.Build.Limbs)));
    }

    private Model Shoe(Side side)
    {
        const float Sole = 0.026f;
        (float Z, float HalfWidth, float Top)[] fine =
            [(-0.074f, 0.032f, 0.1f), (-0.05f, 0.048f, 0.13f), (0.04f, 0.051f, 0.13f), (0.1f, 0.056f, 0.082f), (0.17f, 0.053f, 0.064f),
                (0.205f, 0.034f, 0.046f)];
        float width = body.Build.IsWoman ? 0.86f : 1;
        Vector3[][] rings = [.. (body.Fine ? fine : [fine[1], fine[2], fine[4]]).Select(ring => Outlines.Symmetric(
            (ring.HalfWidth, 0), (ring.HalfWidth, Sole), (0.88f * ring.HalfWidth, float.Lerp(Sole, ring.Top, 0.7f)),
                (0.45f * ring.HalfWidth, ring.Top)).AtZ(ring.Z))];
        // Each ring has four points and their mirror images: faces 0 and 6 are the sole's edges, 7
        // its underside. Face 3 of band 2 is the instep, which exists only on the fine shoe. The
        // band test keeps both end caps in the shoe colour.
        Model shoe = new Loft(rings) { CreaseDegrees = 60 }.Build((band, face) =>
            Of(band >= 0 && band < rings.Length - 1 && (face is 0 or 6 or 7 || (face, band) == (3, 2)) ? Dye.Soles : Dye.Shoes));
        // Scaling comes before the move, so it works about the foot's own origin; skinning comes
        // last, as it reads final positions.
        return shoe.Scaled(width, 1, (width + 1) / 2).At(HumanSkeleton.Rest(Bone.FootLeft.On(side)).Position.Flat)
            .Skinned(at => Anatomy.Between(Bone.FootLeft.On(side), Bone.ToesLeft.On(side), Scalar.Unmix(0.09f, 0.15f, at.Z)));
    }

    private Model Skirt()
    {
        Girth hips = body.Trunk.At(0.92f);
        Girth[] rings = [hips.Grown(0.045f) with { Y = 0.6f }, hips.Grown(0.03f) with { Y = 0.78f }, hips.Grown(0.008f),
            body.Trunk.At(Hem).Grown(0.004f)];
        // Only the closed bottom has a mean height of 0.6, so it alone is darkened. The thigh's
        // share grows downwards: at 0.87 it is 0.95 * 0.5 = 0.475.
        return body.Trunk.Build(rings, (y, _) => Of(Dye.Legs).Darker(y <= 0.6f ? 0.5f : 0))
            .Skinned(at => Anatomy.Between(Bone.Hips, Anatomy.ThighAt(at), 0.95f * Scalar.Unmix(0.98f, 0.76f, at.Y)));
    }
}
