/*
 * Builds the whole read-out once, in the constructor, and hands out the parts that change as
 * properties. Nothing here refreshes them: whoever holds the RangeHud writes the labels, the pain
 * colour and the crosshair object.
 */
using Zelvaro.Content.Screens;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.WeaponRange;

/// <summary>The range's read-outs: health, the magazine and reserve, the grenades, the crosshair and the red of pain.</summary>
public sealed class RangeHud
{
    /// <summary>
    /// The constructor gives these names to the widgets, so a search by name and the properties
    /// below lead to the same parts.
    /// </summary>
    public const string AmmoName = "AmmoText";
    public const string GrenadeName = "GrenadeText";
    public const string HealthName = "HealthText";
    public const string CrosshairName = "Crosshair";

    private static readonly Rgba Pain = Rgba.Hex(0xB3121E);

    public RangeHud(Scene scene)
    {
        SceneObject root = scene.Add("Range HUD");
        Widget canvas = root.AddCanvas();
        // Covers the whole screen but starts with alpha 0, so it stays invisible until its colour
        // is changed.
        PainFlash = canvas.AddShape("Pain", Spot.Whole, Pain.WithAlpha(0));
        PainFlash.Blur = 220;

        Widget vitals = canvas.AddGlass("Vitals", Spot.BottomLeft(24, 24, 170, 52));
        vitals.AddIcon(Icons.Heart, Spot.Left(14, 0, 24, 24), Theme.Bad);
        Health = vitals.AddText("100", Spot.Left(50, 0, 100, 40), TextStyle.Heading with { Alignment = Anchor.Left }, HealthName);

        // Across the 260 units of the panel, the ammo text takes 54 to 174, the rule 180 to 182,
        // the grenade icon 192 to 214 and the count 218 to 248. Widening one of them means moving
        // its neighbours.
        Widget arms = canvas.AddGlass("Arms", Spot.BottomRight(24, 24, 260, 52));
        arms.AddIcon(Icons.Gun, Spot.Left(14, 0, 30, 24));
        // Starts empty, as does the grenade count, and shows nothing until a first value is
        // written.
        Ammo = arms.AddText("", Spot.Left(54, 0, 120, 40), TextStyle.Heading with { Alignment = Anchor.Left }, AmmoName);
        arms.AddShape("Rule", Spot.Right(78, 0, 2, 30), Theme.Edge);
        arms.AddIcon(GrenadeIcon, Spot.Right(46, 0, 22, 24), Theme.Accent);
        Grenades = arms.AddText("", Spot.Right(12, 0, 30, 40), TextStyle.Strong with { Alignment = Anchor.Right }, GrenadeName);

        // Kept as a scene object rather than a picture, so the crosshair can be handled as a
        // whole.
        Crosshair = canvas.AddGroup(CrosshairName, Spot.Center(40, 40)).Object;
        Crosshair.Add(new Picture { Texture = Icons.Crosshair, Color = Rgba.Grey(1, 0.85f) });
    }

    /// <summary>A pineapple grenade with its lever, in white for tinting.</summary>
    public static Texture GrenadeIcon => field ??= new Painter(64, 64, Rgba.Clear)
        .Disc(new Vector2(32, 38), 20, Rgba.White)
        .Rectangle(24, 8, 14, 14, Rgba.White, 3)
        .Line(Rgba.White, 5, new Vector2(38, 12), new Vector2(50, 16), new Vector2(52, 30))
        .ToTexture(repeats: false);

    public Label Health { get; }

    public Label Ammo { get; }

    public Label Grenades { get; }

    public SceneObject Crosshair { get; }

    public Picture PainFlash { get; }
}
