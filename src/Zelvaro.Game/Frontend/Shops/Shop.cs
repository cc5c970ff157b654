/*
 * Switches the clothes shop between its pages. Each show method hands its page, icon and cosmetics
 * shop to Show, which recolours the icons, has the shop check its worn piece and leaves one page
 * active. The shops reach the shared price label through the static instance.
 */
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The clothes shop's tabs: skins, hats and glasses.</summary>
public sealed class Shop : Component
{
    public static Shop? instance { get => World.Current.Shared.Get<Shop>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    public SceneObject? SkinUI, HatUI, GlassesUI, ClothUI, PetUI;
    public Picture? SkinIcon, HatIcon, GlassesIcon;

    /// <summary>The price, shared by the tabs.</summary>
    public Label? Price;

    /// <summary>The colour of an idle tab's icon ("defaut": default).</summary>
    public Rgba defaut = Rgba.White;

    public Rgba choosecolor = Rgba.White;

    public void showSkin() => Show(SkinUI, SkinIcon, SkinShop.Instance);

    public void showHat() => Show(HatUI, HatIcon, HatShop.Instance);

    public void showGlasses() => Show(GlassesUI, GlassesIcon, GlassesShop.Instance);

    public void showCloth()
    {
    }

    public void ShowPet()
    {
    }

    protected override void OnCreate()
    {
        instance = this;
        // Only the skin icon is coloured here; the pages stay as the scene has them until a show
        // method runs.
        SkinIcon?.Color = choosecolor;
    }

    private void Show(SceneObject? page, Picture? icon, CosmeticsShop? shop)
    {
        foreach (Picture? tab in (Picture?[])[SkinIcon, HatIcon, GlassesIcon])
        {
            tab?.Color = tab == icon ? choosecolor : defaut;
        }

        shop?.CheckUnlock(shop.Worn);
        // The list includes the cloth and pet pages, so showHat activates HatUI and turns the
        // other four off.
        foreach (SceneObject? other in (SceneObject?[])[SkinUI, HatUI, GlassesUI, ClothUI, PetUI])
        {
            other?.Active = other == page;
        }
    }
}
