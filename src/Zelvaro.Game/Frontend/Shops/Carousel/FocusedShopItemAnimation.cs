namespace App.GUI;

/// <summary>Spins the focused offer slowly, and turns it back to rest once another is focused.</summary>
public sealed class FocusedShopItemAnimation : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 20;

    /// <summary>Degrees a second, on the way back.</summary>
    public float unfocusedRotationSpeed = 100;

    public AbstractShopItem? item;
    public Quaternion initialRotation;
    public bool running;

    protected override void OnCreate()
    {
        item = Get<AbstractShopItem>();
        initialRotation = Transform.LocalRotation;
    }

    protected override void OnFrame()
    {
        bool focused = item?.Focused == true;
        if (running && focused)
        {
            Transform.LocalRotation *= Quaternion.About(Vector3.UnitY, rotationSpeed * Clock.Delta);
        }
        else if (running)
        {
            running = false;
        }
        else if (focused)
        {
            running = true;
        }
        else if (Transform.LocalRotation != initialRotation)
        {
            Transform.LocalRotation = Transform.LocalRotation.Approach(initialRotation, unfocusedRotationSpeed * Clock.Delta);
        }
    }
}
