namespace Zelvaro.Engine.Ui;

/// <summary>The root of a tree of widgets. It covers the window, scaled so that at least 1280×720 units always fit.</summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 LeastSize = new(1280, 720);

    public Canvas() => Anchor = Anchor.Whole;

    /// <summary>Canvases draw in rising order, and the younger of two equals in front.</summary>
    public int Order { get; init; }

    internal static Placement Fit(Vector2 screen)
    {
        float zoom = MathF.Max(MathF.Min(screen.X / LeastSize.X, screen.Y / LeastSize.Y), 1e-3f);
        return new Placement(screen / zoom, Matrix3x2.CreateScale(zoom));
    }

    protected override void OnEnable() => World.Ui.Add(this);

    protected override void OnDisable() => World.Ui.Remove(this);
}
