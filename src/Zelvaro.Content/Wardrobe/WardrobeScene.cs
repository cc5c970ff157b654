/*
 * Assembles the wardrobe scene and wires its screen to the logic. Build lays down the room,
 * dresses the hero, sets three camera views and one gliding camera, then joins the buttons to a
 * WardrobeView and adds the gun carousel. Two modes share the scene, dressing and guns, and the
 * local ShowGuns switches panels, touch input and camera between them.
 */
using App;
using App.Cameras;
using App.GUI;
using Zelvaro.Content.FrontEnd;
using Zelvaro.Content.People;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Screens.Shops;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;

namespace Zelvaro.Content.Wardrobe;

/// <summary>A boutique: the hero on a dress stand with every kind of piece, and a counter of guns that the finger swipes along.</summary>
public static class WardrobeScene
{
    public const string Name = "Wardrobe";

    /// <summary>Where the gun strip rests, to the side of the stand.</summary>
    private static readonly Vector3 CarouselRest = new(16, 1, 0);

    public static SceneRecipe Recipe { get; } = SceneRecipe.Simple(Name, Build);

    private static void Build(Scene scene)
    {
        FrontEndKit.Ensure(scene);
        scene.Shared.Set(Lighting.LateAfternoon with { SunHeading = 150, SunElevation = 30 });
        SceneObject services = GameServices.Add(scene);
        SceneObject sounds = services.AddChild("ShopSounds");
        sounds.Add(new SoundSource { Positional = false });
        sounds.Add(new ShopSounds { slideSound = InterfaceSounds.Slide, buySound = InterfaceSounds.Purchase, NoMoneySound = InterfaceSounds.Refusal });
        scene.Add("Boutique", Vector3.Zero).Add(new MeshVisual(WardrobeRoom.Build(CarouselRest).ToMesh()));
        scene.Add("Counter Sign", WardrobeRoom.SignAt(CarouselRest)).Add(new TextVisual("GUN COUNTER", 0.3f) { FacesCamera = true });

        // The hero is fitted and hung with clothes before joining the scene, and gets the
        // ClothesManager only once the ClothesItems are in place. The turn of 180 makes him face
        // the cameras, which stand at negative z.
        var hero = new SceneObject("Player") { Tag = Tags.Player };
        HeroBody body = Humans.FitHero(hero);
        WardrobeRack.Hang(hero, body);
        scene.Add(hero, new Pose(new Vector3(0, WardrobeRoom.DaisHeight, 0), 180));
        var clothes = hero.Add(new ClothesManager { skinRenderer = body.Body.Visual });

        SceneObject whole = scene.Add("Whole Body View", new Vector3(-0.8f, 1.35f, -3.5f), new Vector3(3, 0, 0));
        SceneObject head = scene.Add("Head View", new Vector3(-0.3f, 2.02f, -1.1f), new Vector3(3, 0, 0));
        SceneObject guns = scene.Add("Guns View", CarouselRest + new Vector3(0, 0.95f, -3.1f), new Vector3(10, 0, 0));
        var stand = scene.Add("Dress Stand", Vector3.Zero).Add(new DressStand { wholeBodyCameraPosition = whole.Transform, headCameraPosition = head.Transform });
        // The camera starts exactly on the whole body view, which is also the glide's first
        // target, so the scene opens without a camera move.
        SceneObject cameraObject = scene.Add("Wardrobe Camera", whole.Transform.Position, whole.Transform.Angles);
        cameraObject.Tag = Tags.MainCamera;
        cameraObject.Add(new Camera { FieldOfView = 44 });
        var glide = cameraObject.Add(new CameraGlide { target = whole.Transform });

        var screen = new WardrobeScreen(scene);
        screen.Money.Object.Add<GlobalScoreText>();
        screen.Turner.Object.Add(new HeroTurner { target = hero.Transform });
        var view = screen.Canvas.Object.Add(new WardrobeView
        {
            manager = clothes,
            stand = stand,
            wardrobeCamera = glide,
            kindText = screen.Kind,
            nameText = screen.Piece,
            statusText = screen.Status,
            buyButton = screen.Buy.Object,
            wearButton = screen.Wear.Object,
        });
        for (int i = 0; i < WardrobeScreen.Kinds.Length; i++)
        {
            // The handler needs a local of its own for each pass. Capturing i instead would make
            // every button read the index left after the loop, which is past the end of Kinds.
            ClothesKind kind = WardrobeScreen.Kinds[i];
            screen.KindButtons[i].Clicked += () => view.Show(kind);
        }

        // The marked tab is looked up from view.kind through a callback, so it follows kind
        // changes wherever they come from.
        TabRow.Mark(screen.KindButtons, () => Array.IndexOf(WardrobeScreen.Kinds, view.kind));
        screen.Previous.Clicked += view.Previous;
        screen.Next.Clicked += view.Next;
        screen.Buy.Clicked += view.Buy;
        screen.Wear.Clicked += view.Wear;

        // The carousel hands back its touch dispatcher switched off, so swipes do not move the
        // guns until ShowGuns enables it.
        TouchEventDispatcher input = WardrobeCarousel.Add(scene, CarouselRest, screen.GunShop);
        // The gun shop's own exit button is hidden; here the Dress tab is the way back.
        screen.GunShop.Exit.Object.Active = false;
        // Leave is called in both directions, before any panel changes. Going to the guns aims the
        // camera here; going back sets no target and instead shows the last chosen kind again.
        void ShowGuns(bool on)
        {
            view.Leave();
            screen.Dress.Object.Active = !on;
            screen.Guns.Object.Active = on;
            input.Enabled = on;
            if (on)
            {
                glide.target = guns.Transform;
            }
            else
            {
                view.Show(view.kind);
            }
        }

        // The selected tab is read from the guns panel's active state, so there is no separate
        // mode flag to keep in step.
        TabRow.Mark([screen.DressTab, screen.GunsTab], () => screen.Guns.Object.Active ? 1 : 0);
        screen.GunsTab.Clicked += () => ShowGuns(true);
        screen.DressTab.Clicked += () => ShowGuns(false);
    }
}
