/*
 * Holds the fixed tables of looks from which people are dressed, grouped by role. Civilians are
 * written out one by one, while Officer, Medic and Gangster fill in what a role shares and leave
 * build, hair and skin to the caller. A look is only a description: its extras are functions that
 * BodyModel calls later with the actual body. The groups are built once, when the class is
 * initialised, and Everyone joins them on demand.
 */
using static Zelvaro.Content.People.Looks.Physique;

namespace Zelvaro.Content.People.Looks;

/// <summary>
/// The people of the town. From afar the police are sky blue over navy under a wide cap, medics white over green with a bright band,
/// and gangsters black and crimson; no civilian wears those pairs.
/// </summary>
public static class Cast
{
    /// <summary>
    /// Skin tones, passed as the first colour. Hands take the same tone unless a look names a
    /// colour for them, as the medics do.
    /// </summary>
    private const uint Fair = 0xF3C9A8, Rosy = 0xEDB596, Olive = 0xD6A074, Bronze = 0xB77A52, Brown = 0x8D5A3C, Deep = 0x66412E;
    /// <summary>
    /// Hair colours, passed as the second colour.
    /// </summary>
    private const uint Jet = 0x26201F, Chestnut = 0x5C3A26, Ginger = 0xB5552A, Blond = 0xE2BC6A, Silver = 0xCBC8C4;
    /// <summary>
    /// Cloth and leather shades shared between roles. Ink, for instance, is the police's shoes and
    /// gear as well as the gangsters' tops, so changing it alters several groups at once.
    /// </summary>
    private const uint Denim = 0x476B94, Khaki = 0xC4AE80, Slate = 0x4A5160, Cream = 0xF1E9D6, Leather = 0x6B4530, Ink = 0x25262D;

    /// <summary>
    /// The five positional colours are skin, hair, top, legs and shoes; patches left unset fall
    /// back as Colours defines. Each jacket wearer here also names a Shirt, because an unset one
    /// takes the top's colour and the open front would vanish. Accent has a default of its own: the
    /// Banker sets none, so his tie is 0xD9483B. A skirt is dyed with the legs colour, so the
    /// Lawyer's matches her jacket because both are 0x8E2F45.
    /// </summary>
    public static IReadOnlyList<Look> Civilians { get; } =
    [
        new("Student", Lanky, HairStyle.Parted, new(Fair, Chestnut, 0x3F9E6E, Denim, 0xD9483B) { Accent = 0xF0B23E })
            { Extras = [Extras.Rucksack] },
        new("Shopper", Slender, HairStyle.Long, new(Olive, Jet, 0xF2C14E, 0x2F7F86, Leather) { Accent = 0xB5533C })
            { Sleeves = Sleeves.None, Legwear = Legwear.Skirt, Idle = IdleKind.HandOnHip, Extras = [Extras.ShoulderBag] },
        new("Banker", Average, HairStyle.Parted, new(Rosy, Silver, 0x6C7280, 0x6C7280, Ink) { Shirt = 0xF5F5F0, Soles = Ink })
            { Jacket = true, Extras = [Extras.Tie] },
        new("Jogger", Slender, HairStyle.Ponytail, new(Bronze, Chestnut, 0xF0628A, Slate, 0x5ED1C4) { Seam = Cream })
            { Sleeves = Sleeves.None, Legwear = Legwear.Shorts },
        new("Tourist", Stout, HairStyle.Cropped, new(Rosy, Ginger, 0xF08A5D, Khaki, Leather) { Band = 0xFFE08A, Accent = 0x2F7F86 })
            { Sleeves = Sleeves.Short, Legwear = Legwear.Shorts, Extras = [Extras.SunHat] },
        new("Architect", Curvy, HairStyle.Curls, new(Deep, Jet, 0x7C6BC4, Cream, Leather) { Shirt = Cream }) { Jacket = true },
        new("Docker", Burly, HairStyle.Cropped, new(Olive, Jet, 0xA8442F, Denim, Leather) { Shirt = 0xD8D2C2, Accent = 0x35605A, Soles = Ink })
            { Jacket = true, Bearded = true, Extras = [Extras.Beanie] },
        new("Florist", Slender, HairStyle.Bob, new(Fair, Ginger, 0x7FBF7A, Denim, Cream) { Yoke = Cream }) { Sleeves = Sleeves.Short },
        new("Skater", Lanky, HairStyle.Cropped, new(Brown, Jet, 0xF4D35E, Slate, 0x3E7CC9) { Band = 0xD9483B })
            { Sleeves = Sleeves.Short, Legwear = Legwear.Shorts, Extras = [Extras.Cap] },
        new("Grandmother", Curvy, HairStyle.Bun, new(Rosy, Silver, 0xD9A0B4, 0x7A5C58, Leather) { Shirt = Cream, Accent = Leather })
            { Jacket = true, Legwear = Legwear.Skirt, Extras = [Extras.ShoulderBag] },
        new("Sailor", Athletic, HairStyle.Parted, new(Bronze, Blond, Cream, 0xB5533C, 0x2C3E66) { Band = 0x2C3E66, Trim = 0x2C3E66 })
            { Sleeves = Sleeves.Short, Idle = IdleKind.HandOnHip },
        new("Lawyer", Slender, HairStyle.Bun, new(Brown, Jet, 0x8E2F45, 0x8E2F45, Ink) { Shirt = Cream, Soles = Ink })
            { Jacket = true, Legwear = Legwear.Skirt },
        new("Chef", Stout, HairStyle.Bald, new(Brown, 0x4A4442, 0x5FA8A0, Slate, Ink)) { Sleeves = Sleeves.Short, Bearded = true },
        new("Sunbather", Slender, HairStyle.Long, new(Fair, Blond, 0x5ED1C4, Cream, 0xF08A5D))
            { Sleeves = Sleeves.None, Legwear = Legwear.Shorts, Idle = IdleKind.HandOnHip, Extras = [Extras.Sunglasses] },
        new("Musician", Average, HairStyle.Curls, new(Deep, Jet, 0xD8A23A, 0x3D4F46, Cream) { Shirt = 0x8E2F45 }) { Jacket = true },
        new("Teacher", Curvy, HairStyle.Bob, new(Olive, Chestnut, 0xE4572E, Denim, Cream) { Accent = Khaki }) { Extras = [Extras.Rucksack] },
        new("Pensioner", Average, HairStyle.Cropped, new(Fair, Silver, 0x9A7B55, 0x5B6650, Leather) { Shirt = 0xBFD8E6, Accent = 0x6F6A5E })
            { Jacket = true, Bearded = true, Extras = [Extras.Cap] },
        new("Surfer", Athletic, HairStyle.Ponytail, new(Bronze, Blond, 0xFF7F66, 0x2FA7C9, Khaki) { Seam = Cream })
            { Sleeves = Sleeves.None, Legwear = Legwear.Shorts },
    ];

    /// <summary>
    /// Only name, build, hair and skin vary here; a change to the uniform belongs in Officer, so
    /// that all ranks keep matching.
    /// </summary>
    public static IReadOnlyList<Look> Police { get; } =
        [Officer("Officer", Athletic, HairStyle.Cropped, Rosy, Chestnut), Officer("Sergeant", Burly, HairStyle.Cropped, Brown, Jet),
            Officer("Constable", Slender, HairStyle.Ponytail, Olive, Jet)];

    public static IReadOnlyList<Look> Medics { get; } =
        [Medic("Medic", Average, HairStyle.Parted, Bronze, Jet), Medic("Paramedic", Slender, HairStyle.Bun, Fair, Ginger)];

    /// <summary>
    /// The with expressions change the Look after Gangster has built it. Sleeves there is the
    /// sleeve length, not the sleeve colour of the same name in Colours, so the Bruiser's arms are
    /// bare although Ink is still set as his sleeve dye.
    /// </summary>
    public static IReadOnlyList<Look> Gangsters { get; } =
    [
        Gangster("Bruiser", Burly, HairStyle.Bald, Rosy, Jet, Extras.Mask, Extras.Chain) with { Sleeves = Sleeves.None },
        Gangster("Lookout", Lanky, HairStyle.Cropped, Olive, Jet, Extras.Beanie, Extras.Mask),
        Gangster("Boss", Stout, HairStyle.Cropped, Fair, Chestnut, Extras.Cap, Extras.Sunglasses, Extras.Chain) with { Bearded = true },
        Gangster("Runner", Slender, HairStyle.Ponytail, Bronze, Jet, Extras.Mask),
    ];

    /// <summary>
    /// Builds a new list at each read, so keep the result rather than reading it inside a loop. The
    /// order is civilians, police, medics, gangsters, and an index into it shifts when an earlier
    /// group grows.
    /// </summary>
    public static IEnumerable<Look> Everyone => [.. Civilians, .. Police, .. Medics, .. Gangsters];

    /// <summary>
    /// Navy is repeated for legs, yoke, trim and accent because each is a separate patch: without
    /// Yoke the shoulders would turn sky blue, and without Accent the tie would take the default
    /// red. The police cap is dyed with the legs colour, so it follows the trousers, while the belt
    /// takes Gear.
    /// </summary>
    private static Look Officer(string name, Physique build, HairStyle hair, uint skin, uint hairColour) => new(name, build, hair,
        new(skin, hairColour, 0x6FA8E8, 0x1F2F5C, Ink)
        {
            Yoke = 0x1F2F5C,
            Trim = 0x1F2F5C,
            Seam = 0x3C63B8,
            Accent = 0x1F2F5C,
            Gear = Ink,
            Soles = Ink
        })
    { Sleeves = Sleeves.Short, Idle = IdleKind.Ready, Extras = [Extras.PoliceCap, Extras.Belt, Extras.Badge, Extras.Tie] };

    /// <summary>
    /// Accent colours the crosses on chest and back, so it has to contrast with the near-white top.
    /// Hands gives a glove colour, which on the fine hand covers only the first two bands and
    /// leaves the fingers in the skin colour.
    /// </summary>
    private static Look Medic(string name, Physique build, HairStyle hair, uint skin, uint hairColour) => new(name, build, hair,
        new(skin, hairColour, 0xF7F8F5, 0x14A06B, 0xF7F8F5)
        {
            Band = 0xD8F23A,
            Trim = 0x14A06B,
            Seam = 0xD8F23A,
            Accent = 0x14A06B,
            Hands = 0x8FD0F2
        })
    { Extras = [Extras.MedicCross] };

    /// <summary>
    /// The extras passed in become the whole list; nothing is added to them. Mask, beanie and cap
    /// are dyed with Accent and so come out crimson, while the chain keeps its own gold. Shirt is
    /// lighter than the Ink jacket, so the open front can be seen.
    /// </summary>
    private static Look Gangster(
        string name, Physique build, HairStyle hair, uint skin, uint hairColour, params Func<Anatomy, Model>[] extras) =>
        new(name, build, hair, new(skin, hairColour, Ink, 0x33323C, 0xF1E9D6)
        { Shirt = 0x8C8A94, Yoke = 0xE01E5A, Sleeves = Ink, Trim = 0xE01E5A, Seam = 0xE01E5A, Accent = 0xE01E5A })
        { Jacket = true, Idle = IdleKind.Ready, Extras = extras };
}
