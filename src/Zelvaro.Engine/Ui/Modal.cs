namespace Zelvaro.Engine.Ui;

/// <summary>Marks the widget of a menu, map, shop or pop-up. While it is up the pointer is free, and no control behind it answers.</summary>
public sealed class Modal : Component
{
    protected override void OnEnable() => World.Ui.Modals.Add(this);

    protected override void OnDisable() => World.Ui.Modals.Remove(this);
}
