namespace Zelvaro.Engine.Ui;

/// <summary>Something that is drawn in its object's <see cref="Ui.Widget"/>.</summary>
public abstract class WidgetFace : Component
{
    public Rgba Color { get; set; } = Rgba.White;

    public Widget Widget => field ??= Require<Widget>();

    internal abstract void Draw(DrawList list, in Placement placement, float opacity);
}
