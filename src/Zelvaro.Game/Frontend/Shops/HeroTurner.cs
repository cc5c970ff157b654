using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Turns the hero on show about the vertical as the pointer drags across the clothes shop.</summary>
public sealed class HeroTurner : Component
{
    private const float DegreesPerUnit = 0.6f;

    public Transform? target;

    protected override void OnCreate() => Get<Button>()?.Dragged += Turn;

    private void Turn(Vector2 delta) => target?.Rotation = Quaternion.FromYaw(-delta.X * DegreesPerUnit) * target.Rotation;
}
