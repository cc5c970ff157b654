using Zelvaro.Engine.Input;

namespace Zelvaro.WeaponKit.Body;

/// <summary>Turns the body with the mouse, slower while aiming.</summary>
public sealed class playerrotate : Component
{
    public float sensitivityX = 6;
    public float aimSens = 2;
    public float normalSens = 6;

    /// <summary>This frame's turn in degrees.</summary>
    public float rotationX;
    public float speed = 1;
    public float smooth = 0.5f;

    protected override void OnFrame()
    {
        sensitivityX = World.Input.Held(DesktopInput.Aim) ? aimSens : normalSens;
        rotationX = World.Input.Axis(DesktopInput.MouseX) * sensitivityX * smooth * Clock.Delta * speed;
        Transform.LocalAngles = new Vector3(0, Transform.LocalAngles.Y + rotationX, 0);
    }
}
