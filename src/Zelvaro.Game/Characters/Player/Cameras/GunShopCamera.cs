using App.GUI;

namespace App.Cameras;

/// <summary>Glides to the pose in front of the offer that the gun shop shows.</summary>
public sealed class GunShopCamera : CameraBehaviour
{
    /// <summary>How much of the way is covered in a second.</summary>
    private const float Glide = 6;

    public GunSliderControl? sliderControl;

    protected override void OnLateFrame()
    {
        if (sliderControl is null)
        {
            return;
        }

        float factor = 1 - MathF.Exp(-Glide * Clock.Delta);
        Transform.Position = Vector3.Lerp(Transform.Position, sliderControl.GetTargetCameraPosition(), factor);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, sliderControl.GetTargetCameraRotation(), factor);
    }
}
