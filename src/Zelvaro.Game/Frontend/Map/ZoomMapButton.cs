using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Zooms the full map while it is held. The map's sizes are negative, from -80 (near) to -1000 (far).</summary>
public sealed class ZoomMapButton : Component
{
    private const float NearestSize = -80;
    private const float FarthestSize = -1000;
    private const float Step = 50;

    /// <summary>The map runs at a thousandth of the time, so the scaled frame time needs this to make a visible step.</summary>
    private const float StepFactor = 5000;

    /// <summary>True for the zoom-in button.</summary>
    public bool positive;

    public bool ButtonOn;

    private MapPanel? mapPanel;

    protected override void OnCreate()
    {
        mapPanel = ServiceLocator.Optional<MapPanel>();
        Button button = Require<Button>();
        button.Pressed += () => ButtonOn = MoveMap.zoomOn = true;
        button.Released += Let;
    }

    protected override void OnEnable() => Let();

    protected override void OnDisable() => Let();

    protected override void OnFrame()
    {
        if (!ButtonOn || mapPanel is null)
        {
            return;
        }

        float size = mapPanel.bigMapView.OrthographicSize ?? NearestSize;
        float step;
        if (positive)
        {
            if (size >= NearestSize)
            {
                ButtonOn = false;
                return;
            }

            step = Step;
        }
        else
        {
            if (size <= FarthestSize)
            {
                ButtonOn = MoveMap.zoomOn = false;
                return;
            }

            step = -Step;
        }

        mapPanel.ZoomMap(Clock.Delta * step * StepFactor);
    }

    private void Let() => ButtonOn = MoveMap.zoomOn = false;
}
