/*
 * Holds the names by which input is asked for and the table of keys behind them. InputWorld
 * creates the table once for itself and looks names up in it, throwing an ArgumentException for
 * one without an entry.
 */
namespace Zelvaro.Engine.Input;

/// <summary>The names of the keyboard's and the mouse's axes and buttons.</summary>
public static class DesktopInput
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    /// <summary>
    /// The mouse axes have no entry in the table, because InputWorld answers them from the
    /// pointer's movement first.
    /// </summary>
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string Fire1 = "Fire1";
    public const string Fire2 = "Fire2";
    public const string Aim = "Aim";
    public const string Jump = "Jump";
    public const string Reload = "Reload";
    /// <summary>
    /// As an axis this reads the wheel; as a button it reads its bound key.
    /// </summary>
    public const string CycleWeapons = "CycleWeapons";
    public const string Action = "Action";
    public const string Crouch = "Crouch";
    public const string ThrowGrenade = "ThrowGrenade";

    /// <summary>What one pixel of movement reads as on <see cref="MouseX"/> and <see cref="MouseY"/>.</summary>
    public const float MouseUnitsPerPixel = 0.04f;

    /// <summary>
    /// Builds new bindings on each call, since each one carries its own eased value.
    /// </summary>
    internal static Dictionary<string, KeyBinding> CreateBindings() => new()
    {
        [Horizontal] = new([Key.D, Key.Right], [Key.A, Key.Left]),
        [Vertical] = new([Key.W, Key.Up], [Key.S, Key.Down]),
        [Fire1] = new([Key.MouseLeft], []),
        [Fire2] = new([Key.LeftShift], []),
        [Aim] = new([Key.MouseRight], []),
        [Jump] = new([Key.Space], []),
        [Reload] = new([Key.R], []),
        [CycleWeapons] = new([Key.Q], []),
        [Action] = new([Key.E], []),
        [Crouch] = new([Key.C], []),
        [ThrowGrenade] = new([Key.G], []),
    };
}
