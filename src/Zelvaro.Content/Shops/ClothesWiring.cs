/*
 * Sets up the clothes shop and carries its result over to the city hero. Add puts a tab switcher
 * and three shops on the services object, gives each page a card, then subscribes the screen's
 * buttons to those components. The shops take their items from the hero's own lists, and Dress
 * fills the loader from the same sources, so an index means the same item in both places.
 */
using App.GUI;
using Zelvaro.Content.People;
using Zelvaro.Content.People.Looks;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Screens.Shops;

namespace Zelvaro.Content.Shops;

/// <summary>Joins the clothes shop's screen to its three shops over the hero on show.</summary>
public static class ClothesWiring
{
    /// <summary>
    /// Skins, hats and glasses stand in that order at 0, 1 and 2 in Pages, TabIcons and Tabs alike.
    /// Call once per screen: a second call would subscribe the buttons again, and one click would
    /// then act twice.
    /// </summary>
    public static void Add(SceneObject services, ClothesShopScreen screen, HeroBody hero, Transform heroRoot)
    {
        ClothesShopScreen.Page skins = screen.Pages[0], hats = screen.Pages[1], glasses = screen.Pages[2];
        var shop = services.Add(new Shop
        {
            SkinUI = skins.Root.Object,
            HatUI = hats.Root.Object,
            GlassesUI = glasses.Root.Object,
            SkinIcon = screen.TabIcons[0],
            HatIcon = screen.TabIcons[1],
            GlassesIcon = screen.TabIcons[2],
            Price = screen.Price,
            defaut = Theme.Text,
            choosecolor = Theme.Accent,
        });
        var skinShop = services.Add(new SkinShop
        {
            skintexture = [.. Humans.HeroSkins],
            characterVisual = hero.Body.Visual,
            Price = screen.Price,
            PriceList = GunOffers.SkinPrices,
            BuyInfo = skins.BuyInfo.Object,
        });
        // Hats and prices are matched by index, so hero.Hats must keep the order of HatPrices:
        // index 0 costs 0 and index 2 costs 800.
        var hatShop = services.Add(new HatShop { HatList = [.. hero.Hats], PriceList = GunOffers.HatPrices, BuyInfo = hats.BuyInfo.Object });
        var glassesShop = services.Add(new GlassesShop
        {
            GlassesList = [.. hero.Glasses],
            PriceList = GunOffers.GlassesPrices,
            BuyInfo = glasses.BuyInfo.Object,
        });

        // The names come from HeroLook.Skins but the textures from Humans.HeroSkins, so the two
        // lists must keep the same order or a card names the wrong skin.
        AddCard(skins, skinShop, [.. HeroLook.Skins.Select(skin => skin.Name)]);
        AddCard(hats, hatShop, [.. hero.Hats.Select(hat => hat.Name)]);
        AddCard(glasses, glassesShop, [.. hero.Glasses.Select(pair => pair.Name)]);
        screen.Tabs[0].Clicked += shop.showSkin;
        screen.Tabs[1].Clicked += shop.showHat;
        screen.Tabs[2].Clicked += shop.showGlasses;
        skins.Previous.Clicked += skinShop.PreviousSkin;
        skins.Next.Clicked += skinShop.NextSkin;
        skins.Buy.Clicked += skinShop.BuySkin;
        hats.Previous.Clicked += hatShop.PreviousHat;
        hats.Next.Clicked += hatShop.NextHat;
        hats.Buy.Clicked += hatShop.BuyHat;
        glasses.Previous.Clicked += glassesShop.PreviousGlasses;
        glasses.Next.Clicked += glassesShop.NextGlasses;
        glasses.Buy.Clicked += glassesShop.BuyGlasses;
        screen.Turner.Object.Add(new HeroTurner { target = heroRoot });
    }

    private static void AddCard(ClothesShopScreen.Page page, CosmeticsShop shop, string[] names) =>
        page.Root.Object.Add(new CosmeticsCard { shop = shop, names = names, nameText = page.Name, noteText = page.Note });

    /// <summary>Dresses a hero in the city as the shops left it.</summary>
    public static LoadClothesGamePlay Dress(SceneObject services, HeroBody hero) => services.Add(new LoadClothesGamePlay
    {
        HatList = [.. hero.Hats],
        GlassesList = [.. hero.Glasses],
        skintexture = [.. Humans.HeroSkins],
        characterVisual = hero.Body.Visual,
    });
}
