using App.GUI;
using Zelvaro.Content.Guns;
using Zelvaro.Content.Screens.Shops;
using Zelvaro.Content.Shops;

namespace Zelvaro.Content.Wardrobe;

/// <summary>The gun offers on a strip along a counter, which the finger swipes from one to the next.</summary>
public static class WardrobeCarousel
{
    /// <summary>Metres between the offers.</summary>
    private const float Spacing = 1.5f, GunScale = 1.7f;

    private static readonly Paint Wood = Paint.Glossy(0x6B4A33, 0.3f), Felt = Paint.Glossy(0x24304A, 0.1f), Brass = Paint.Glossy(0xFFB52E, 0.7f);

    public static TouchEventDispatcher Add(Scene scene, Vector3 restPoint, GunShopScreen screen)
    {
        SceneObject input = scene.Add("Carousel Input");
        var dispatcher = input.Add<TouchEventDispatcher>();
        input.Add<UILayerTester>();
        input.Add<TouchDistanceController>();
        input.Add<SlideGestureController>();
        dispatcher.Enabled = false;

        int count = GunOffers.Guns.Count;
        scene.Add("Counter", restPoint).Add(new MeshVisual(Counter(count).ToMesh()));
        SceneObject strip = scene.Add("Carousel Strip", restPoint);
        var offers = new List<AbstractShopItem>();
        for (int slot = 0; slot < count; slot++)
        {
            var (gun, price, ammoPrice, rounds) = GunOffers.Guns[slot];
            GunDesign design = Arsenal.All.First(design => design.Type == gun);
            SceneObject stand = strip.AddChild($"Offer {slot + 1}", new Vector3(slot * Spacing, 0, 0));
            stand.Add(new MeshVisual(Pedestal().ToMesh()));
            SceneObject shown = stand.AddChild(design.Name, new Vector3(0, 0.3f, 0));
            shown.Add(new MeshVisual(design.Model().Scaled(GunScale).Turned(yaw: 90).ToMesh()));
            offers.Add(shown.Add(new GunShopItem { gunType = gun, itemLabel = design.Name, price = price, upgradePrices = [ammoPrice], ammo = rounds }));
            shown.Add<FocusedShopItemAnimation>();
        }

        strip.Add<MoveToAnimation>();
        var slider = strip.Add(new SliderControl { itemDistance = new Vector3(Spacing, 0, 0), itemView = screen.AddView(offers) });
        strip.Add<SliderController>();
        screen.Left.Clicked += slider.MoveLeft;
        screen.Right.Clicked += slider.MoveRight;
        return dispatcher;
    }

    /// <summary>A small turned stand with a brass ring, which the offer floats over.</summary>
    private static Model Pedestal() => new()
    {
        Shapes.Cylinder(Felt, 0.2f, 0.1f, sides: 24, bevel: 0.02f),
        Shapes.Torus(Brass, 0.2f, 0.01f, sides: 32).At(0, 0.1f, 0),
    };

    /// <summary>A long counter under the strip, reaching a little past the first and the last offer wherever the strip stands.</summary>
    private static Model Counter(int offers)
    {
        float length = (offers - 1) * Spacing * 2 + 3;
        return new Model
        {
            Shapes.Box(Wood, length, 0.9f, 1.2f, bevel: 0.04f).At(0, -0.45f, 0),
            Shapes.Box(Brass, length, 0.03f, 0.03f).At(0, -0.02f, -0.6f),
        };
    }
}
