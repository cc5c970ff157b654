namespace App.GUI;

/// <summary>Slides an offer forward while it is the one shown.</summary>
public sealed class FocusedGunShopItem : Component
{
    public Vector3 focusOffset = new(0, 0, 0.35f);

    /// <summary>Metres a second.</summary>
    public float speed = 1;

    public AbstractShopItem? item;
    public Vector3 initialPosition;

    protected override void OnCreate()
    {
        item = Get<AbstractShopItem>();
        initialPosition = Transform.Position;
    }

    protected override void OnFrame()
    {
        Vector3 target = item?.Focused == true ? initialPosition + focusOffset : initialPosition;
        Transform.Position = Transform.Position.Approach(target, speed * Clock.Delta);
    }
}
