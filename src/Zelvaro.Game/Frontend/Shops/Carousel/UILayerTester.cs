using Zelvaro.Engine.Input;

namespace App.GUI;

/// <summary>Tells whether a finger lands on the interface, which then keeps it from the carousel.</summary>
public sealed class UILayerTester : Component
{
    public bool CollideWithUI(Touch touch) => World.Ui.WidgetAt(touch.Position) is not null;
}
