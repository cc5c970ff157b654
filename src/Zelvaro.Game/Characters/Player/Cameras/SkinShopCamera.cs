namespace App.Cameras;

/// <summary>Stands where the clothes shop shows the hero.</summary>
public sealed class SkinShopCamera : CameraBehaviour
{
    public Transform? initPosition;

    protected override void OnEnable()
    {
        if (initPosition is not null)
        {
            (Transform.Position, Transform.Rotation) = (initPosition.Position, initPosition.Rotation);
        }
    }
}
