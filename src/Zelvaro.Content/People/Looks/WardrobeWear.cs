/*
 * Lists the wardrobe's pieces as names paired with functions that build them on demand. Tops and
 * bottoms take an Anatomy, wrap its trunk and legs, and are attached through OnTrunk and OnLeg to
 * move with them. Masks and faces take no body: they are set at fixed points around MouthHeight,
 * FaceFront and HeadModel's EyeHeight, so they do not follow a change to the head's shape.
 */
namespace Zelvaro.Content.People.Looks;

/// <summary>
/// What the wardrobe adds to the hero beside the shops' hats and glasses: pieces over the jacket and the trousers, masks and face
/// details. The first of each list goes without.
/// </summary>
internal static class WardrobeWear
{
    private const float MouthHeight = 1.6f, FaceFront = 0.121f;

    private static readonly Paint Silver = Paint.Glossy(0xDDE3E8, 0.6f), Gold = Paint.Glossy(0xF2C14E, 0.8f);

    /// <summary>
    /// Where wraps overlap, the last number sets which one shows: the silver bands at 0.019 lie
    /// over the vest at 0.014.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<Anatomy, Model> Build)> Tops { get; } =
    [
        ("Bare Jacket", _ => []),
        ("Hi-Vis Vest", body => Anatomy.OnTrunk(new Model
        {
            body.Trunk.Wrap(0xD8F23A, 1.04f, 1.42f, 0.014f),
            body.Trunk.Wrap(Silver, 1.14f, 1.18f, 0.019f),
            body.Trunk.Wrap(Silver, 1.27f, 1.31f, 0.019f),
        })),
        ("Medal Sash", body => Anatomy.OnTrunk(new Model
        {
            Extras.Sash(body, 0xA31F34, 0.06f),
            body.Trunk.Mark(Gold, 0.08f, 1.33f, Outlines.Star(6, 0.04f, 0.024f), 0.008f),
        })),
        ("Plated Vest", HeroLook.Armour),
    ];

    /// <summary>
    /// The racing bands are 0.04 high with gaps of 0.02. The tool belt is split by what each piece
    /// should follow: belt and pouches go with the trunk, the long box with the right leg.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<Anatomy, Model> Build)> Bottoms { get; } =
    [
        ("Plain Trousers", _ => []),
        ("Racing Bands", body => Anatomy.BothSides(side => Anatomy.OnLeg(new Model
        {
            body.Leg.Wrap(0xF5F0E4, 0.5f, 0.54f, 0.012f),
            body.Leg.Wrap(0xE5372F, 0.56f, 0.6f, 0.012f),
            body.Leg.Wrap(0xF5F0E4, 0.62f, 0.66f, 0.012f),
        }, side))),
        ("Tool Belt", body => new Model
        {
            Anatomy.OnTrunk(body.Trunk.Wrap(0x7A5236, 0.93f, 1, 0.02f)),
            Anatomy.OnTrunk(Shapes.Box(0x5A3D29, 0.08f, 0.12f, 0.06f, 0.01f).At(body.Trunk.Surface(0.1f, 0.9f, 1, 0.03f)).AndMirrored()),
            Anatomy.OnLeg(Shapes.Box(0x5A3D29, 0.05f, 0.16f, 0.12f, 0.01f).At(0.09f, 0.66f, 0), Side.Right),
        }),
    ];

    /// <summary>
    /// The list opens with a real mask, not an empty model. Stripes sit just outside the cloth,
    /// whose front face reaches 0.132 + 0.004 = 0.136: the surgical ones are centred at 0.137, the
    /// bandana's at 0.139.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<Model> Build)> Masks { get; } =
    [
        ("Red Bandana", () => Cloth(0xC8322A, 0.07f)),
        ("Surgical Mask", () => new Model
        {
            Cloth(0xE9F2F5, 0.05f),
            Shapes.Box(0xC4D3DA, 0.07f, 0.004f, 0.004f).At(0, MouthHeight + 0.012f, FaceFront + 0.016f),
            Shapes.Box(0xC4D3DA, 0.07f, 0.004f, 0.004f).At(0, MouthHeight - 0.008f, FaceFront + 0.016f),
        }),
        ("Night Bandana", () => new Model { Cloth(0x1E1C20, 0.07f), Shapes.Box(0xB6F23A, 0.16f, 0.008f, 0.006f).At(0, MouthHeight, FaceFront + 0.018f) }),
    ];

    /// <summary>
    /// Details are made for one side and mirrored. Their z falls as x grows, as the face curves
    /// away: the moustache goes from 0.123 near the middle to 0.107 at its end.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<Model> Build)> Faces { get; } =
    [
        ("Clean Face", () => []),
        ("Moustache", () => Shapes.Tube(0x2B2733, 0.007f, 4,
            new(0.004f, MouthHeight + 0.012f, FaceFront + 0.002f), new(0.026f, MouthHeight + 0.008f, FaceFront - 0.004f),
            new(0.04f, MouthHeight - 0.008f, FaceFront - 0.014f)).AndMirrored()),
        ("War Paint", () => new Model
        {
            Shapes.Box(0x35C7D9, 0.04f, 0.007f, 0.004f).Turned(roll: 12).At(0.046f, HeadModel.EyeHeight - 0.028f, FaceFront - 0.008f),
            Shapes.Box(0x35C7D9, 0.034f, 0.007f, 0.004f).Turned(roll: 12).At(0.048f, HeadModel.EyeHeight - 0.042f, FaceFront - 0.012f),
        }.AndMirrored()),
    ];

    /// <summary>A band of cloth over nose and mouth, tied at the back.</summary>
    private static Model Cloth(Paint cloth, float height)
    {
        // The last point repeats the first, which closes the band behind the head. Heights are
        // zero here, and the move to MouthHeight centres the cloth, so a height of 0.07 covers
        // 1.565 to 1.635.
        Vector3[] path = [new(-0.104f, 0, -0.04f), new(-0.106f, 0, 0.04f), new(-0.072f, 0, 0.106f), new(0, 0, 0.132f), new(0.072f, 0, 0.106f),
            new(0.106f, 0, 0.04f), new(0.104f, 0, -0.04f), new(0.05f, 0, -0.1f), new(-0.05f, 0, -0.1f), new(-0.104f, 0, -0.04f)];
        return Shapes.Sweep(path, _ => Outlines.Rectangle(0.008f, height)).Build(cloth).At(0, MouthHeight, 0);
    }
}
