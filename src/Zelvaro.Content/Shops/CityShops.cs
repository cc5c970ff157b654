/*
 * Sets up shopping in the city in one call to Add. Both gun shops share one screen, so Add builds
 * that first, then gives each shop its display, trigger zone and walls while collecting the offers
 * of all of them. Only then can the view be made and handed to the sliders, and the buttons joined
 * to the manager. The video pop-ups and the cash machines come last, on the same canvas and
 * services object.
 */
using App.Cameras;
using App.GUI;
using Zelvaro.Content.Characters;
using Zelvaro.Content.City.Landmarks;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Screens.Hud;
using Zelvaro.Content.Screens.Shops;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Shops;

/// <summary>The city's two gun shops, its cash machines, the video pop-ups, and the hero dressed as the shops left him.</summary>
public static class CityShops
{
    /// <summary>The floor of the shop's room, in the shop's space, on which the prompt offers the shop.</summary>
    private static readonly Vector3 FloorCentre = new(0, 1.5f, -5.6f), FloorSize = new(12.6f, 3, 8.6f);

    /// <summary>
    /// The size of the trigger box round each cash machine, within which the prompt can be offered.
    /// </summary>
    private static readonly Vector3 AtmReach = new(4, 3, 4);

    public static void Add(Scene scene, PlayerSetup setup, UiManagerNewforGamePlay manager)
    {
        CityHud hud = setup.Hud;
        SceneObject services = setup.Services;
        SceneObject sounds = services.AddChild("ShopSounds");
        sounds.Add(new SoundSource { Positional = false });
        sounds.Add(new ShopSounds { slideSound = InterfaceSounds.Slide, buySound = InterfaceSounds.Purchase, NoMoneySound = InterfaceSounds.Refusal });
        ClothesWiring.Dress(services, setup.Hero.Looks);

        var screen = new GunShopScreen(hud.Canvas, "Street");
        screen.Root.Object.Add<ShopPanelLock>();
        screen.Root.Object.Add(new BasicPanel { panelType = PanelType.GunShop });
        // Built hidden; each shopping zone receives this object as its shoppanel.
        screen.Root.Object.Active = false;
        Widget money = screen.Root.AddGlass("ShopMoney", Spot.TopRight(Theme.Margin, Theme.Margin, 200, 46), Picture.Round);
        money.AddIcon(Icons.Coin, Spot.Left(14, 0, 26, 26), Theme.Accent);
        money.AddText("", Spot.Inset(48, 0, 18, 0), TextStyle.Strong.Right, "MoneyText").Object.Add<GlobalScoreText>();
        setup.Camera.Add(new GunShopCamera { Enabled = false });

        // Gathers the items of every shop in the order of the shops. The list must be full before
        // AddView, which copies it, so offers added afterwards would not reach the view.
        var offers = new List<AbstractShopItem>();
        IReadOnlyList<Pose> shops = CityLayout.Island.All(PlaceKind.GunShop);
        for (int shop = 0; shop < shops.Count; shop++)
        {
            GunSliderControl slider = GunDisplay.Add(scene, GunShop.Display(shops[shop]), $"Gun Display {shop + 1}");
            offers.AddRange(slider.items);
            // Multiplying the poses carries the floor's centre from the shop's space into the
            // world, so the zone turns with the shop. The centre is 1.5 up and the box 3 high, so
            // it reaches from the shop's ground to 3 above it.
            SceneObject floor = scene.Add(new SceneObject($"Shopping Zone {shop + 1}"), shops[shop] * new Pose(FloorCentre));
            floor.Add(new BoxVolume { Size = FloorSize, Trigger = true });
            floor.Add(new ShoppingZone { sliderControl = slider, uigameplaypanel = hud.Gameplay.Object, shoppanel = screen.Root.Object });
            Room.KeepFromClimbing(scene, shops[shop], GunShop.RoomWidth, GunShop.RoomHeight, GunShop.RoomDepth);
            // Only fills an empty place: the first shop's slider stays, unless the manager already
            // had one.
            manager.sliderControl ??= slider;
        }

        GunShopView view = screen.AddView(offers);
        // Runs after the loop because the view needs all the offers and each slider needs the
        // view. It goes through every slider found in the scene.
        foreach (GunSliderControl slider in scene.FindAll<GunSliderControl>())
        {
            slider.itemView = view;
        }

        (manager.Shoppanel, manager.buybtn) = (screen.Root.Object, screen.Buy);
        screen.Left.Clicked += manager.ShopButtonLeft;
        screen.Right.Clicked += manager.ShopButtonRight;
        screen.Exit.Clicked += manager.closeShoppanel;
        screen.Exit.Object.Add(new ExitShoppingButton { exitPanel = PanelType.Game });
        new VideoDialogs(hud.Canvas).Wire(services);
        AddBank(scene, hud, services);
    }

    /// <summary>
    /// All the machines share one dialog, one ATMcontrol and one prompt; only the trigger zones are
    /// made per machine. The prompt and the dialog are therefore the same whichever machine the
    /// player stands at.
    /// </summary>
    private static void AddBank(Scene scene, CityHud hud, SceneObject services)
    {
        var dialog = new BankDialog(hud.Canvas);
        var bank = services.Add(new ATMcontrol { atmpanel = dialog.Root.Object, curmoney = dialog.Cash, atmmoney = dialog.Deposit });
        dialog.Root.Object.Add(new atminit { atmctrl = bank });
        dialog.PayIn.Clicked += bank.guitien;
        dialog.TakeOut.Clicked += bank.ruttien;
        // Closing only deactivates the dialog, so the same one can be opened again by the prompt.
        dialog.Close.Clicked += () => dialog.Root.Object.Active = false;
        TouchButton prompt = hud.Shared.AddPrompt("AtmButton", "ATM", Icons.Bank, HudSpots.Prompt(2), Key.E);
        prompt.Clicked += () => dialog.Root.Object.Active = true;
        // Starts hidden; the zones below each hold this same object as their openatmobj.
        prompt.Object.Active = false;
        foreach (Pose atm in CityLayout.Island.All(PlaceKind.Atm))
        {
            // Raised by half the box's height, 1.5, so that the box stands on the machine's ground
            // instead of being half sunk in it.
            SceneObject zone = scene.Add(new SceneObject("Atm Zone"), atm * new Pose(new Vector3(0, AtmReach.Y / 2, 0)));
            zone.Add(new BoxVolume { Size = AtmReach, Trigger = true });
            zone.Add(new Atmzone { openatmobj = prompt.Object });
        }
    }
}
