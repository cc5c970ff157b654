/*
 * Walks the start-up scene from its first frames through the menu, its popups and its shops to the
 * loading panel. Draw and Shops call the menu's own handlers where they can and otherwise switch
 * panels on directly, wait for them with Pass, and let Row photograph them. All of it happens in
 * one running scene, so a panel left open would show in later rows.
 */
using App;
using App.GUI;

namespace Zelvaro.Playtest.Gallery;

/// <summary>The screens before play, at the smallest window, the usual one and a wide one.</summary>
public sealed class FrontEndSheet : GallerySheet
{
    /// <summary>
    /// CityScreensSheet uses these too. Screens shows each 540 pixels high, so 2560×1080 appears as
    /// 1280×540.
    /// </summary>
    public static readonly Vector2[] Sizes = [new(960, 540), new(1280, 720), new(2560, 1080)];

    protected override void Draw()
    {
        Open(SceneNames.Startup);
        Pass(0.1f);
        Row("start-up");
        SceneObject popup = Find<splPageControl>().popupNetwork!;
        popup.Active = true;
        Pass(0.1f);
        Row("no answer");
        popup.Active = false;
        // Start-up needs this time to give way to the menu.
        Pass(1.5f);
        Row("menu");

        UiManagerNew menu = Find<UiManagerNew>();
        menu.OpenSettingPanel();
        Pass(0.2f);
        Row("settings");
        menu.OptionPanel!.Active = false;
        Find<MenuDemoControl>().MoreGameQuit!.Active = true;
        Pass(0.2f);
        Row("quit");
        Find<MenuDemoControl>().MoreGameQuit!.Active = false;
        menu.rateus();
        Pass(0.2f);
        Find<starControl>().clickStar(2);
        Pass(0.1f);
        Row("rating");
        Pass(2);
        Shops(menu);
        Find<Loading>().LoadingPanel!.Active = true;
        Pass(0.1f);
        Row("loading");
    }

    private void Shops(UiManagerNew menu)
    {
        SceneObject reward = FindObject("LoginRewardPanel");
        reward.Active = true;
        Pass(0.2f);
        Row("daily reward");
        reward.Active = false;
        menu.ShopBtnClick();
        Pass(2);
        Row("gun shop");
        Find<RewardAds>().showpopupAds();
        Pass(0.2f);
        Row("video offer");
        Find<RewardAds>().closePopupads();
        menu.ClothesShop_click();
        Find<Shop>().showHat();
        Find<HatShop>().NextHat();
        Pass(1);
        Row("clothes shop");
        menu.ShopBack();
        Pass(1);
    }

    /// <summary>
    /// Checks each root itself before searching below it, and returns the first match. A missing
    /// name throws, which ends the sheet with a logged error that names the object.
    /// </summary>
    private SceneObject FindObject(string name) =>
        Scene.Roots.Select(root => root.Name == name ? root : root.FindBelow(name)).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"No {name} in {Scene.Name}.");

    private void Row(string caption)
    {
        Screens(caption, Sizes);
        NewRow();
    }

    /// <summary>
    /// Includes inactive objects, because many panels are still closed when they are looked up.
    /// </summary>
    private T Find<T>()
        where T : Component => Scene.FindAll<T>(includeInactive: true).FirstOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} in {Scene.Name}.");
}
