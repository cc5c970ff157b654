namespace Zelvaro.Content.Screens.Hud;

/// <summary>The HUD's floor plan. No two spots of one panel overlap, in a window of any shape.</summary>
public static class HudSpots
{
    private const float Margin = Theme.Margin;
    private const float Floor = Margin + HudControls.CapDrop;
    private const float Pitch = 58;
    private const float MiniMapSize = 176;
    private const float JoystickSize = 92;
    /// <summary>The lesser actions that a vehicle can show beside its main one.</summary>
    private const int VehicleActions = 3;
    private const float BesideMiniMap = Margin + MiniMapSize + 18;

    public const float VitalsHeight = 76;

    /// <summary>The money and, under it, the wanted stars are as wide as each other.</summary>
    public const float PurseWidth = 180;

    public static Spot Vitals => Spot.TopLeft(Margin, Margin, 332, VitalsHeight);

    public static Spot MissionText => Spot.Top(0, Margin, 520, 120);

    public static Spot Pause => Spot.TopRight(Margin, Margin, 42, 42);

    public static Spot Map => Spot.TopRight(Margin + 52, Margin, 42, 42);

    public static Spot Money => Spot.TopRight(Margin + 106, Margin, PurseWidth, 42);

    public static Spot Stars => Spot.TopRight(Margin + 106, Margin + 50, PurseWidth, 36);

    /// <summary>Between the money and the weapon readout, on the right.</summary>
    public static Spot Notices => Spot.Right(Margin, 40, 300, 200);

    /// <summary>Under the vitals; the list takes the height that its rows need.</summary>
    public static Spot JobList => Spot.TopLeft(Margin, Margin + VitalsHeight + 10, 232, 168);

    public static Spot MiniMap => Spot.BottomLeft(Margin, Margin, MiniMapSize, MiniMapSize);

    public static Spot Joystick => Spot.BottomLeft(BesideMiniMap, Margin, JoystickSize, JoystickSize);

    /// <summary>Left of the vehicle's row of actions, so that it leaves the vehicle in the middle of the view in sight.</summary>
    public static Spot Dashboard => Spot.BottomRight(Margin + HudControls.Large + 12 + VehicleActions * Pitch + 12, Margin, 260, 150);

    public static Spot GunReadout => Spot.BottomRight(Margin + Pitch, Floor + 82, 220, 40);

    public static Spot SwitchWeapon => Spot.BottomRight(Margin, Floor + 80, HudControls.Small, HudControls.Small);

    /// <summary>The main action, in the bottom right corner.</summary>
    public static Spot MainAction => Spot.BottomRight(Margin, Floor, HudControls.Large, HudControls.Large);

    /// <summary>The row of lesser actions, counted leftwards from the main one.</summary>
    public static Spot Action(int place) =>
        Spot.BottomRight(Margin + HudControls.Large + 12 + place * Pitch, Floor, HudControls.Small, HudControls.Small);

    /// <summary>The row beside the joystick, counted rightwards.</summary>
    public static Spot Gait(int place) =>
        Spot.BottomLeft(BesideMiniMap + JoystickSize + 14 + place * Pitch, Floor, HudControls.Small, HudControls.Small);

    /// <summary>The cross of pedals and steering that takes the joystick's place, laid out like its keys.</summary>
    public static Spot Driving(int column, int row) =>
        Spot.BottomLeft(BesideMiniMap + column * 54, Floor + row * 66, HudControls.Small, HudControls.Small);

    /// <summary>The column of prompts, counted upwards: 0 is the vehicle's, 1 that of a shop, garage or cash machine.</summary>
    public static Spot Prompt(int place) => Spot.BottomRight(Margin, Floor + 150 + place * 54, 176, 44);
}
