using App.GUI;
using Zelvaro.Content.Guns;

namespace Zelvaro.Content.Shops;

/// <summary>A row of the eight guns and an armour on a lit board, which a gun shop's camera walks along.</summary>
public static class GunDisplay
{
    private const float Spacing = 1.3f, GunScale = 1.5f;

    /// <summary>Where the camera stands, from the stand that it looks at, in the board's space: in front and a little high.</summary>
    private static readonly Vector3 CameraOffset = new(0, 0.12f, 1.75f);

    /// <summary>How far the shown offer comes off the board.</summary>
    private static readonly Vector3 FocusOffset = new(0, 0, 0.3f);

    /// <summary>Builds the row on a board that faces along the pose's forward, and the slider that shows it.</summary>
    public static GunSliderControl Add(Scene scene, Pose board, string name, AbstractShopItemView? view = null)
    {
        SceneObject root = scene.Add(new SceneObject(name), board);
        var offers = new List<AbstractShopItem>();
        int count = GunOffers.Guns.Count + 1;
        for (int slot = 0; slot < count; slot++)
        {
            SceneObject stand = root.AddChild($"Stand{slot}", new Vector3((slot - (count - 1) / 2f) * Spacing, 0, 0.1f));
            offers.Add(slot < GunOffers.Guns.Count ? Gun(stand, slot) : Armour(stand));
        }

        var slider = root.Add(new GunSliderControl
        {
            cameraOffset = board.Rotation * CameraOffset,
            items = [.. offers],
            itemView = view,
        });
        return slider;
    }

    private static GunShopItem Gun(SceneObject stand, int slot)
    {
        var (gun, price, ammoPrice, rounds) = GunOffers.Guns[slot];
        GunDesign design = Arsenal.All.First(design => design.Type == gun);
        SceneObject shown = Shown(stand, design.Name, design.Model().Scaled(GunScale).Turned(yaw: -90).ToMesh());
        return shown.Add(new GunShopItem { gunType = gun, itemLabel = design.Name, price = price, upgradePrices = [ammoPrice], ammo = rounds });
    }

    private static GunShopItem Armour(SceneObject stand)
    {
        SceneObject shown = Shown(stand, "Armour", Vest().ToMesh());
        return shown.Add(new GunShopItem { isArmor = true, itemLabel = "Armour", price = GunOffers.ArmourPrice });
    }

    private static SceneObject Shown(SceneObject stand, string name, Mesh mesh)
    {
        SceneObject shown = stand.AddChild(name);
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
