/*
 * Builds the menu's shop, its sounds, the video dialogs and the daily reward, and connects them to
 * the menu's buttons. Add makes the gun row and both shop pages under one hidden panel, hands
 * their parts to the UI manager, then subscribes the buttons to the manager's methods. The gun
 * board and the row of offers are separate objects that share Board and DisplayOnBoard, which
 * keeps them aligned. ClothesWiring completes the clothes page, and AddDailyReward joins the
 * reward's dialog to its logic.
 */
using App.Cameras;
using App.GUI;
using Zelvaro.Content.People;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Screens.FrontEnd;
using Zelvaro.Content.Screens.Shops;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Shops;

/// <summary>The menu's shop (guns on a board out on the water, clothes on the hero), the video pop-ups and the daily reward.</summary>
public static class MenuShops
{
    /// <summary>The gun board stands out on the water behind the hero, facing the jetty.</summary>
    private static readonly Pose Board = new(new Vector3(0.9f, 1.5f, 10), 180);

    /// <summary>Where the row of offers lies on the board.</summary>
    private static readonly Vector3 DisplayOnBoard = new(0, -0.2f, 0.15f);

    /// <summary>
    /// The camera must already carry a Camera component and stand at the pose from which the
    /// clothes are viewed, because both are read here. Call once per menu, since the handlers are
    /// added to existing buttons.
    /// </summary>
    public static void Add(Scene scene, SceneObject services, MenuScreen screen, UiManagerNew manager, HeroBody hero, SceneObject heroRoot, SceneObject camera)
    {
        AddSounds(services);
        scene.Add(new SceneObject("Gun Board"), Board).Add(new MeshVisual(BoardModel().ToMesh()));

        // The pages, tabs and money plate are all children of this panel, so its Active state
        // shows or hides the whole shop.
        Widget panel = screen.Canvas.AddGroup("ShopPanel").Inactive();
        var guns = new GunShopScreen(panel, "Menu");
        // Board is turned by 180 degrees, so the offset's z is reversed in the world: the row's
        // origin lies at (0.9, 1.3, 9.85). BoardModel shifts the backdrop by the same offset
        // within the board, which puts each plate behind its gun.
        GunSliderControl slider = GunDisplay.Add(scene, Board * new Pose(DisplayOnBoard), "Gun Display", fieldOfView: camera.Require<Camera>().FieldOfView);
        // The view is built from the slider's items, which exist only once GunDisplay.Add has
        // returned, so it is set here and not passed as an argument.
        slider.itemView = guns.AddView(slider.items);
        var clothes = new ClothesShopScreen(panel);
        // After the shops, so that the offer's veil lies over them.
        new VideoDialogs(screen.Canvas).Wire(services);
        // The shop starts on the guns page; the tab marker below reads this same flag.
        clothes.Root.Object.Active = false;
        Button back = clothes.Root.AddButton("Menu", Spot.TopLeft(Theme.Margin, Theme.Margin, 200, 56), icon: Icons.Home, key: Key.Escape);
        // The tabs are 210 wide and their positions 232 apart, which leaves a gap of 22 between
        // them.
        Button gunTab = panel.AddButton("Guns", Spot.Top(-116, Theme.Margin, 210, 56), icon: Icons.Gun);
        Button clothesTab = panel.AddButton("Clothes", Spot.Top(116, Theme.Margin, 210, 56), icon: Icons.Shirt);
        Widget money = panel.AddGlass("ShopMoney", Spot.TopRight(Theme.Margin, Theme.Margin, 200, 46), Picture.Round);
        money.AddIcon(Icons.Coin, Spot.Left(14, 0, 26, 26), Theme.Accent);

        var cameraManager = camera.Add<CameraManager>();
        // This camera control and the one for clothes sit on the same camera, and both start
        // disabled so that neither moves it while the menu is showing.
        camera.Add(new GunShopCamera { sliderControl = slider, Enabled = false });
        // Keeps the camera's present pose on an object of its own, so the clothes view has a fixed
        // place to refer to after the gun view has moved the camera.
        SceneObject home = scene.Add(new SceneObject("Clothes View"), camera.Transform.Pose);
        camera.Add(new SkinShopCamera { initPosition = home.Transform, Enabled = false });

        (manager.cameraManager, manager.sliderControl, manager.gunSlider, manager.buybtn) = (cameraManager, slider, slider, guns.Buy);
        (manager.ShopPanel, manager.Gunshop, manager.ClothesShop) = (panel.Object, guns.Root.Object, clothes.Root.Object);
        manager.moneytext2 = money.AddText("0 $", Spot.Inset(48, 0, 18, 0), TextStyle.Strong.Right, "MoneyText");
        // Returns the index of the tab to mark: 1 while the clothes page is active, otherwise 0
        // for guns.
        TabRow.Mark([gunTab, clothesTab], () => clothes.Root.Object.Active ? 1 : 0);
        screen.Shop.Clicked += manager.ShopBtnClick;
        gunTab.Clicked += manager.GunShop_click;
        clothesTab.Clicked += manager.ClothesShop_click;
        guns.Left.Object.Add(new SlideGunShopButton { direction = SlideGunShopDirection.Left });
        guns.Right.Object.Add(new SlideGunShopButton { direction = SlideGunShopDirection.Right });
        guns.Exit.Clicked += manager.ShopBack;
        back.Clicked += manager.ShopBack;
        ClothesWiring.Add(services, clothes, hero, heroRoot.Transform);
        AddDailyReward(services, screen);
    }

    /// <summary>
    /// The source is not positional, so the camera's walk along the guns does not change how loud
    /// the shop sounds are.
    /// </summary>
    private static void AddSounds(SceneObject services)
    {
        SceneObject sounds = services.AddChild("ShopSounds");
        sounds.Add(new SoundSource { Positional = false });
        sounds.Add(new ShopSounds { slideSound = InterfaceSounds.Slide, buySound = InterfaceSounds.Purchase, NoMoneySound = InterfaceSounds.Refusal });
    }

    /// <summary>
    /// The reward logic lives on the services object, so closing the dialog hides only its widgets.
    /// Days count from 1 and Ticks from 0: day 1 switches Ticks[0].
    /// </summary>
    private static void AddDailyReward(SceneObject services, MenuScreen screen)
    {
        var dialog = new LoginRewardDialog(screen.Canvas);
        var reward = services.Add(new Login_reward
        {
            boder = dialog.Border,
            bo1 = dialog.Final,
            rewardicon = dialog.Days,
            getbtn = dialog.Claim,
            showClaimed = (day, claimed) => dialog.Ticks[day - 1].Object.Active = claimed,
        });
        dialog.Claim.Clicked += reward.clickclamp;
        dialog.Close.Clicked += () => dialog.Root.Object.Active = false;
        screen.DailyReward.Clicked += () => dialog.Root.Object.Active = true;
    }

    /// <summary>A timber board on posts in the water, lit like a shop's back wall.</summary>
    private static Model BoardModel() => new()
    {
        GunDisplay.Backdrop(GunDisplay.OpenBoardWidth, GunDisplay.OpenBoardHeight).At(DisplayOnBoard),
        Shapes.Cylinder(0x6B4F37, 0.14f, 4.2f, sides: 8).Row(3, new(GunDisplay.OpenBoardWidth / 2 - 0.3f, 0, 0)).At(0, -3.9f, -0.2f),
    };
}
