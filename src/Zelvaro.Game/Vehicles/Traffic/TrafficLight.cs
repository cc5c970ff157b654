/*
 * Finds the player and the waypoint's Node once, on the first frame, then copies the Node's signal
 * to the lamps on every twentieth frame. Beyond 50 metres, or without a player or Node, the lamps
 * keep what they last showed.
 */
namespace App.Vehicles.Traffic;

/// <summary>Shows a waypoint's signal with three lamps, refreshed every so often while the player is near.</summary>
public sealed class TrafficLight : Component
{
    private const int FramesBetweenLooks = 20;
    private const float SeenWithin = 50;

    /// <summary>The waypoint whose signal it shows.</summary>
    public Transform? currentNode;
    public SceneObject? redLight, yellowLight, greenLight;
    public Transform? playerTransform;
    public Node? nodeComponent;
    public float frames;

    protected override void OnFirstFrame()
    {
        playerTransform = ServiceLocator.GetTaggedObject(Tags.Player)?.Transform;
        nodeComponent = currentNode?.Object.Get<Node>();
    }

    protected override void OnFrame()
    {
        frames++;
        if (frames % FramesBetweenLooks != 0 || nodeComponent is null || currentNode is null
            || playerTransform.IfAlive() is not { } player || player.Position.DistanceTo(currentNode.Position) > SeenWithin)
        {
            return;
        }

        // A signal may show up to 20 frames late, since it is read here and not announced by the
        // waypoint.
        switch (nodeComponent.trafficMode)
        {
            case TrafficMode.Go:
                Light(greenLight);
                break;
            case TrafficMode.Wait:
                Light(yellowLight);
                break;
            case TrafficMode.Stop:
                Light(redLight);
                break;
        }
    }

    /// <summary>
    /// Lights the given lamp and puts out the other two by comparing each with it, so a missing
    /// lamp is skipped and a null argument turns off those that exist.
    /// </summary>
    private void Light(SceneObject? lamp)
    {
        redLight?.Active = lamp == redLight;
        yellowLight?.Active = lamp == yellowLight;
        greenLight?.Active = lamp == greenLight;
    }
}
