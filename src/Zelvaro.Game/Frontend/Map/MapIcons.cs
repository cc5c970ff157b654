using Zelvaro.Engine.Graphics;

namespace App.GUI;

/// <summary>
/// Keeps the icons on the map readable under either map camera: the places' badges turn with the camera that shows them, so that
/// their letters stand upright while the minimap turns with the view; on the full map every icon keeps the size it has at the
/// first zoom, and the hero's marker is drawn larger, with a ring round it that the pointer, which starts over it, cannot hide.
/// </summary>
public sealed class MapIcons : Component
{
    /// <summary>The heading of the camera's top for which the badges were drawn upright: the full map's, which faces south.</summary>
    private const float DrawnForHeading = 180;

    /// <summary>How much larger the hero's marker shows on the full map than on the minimap.</summary>
    private const float HeroOnFullMap = 1.6f;

    public Camera? miniMapCamera;
    public Camera? bigMapView;
    public MiniMap? miniMap;

    /// <summary>The places' badges, which lie flat on the map plane.</summary>
    public List<Transform> badges = [];

    /// <summary>The icons that only grow and shrink: the job's targets.</summary>
    public List<Transform> markers = [];

    /// <summary>The name of the ring under the hero's marker, shown on the full map only.</summary>
    public string heroRingName = "Ring";

    private float _firstFullMapSize;
    private SceneObject? _heroRing;

    protected override void OnFirstFrame() => _firstFullMapSize = MathF.Abs(bigMapView?.OrthographicSize ?? 0);

    protected override void OnLateFrame()
    {
        bool full = bigMapView is { Enabled: true } && _firstFullMapSize > 0;
        Camera? showing = full ? bigMapView : miniMapCamera;
        if (showing is null)
        {
            return;
        }

        float grow = full ? MathF.Abs(showing.OrthographicSize ?? _firstFullMapSize) / _firstFullMapSize : 1;
        var upright = Quaternion.FromAngles(0, showing.Transform.Up.Heading - DrawnForHeading, 0);
        foreach (Transform badge in badges)
        {
            (badge.Rotation, badge.LocalScale) = (upright, new Vector3(grow, 1, grow));
        }

        foreach (Transform marker in markers)
        {
            marker.LocalScale = new Vector3(grow, 1, grow);
        }

        if (miniMap?.PlayerIconTransform is { } hero)
        {
            // The marker is tipped over to lie flat, so it grows the same way along every axis.
            hero.LocalScale = Vector3.One * (full ? grow * HeroOnFullMap : 1);
            _heroRing ??= hero.Object.FindBelow(heroRingName);
            _heroRing?.Active = full;
        }
    }
}
