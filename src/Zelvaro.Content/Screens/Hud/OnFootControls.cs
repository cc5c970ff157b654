using App;
using App.GUI;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Hud;

/// <summary>The panel that is up while the hero is on foot.</summary>
public sealed class OnFootControls
{
    /// <summary>At the default sensitivity this turns the view 0.15 degrees a pixel.</summary>
    private const float LookPerPixel = 0.33f;

    internal OnFootControls(Widget parent)
    {
        Root = parent.AddGroup("GamePanel").Inactive();
        Root.AddCameraPad(new Vector2(LookPerPixel));
        Run = Root.AddEcho("RunButton", Icons.Run, HudSpots.Gait(0), Key.R);
        Root.AddEcho("WalkButton", Icons.Walk, HudSpots.Gait(1), Key.LeftShift);
        Attack = Root.AddAction(ControlNames.Attack, Icons.Fist, HudSpots.MainAction, Key.MouseLeft);
        Root.AddAction(ControlNames.Rope, Icons.Rope, HudSpots.Action(0), Key.MouseRight);
        Root.AddAction(ControlNames.Kick, Icons.Kick, HudSpots.Action(1), Key.Q);
        Root.AddAction(ControlNames.Laser, Icons.Laser, HudSpots.Action(2), Key.X);
        // Notes whether the jump is tapped or held.
        Root.AddAction(ControlNames.Jump, Icons.Jump, HudSpots.Action(3), Key.Space).Object.Add<EasyButton>();
        Gun = CityHud.AddReadout(Root, "Gun", Icons.Fist, HudSpots.GunReadout, alignedLeft: true);
        Root.AddAction("SwitchWeaponButton", Icons.SwitchWeapon, HudSpots.SwitchWeapon, Key.Tab, Key.WheelUp, Key.WheelDown)
            .Object.Add<SwitchWeaponButton>();
        TouchButton shopping = Root.AddPrompt(ControlNames.StartShopping, "Gun shop", Icons.Shop, HudSpots.Prompt(1), Key.E);
        shopping.Object.Add<GunShopButton>();
        Panel = Root.Object.Add(new GamePanel
        {
            startShopingButton = shopping.Object,
            garageDoorsButton = Root.AddPrompt(ControlNames.GarageDoors, "Garage", Icons.Garage, HudSpots.Prompt(1), Key.E).Object,
        });
    }

    public Widget Root { get; }

    public GamePanel Panel { get; }

    public TouchButton Run { get; }

    /// <summary>The weapon in hand and its rounds; the readout's icon is its sibling.</summary>
    public Label Gun { get; }

    /// <summary>Its symbol is a fist until the game changes it to a gun.</summary>
    public TouchButton Attack { get; }
}
