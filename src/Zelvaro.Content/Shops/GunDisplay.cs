using System.Globalization;
using App.GUI;
using Zelvaro.Content.City;
using Zelvaro.Content.Guns;

namespace Zelvaro.Content.Shops;

/// <summary>A row of the eight guns and an armour on a lit board, which a gun shop's camera walks along.</summary>
public static class GunDisplay
{
    private const float Spacing = 1.4f;

    /// <summary>How long a shown gun is made, whatever its size in hand, within how far it may be scaled.</summary>
    private const float ShownLength = 0.95f, SmallestScale = 1.1f, LargestScale = 2.4f;

    /// <summary>The backing plate behind each offer, and the slatted wall that holds the plates in a room.</summary>
    private const float PlateWidth = 1.24f, PlateHeight = 0.8f, WallWidth = 12.5f, WallHeight = 2.4f, SlatPitch = 0.16f;

    /// <summary>The vest comes off the board nearer the camera than its plate, and at full size its shoulders would rise past the plate.</summary>
    private const float VestScale = 0.72f;

    private static readonly int Slots = GunOffers.Guns.Count + 1;

    /// <summary>Where the camera stands, from the stand that it looks at, in the board's space: in front and a little high.</summary>
    private static readonly Vector3 CameraOffset = new(0, 0.12f, 1.75f);

    /// <summary>How far the shown offer comes off the board.</summary>
    private static readonly Vector3 FocusOffset = new(0, 0, 0.3f);

    /// <summary>
    /// How far below its plate each stand's middle lies. The camera looks at the middle, so the plate and its price rail stand
    /// above the offer's card at the foot of the screen instead of showing through it.
    /// </summary>
    private const float StandDrop = 0.2f;

    /// <summary>The field of view that <see cref="CameraOffset"/> frames the shown offer for.</summary>
    private const float FramedFieldOfView = 60;

    /// <summary>Builds the row on a board that faces along the pose's forward, and the slider that shows it.</summary>
    /// <param name="fieldOfView">The shop camera's: a narrower one stands farther back, so that every shop frames its offer alike,
    /// with the plate and its rail above the offer's card.</param>
    public static GunSliderControl Add(Scene scene, Pose board, string name, AbstractShopItemView? view = null, float fieldOfView = FramedFieldOfView)
    {
        SceneObject root = scene.Add(new SceneObject(name), board);
        var offers = new List<AbstractShopItem>();
        for (int slot = 0; slot < Slots; slot++)
        {
            SceneObject stand = root.AddChild($"Stand{slot}", new Vector3(SlotX(slot), -StandDrop, 0.1f));
            offers.Add(slot < GunOffers.Guns.Count ? Gun(stand, slot) : Armour(stand));
        }

        var slider = root.Add(new GunSliderControl
        {
            cameraOffset = board.Rotation * CameraOffset * (Scalar.Tan(FramedFieldOfView / 2) / Scalar.Tan(fieldOfView / 2)),
            items = [.. offers],
            itemView = view,
        });
        return slider;
    }

    private static GunShopItem Gun(SceneObject stand, int slot)
    {
        var (gun, price, ammoPrice, rounds) = GunOffers.Guns[slot];
        GunDesign design = Arsenal.All.First(design => design.Type == gun);
        SceneObject shown = Shown(stand, design.Name, Fitted(Model.From(design.Mesh).Turned(yaw: -90)));
        return shown.Add(new GunShopItem { gunType = gun, itemLabel = design.Name, price = price, upgradePrices = [ammoPrice], ammo = rounds });
    }

    private static GunShopItem Armour(SceneObject stand)
    {
        SceneObject shown = Shown(stand, "Armour", Vest().Scaled(VestScale).At(0, -0.06f, 0).ToMesh());
        return shown.Add(new GunShopItem { isArmor = true, itemLabel = "Armour", price = GunOffers.ArmourPrice });
    }

    /// <summary>
    /// The board behind the row, in the space of the pose given to <see cref="Add"/>: a cream slatted wall, lit from above, with a
    /// teal plate, two pegs and a price rail behind each offer.
    /// </summary>
    /// <param name="width">How wide the wall is: a room's wall may end where the room does, a board out in the open reaches past
    /// what the camera sees at the end offers.</param>
    public static Model Backdrop(float width = WallWidth, float height = WallHeight)
    {
        Paint slats = Paint.Glowing(0xEDE2C8, 0.55f), groove = Paint.Glowing(0xB9A987, 0.45f), frame = Paint.Glowing(0x7A5434, 0.4f);
        Paint plate = Paint.Glowing(0x3F7F7C, 0.45f), rim = Paint.Glowing(0x2F5F5D, 0.4f), peg = Paint.Glossy(Palette.Steel, 0.8f);
        float bottom = -height / 2 + 0.05f;
        var board = new Model
        {
            Shapes.Box(frame, width + 0.3f, height + 0.2f, 0.1f, 0.03f).At(0, bottom + height / 2, -0.08f),
            Shapes.Panel(slats, width, height).Painted(at => slats.Darker(0.16f * (1 - (at.Y - bottom) / height))).At(0, bottom + height / 2, 0),
            Shapes.Box(groove, width, 0.022f, 0.02f).Row((int)(height / SlatPitch) - 1, new(0, SlatPitch, 0)).At(0, bottom + height / 2, 0),
            Shapes.Box(frame, width + 0.3f, 0.1f, 0.16f, 0.02f).At(0, bottom, 0.04f),
        };
        for (int slot = 0; slot < Slots; slot++)
        {
            float x = SlotX(slot);
            board.Add(new Model
            {
                Shapes.Box(rim, PlateWidth + 0.05f, PlateHeight + 0.05f, 0.03f, 0.012f).At(x, 0, 0.02f),
                Shapes.Box(plate, PlateWidth, PlateHeight, 0.03f, 0.012f).At(x, 0, 0.035f),
                Shapes.Cylinder(peg, 0.012f, 0.12f, sides: 6).Turned(pitch: 90).At(0.3f, -0.16f, 0.09f).AndMirrored().At(x, 0, 0),
                Shapes.Box(Paint.Glowing(Palette.Accent, 0.55f), 0.42f, 0.09f, 0.02f, 0.01f).At(x, -PlateHeight / 2 - 0.12f, 0.02f),
                Lettering.Line(Paint.Glowing(Palette.Iron, 0.5f), PriceTag(slot), 0.06f, 0.36f).At(x, -PlateHeight / 2 - 0.12f, 0.032f),
                Shapes.Cylinder(Palette.Iron, 0.05f, 0.08f, sides: 8).At(x, height / 2 - 0.1f, 0.16f),
            });
        }

        return board;
    }

    /// <summary>What the rail under a slot's plate says: the price of what hangs there.</summary>
    private static string PriceTag(int slot) =>
        string.Create(CultureInfo.InvariantCulture, $"${(slot < GunOffers.Guns.Count ? GunOffers.Guns[slot].Price : GunOffers.ArmourPrice)}");

    /// <summary>How wide a board must be for the camera to see it behind the end offers on either side, up to 21:9.</summary>
    public static float OpenBoardWidth => (Slots - 1) * Spacing + 7.6f;

    /// <summary>How tall a board must be for the camera to see it from top to bottom behind the shown offer.</summary>
    public const float OpenBoardHeight = 3.2f;

    /// <summary>
    /// Where a slot stands along the board. The board faces its viewer, whose right is the board's own -x, so the first offer
    /// stands at the viewer's left and each arrow steps the way that it points.
    /// </summary>
    private static float SlotX(int slot) => ((Slots - 1) / 2f - slot) * Spacing;

    /// <summary>Centres a model on its stand and brings it to the shown length.</summary>
    private static Mesh Fitted(Model model)
    {
        Box3 bounds = model.Bounds;
        float scale = Math.Clamp(ShownLength / MathF.Max(bounds.Size.X, bounds.Size.Z), SmallestScale, LargestScale);
        return model.At(-bounds.Center).Scaled(scale).ToMesh();
    }

    private static SceneObject Shown(SceneObject stand, string name, Mesh mesh)
    {
        SceneObject shown = stand.AddChild(name, new Vector3(0, StandDrop, 0));
        shown.Add(new MeshVisual(mesh));
        shown.Add(new FocusedGunShopItem { focusOffset = stand.Transform.Rotation * FocusOffset, speed = 1.2f });
        return shown;
    }

    /// <summary>A plated vest on a hanger.</summary>
    private static Model Vest()
    {
        Paint webbing = 0x2C3038, plate = Paint.Glossy(0x77828F, 0.45f);
        return new Model
        {
            Shapes.Box(webbing, 0.5f, 0.62f, 0.16f, 0.05f),
            Shapes.Box(plate, 0.36f, 0.22f, 0.05f, 0.02f).At(0, 0.12f, 0.09f),
            Shapes.Box(plate, 0.36f, 0.22f, 0.05f, 0.02f).At(0, -0.14f, 0.09f),
            Shapes.Box(plate, 0.14f, 0.1f, 0.2f, 0.03f).At(0.22f, 0.31f, 0).AndMirrored(),
            Shapes.Cylinder(Paint.Glossy(0xAEB6C0, 0.5f), 0.012f, 0.2f, sides: 6).At(0, 0.31f, 0),
        };
    }
}
