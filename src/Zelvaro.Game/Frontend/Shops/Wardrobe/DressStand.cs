namespace App.GUI;

/// <summary>The wardrobe's two camera poses: the whole figure, and close on the head.</summary>
public sealed class DressStand : Component
{
    public Transform? wholeBodyCameraPosition;
    public Transform? headCameraPosition;
}
