using App;
using App.GUI;
using App.Vehicles;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Hud;

/// <summary>Builds the city's HUD, and holds the pieces that the rest of the scene is wired to. <see cref="HudSpots"/> is its plan.</summary>
public sealed class CityHud
{
    public CityHud(Scene scene)
    {
        var root = new SceneObject("HUD");
        Canvas = root.AddCanvas();
        Gameplay = Canvas.AddGroup("Gameplay");
        OnFoot = new OnFootControls(Gameplay);
        Vehicles = new VehicleControls(Gameplay, root.Add(new GameControl { controlMode = ControlMode.touch }));

        Shared = Gameplay.AddGroup("Shared");
        Vitals = new VitalsPanel(Shared);
        Stars = WantedStars.Add(Shared);
        MiniMap = new MiniMapFrame(Shared);
        Money = AddReadout(Shared, "Money", Icons.Coin, HudSpots.Money);
        Notices = Gameplay.AddGroup("Notices", HudSpots.Notices);
        Notices.Clips = true;
        MissionText = Shared.AddGroup("MissionText", HudSpots.MissionText);
        Map = Shared.AddAction("MapButton", Icons.Map, HudSpots.Map, Key.M);
        Pause = Shared.AddAction("PauseButton", Icons.Pause, HudSpots.Pause, Key.Escape);
        root.Add(new SharedGui
        {
            vehicleButton = Shared.AddPrompt(ControlNames.Vehicle, "Vehicle", Icons.Door, HudSpots.Prompt(0), Key.F).Object,
            miniMap = MiniMap.Root.Object,
            leftJoystick = Shared.AddJoystick("LeftJoystick", HudSpots.Joystick).Object,
            crosshair = AddCrosshair(Shared).Object,
            missionText = MissionText.Object,
        });
        Panels = root.Add(new PanelsManager { roots = [root] });
        scene.Add(root);
    }

    /// <summary>Whatever is added to it lies in front of the HUD; panels added before the scene wakes join the switcher.</summary>
    public Canvas Canvas { get; }

    /// <summary>All of the HUD, which a shop hides.</summary>
    public Widget Gameplay { get; }

    /// <summary>The parent of what shows with every panel.</summary>
    public Widget Shared { get; }

    public PanelsManager Panels { get; }

    public OnFootControls OnFoot { get; }

    public VehicleControls Vehicles { get; }

    public VitalsPanel Vitals { get; }

    public CrimeMeter Stars { get; }

    public MiniMapFrame MiniMap { get; }

    /// <summary>The money, on a readout in the top right corner.</summary>
    public Label Money { get; }

    /// <summary>Where notices rise and fade, above the weapon readout.</summary>
    public Widget Notices { get; }

    public Widget MissionText { get; }

    public TouchButton Map { get; }

    public TouchButton Pause { get; }

    /// <summary>A small glass readout with an icon and a line of text; the text is named after the readout.</summary>
    internal static Label AddReadout(Widget parent, string name, Texture icon, Spot spot, bool alignedLeft = false)
    {
        Widget glass = parent.AddGlass(name, spot, Picture.Round);
        float side = spot.Size.Y * 0.55f;
        glass.AddIcon(icon, Spot.Left(spot.Size.Y * 0.3f, 0, side, side), Theme.Accent);
        TextStyle style = TextStyle.Strong.Sized(spot.Size.Y * 0.5f);
        return glass.AddText("", Spot.Inset(spot.Size.Y * 0.45f + side, 0, spot.Size.Y * 0.35f, 0), alignedLeft ? style.Left : style.Right, name + "Text");
    }

    /// <summary>Each mark is a white core in a dark rim of its own, so that it reads on sky, white walls and asphalt alike.</summary>
    private static readonly Rgba CrosshairRim = Rgba.Hex(0x04070D, 0.78f);

    private static Widget AddCrosshair(Widget parent)
    {
        Widget crosshair = parent.AddGroup("Crosshair", Spot.Center(28, 28));
        crosshair.Object.Tag = Tags.CrossHair;
        const float Long = 7, Thick = 2.6f, Rim = 1.3f;
        Spot[] marks =
        [
            Spot.Center(4, 4),
            Spot.Left(0, 0, Long, Thick), Spot.Right(0, 0, Long, Thick), Spot.Top(0, 0, Thick, Long), Spot.Bottom(0, 0, Thick, Long),
        ];
        foreach (Spot mark in marks)
        {
            crosshair.AddGroup("Mark", mark).AddShape("Surround", Spot.Inset(-1), CrosshairRim, Picture.Round)
                .Widget.AddShape("Core", Spot.Inset(Rim), Theme.Text, Picture.Round);
        }

        return crosshair;
    }
}
