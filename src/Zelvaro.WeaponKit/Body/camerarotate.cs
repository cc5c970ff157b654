using Zelvaro.Engine.Input;

namespace Zelvaro.WeaponKit.Body;

/// <summary>Pitches the camera pivot with the mouse, and takes the weapons' recoil. Escape frees the pointer and takes it again.</summary>
public sealed class camerarotate : Component, IRecoilable
{
    public float sensitivityY = 6;
    public float minimumY = -70;
    public float maximumY = 70;

    /// <summary>Pitch in degrees, up positive.</summary>
    public float rotationY;
    public float aimSens = 2;
    public float normalSens = 6;
    public float speed = 1;
    public float smooth = 0.5f;

    /// <summary>The pointer has been freed.</summary>
    public bool stop;

    public void dorecoil(float recoil) => rotationY += Clock.Delta * recoil * 20;

    protected override void OnEnable() => World.Input.Pointer.WantsCapture = !stop;

    protected override void OnFrame()
    {
        if (World.Input.Pressed(Key.Escape))
        {
            stop = !stop;
        }

        World.Input.Pointer.WantsCapture = !stop;
        sensitivityY = World.Input.Held(DesktopInput.Aim) ? aimSens : normalSens;
        rotationY += World.Input.Axis(DesktopInput.MouseY) * sensitivityY * smooth * Clock.Delta * speed;
        rotationY = Scalar.Clamp(rotationY, minimumY, maximumY);
        Transform.LocalAngles = new Vector3(-rotationY, Transform.LocalAngles.Y, 0);
    }
}
