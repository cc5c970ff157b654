using Zelvaro.Engine.Graphics;

namespace App.GUI;

/// <summary>The full map. The game all but stands still while it is up.</summary>
public sealed class MapPanel : AbstractPanel
{
    private const float TimeScale = 0.001f;

    /// <summary>What lets the player drag the map; it runs only while the map is up.</summary>
    public Component? moveMap;
    public required Camera bigMapView;

    public override PanelType GetPanelType() => PanelType.Map;

    /// <summary>Adds to the map camera's orthographic size.</summary>
    public void ZoomMap(float change) => bigMapView.OrthographicSize += change;

    protected override void OnEnable()
    {
        Clock.Scale = TimeScale;
        bigMapView.Enabled = true;
        moveMap?.Enabled = true;
    }

    protected override void OnDisable()
    {
        Clock.Scale = 1;
        bigMapView.IfAlive()?.Enabled = false;
        moveMap.IfAlive()?.Enabled = false;
    }
}
