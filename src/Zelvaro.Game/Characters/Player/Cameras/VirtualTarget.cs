using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Physics;
using Zelvaro.Engine.Ui;

namespace App.Cameras;

/// <summary>The scene service whose object sits on whatever the crosshair is over. Guns, laser and rope aim at it.</summary>
public sealed class VirtualTarget : Component
{
    private const float Reach = 10000;
    private const float DistanceInTheSky = 1000;
    private static readonly LayerSet Aimable = LayerSet.Of(Layers.Default, Layers.Impact, Layers.Enemy, Layers.Climbable);

    private Widget? crossHair;
    private Camera? _camera;

    public bool Hitting { get; private set; }

    /// <summary>The last thing that was hit.</summary>
    public Hit Hit { get; private set; }

    protected override void OnCreate()
    {
        // The crosshair may start out hidden with its panel.
        crossHair = World.Scene.FindAll<Widget>(includeInactive: true).Find(widget => widget.Object.Tag == Tags.CrossHair);
        _camera = ServiceLocator.GetTaggedObject(Tags.MainCamera)?.Get<Camera>();
    }

    protected override void OnPhysicsStep()
    {
        if (_camera is null)
        {
            return;
        }

        Ray ray = _camera.RayThrough(crossHair?.ScreenPosition ?? _camera.PixelRect.Center);
        Hitting = World.Physics.CastRay(ray, Reach, out Hit hit, Aimable);
        Hit = Hitting ? hit : Hit;
        Transform.Position = Hitting ? hit.Point : ray.At(DistanceInTheSky);
    }
}
