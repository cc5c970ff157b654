using System.Runtime.InteropServices;

namespace Zelvaro.Engine.Ui;

/// <summary>The interface: it lays the canvases out, routes input to their controls and turns them into a <see cref="DrawList"/>.</summary>
public sealed class UiWorld
{
    private readonly World _world;
    private readonly List<Canvas> _canvases = [];
    private readonly List<PlacedWidget> _placed = [];
    private readonly DrawList _list = new();
    private bool _modalBeforeInput;

    internal UiWorld(World world) => (_world, Router) = (world, new InputRouter(world.Input));

    public ITextMeasure TextMeasure { get; set; } = new RoughTextMeasure();

    public Overlay Overlay { get; } = new();

    internal InputRouter Router { get; }

    internal Roster<Modal> Modals { get; } = new();

    /// <summary>Whether a menu, map, shop or pop-up is up.</summary>
    public bool ShowsModal => Modals.Count > 0;

    /// <summary>
    /// Whether a pop-up is up, or was when this frame's input came in. Then a key that the game reads itself, as the back key, is
    /// the pop-up's, which may have just closed on it.
    /// </summary>
    public bool ModalHoldsKeys => ShowsModal || _modalBeforeInput;

    /// <summary>The frontmost control or solid widget at a screen point.</summary>
    public Widget? WidgetAt(Vector2 screenPoint) => InputRouter.WidgetAt(Arrange(), screenPoint);

    /// <summary>Every running widget, back to front. The span is good until the next call.</summary>
    public ReadOnlySpan<PlacedWidget> Arrange()
    {
        _placed.Clear();
        Placement screen = Canvas.Fit(_world.Graphics.ScreenSize);
        foreach (Canvas canvas in _canvases)
        {
            Place(canvas.Object, screen, null, 1);
        }

        return CollectionsMarshal.AsSpan(_placed);
    }

    /// <summary>The interface as it looks now. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        _list.Clear();
        Overlay.Draw(_list, Canvas.Fit(_world.Graphics.ScreenSize).Zoom);
        foreach (PlacedWidget placed in Arrange())
        {
            _list.Clip = placed.Clip;
            foreach (Component component in placed.Widget.Object.ComponentList)
            {
                if (placed.Opacity > 0 && component is WidgetFace { IsRunning: true } face)
                {
                    face.Draw(_list, placed.Placement, placed.Opacity);
                }
            }
        }

        return _list;
    }

    internal void BeginFrame()
    {
        Overlay.Clear();
        _modalBeforeInput = ShowsModal;
        Router.Route(Arrange());
    }

    internal void Add(Canvas canvas) => _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    private static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    private void Place(SceneObject node, Placement placement, Rect? clip, float opacity)
    {
        if (node.Get<Widget>() is { } widget)
        {
            placement = widget.PlaceIn(placement);
            opacity *= widget.Opacity;
            _placed.Add(new PlacedWidget(widget, placement, clip, opacity));
            clip = widget.Clips ? Overlap(placement.Bounds, clip ?? placement.Bounds) : clip;
        }

        for (int i = 0; i < node.Transform.Children.Count; i++)
        {
            if (node.Transform.Children[i].Object is { IsAwake: true } child && child.Get<Canvas>() is null)
            {
                Place(child, placement, clip, opacity);
            }
        }
    }
}
