namespace Zelvaro.Engine.Ui;

/// <summary>A running widget, with all that it inherits from the ones above it worked out.</summary>
public readonly record struct PlacedWidget(Widget Widget, Placement Placement, Rect? Clip, float Opacity)
{
    public bool Contains(Vector2 screenPoint) => Placement.Contains(screenPoint) && (Clip?.Contains(screenPoint) ?? true);
}
