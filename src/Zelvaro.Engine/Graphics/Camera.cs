namespace Zelvaro.Engine.Graphics;

/// <summary>A view of the scene along its object's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The vertical angle of a perspective view.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of a parallel view, or null for perspective. A negative size turns the picture by 180 degrees.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.15f;

    public float Far { get; set; } = 400;

    public LayerSet Sees { get; set; } = LayerSet.All;

    /// <summary>The part of the window or target that it fills, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public CameraTarget? Target { get; set; }

    /// <summary>Cameras draw in rising order.</summary>
    public int Order { get; set; }

    public Backdrop Backdrop { get; set; }

    public Rgba BackdropColor { get; set; } = Rgba.Black;

    public Rect PixelRect
    {
        get
        {
            Vector2 size = Target is null ? World.Graphics.ScreenSize : new Vector2(Target.Width, Target.Height);
            return Rect.Between(Viewport.Min * size, Viewport.Max * size);
        }
    }

    /// <summary>Half the width and height of the view: in metres if it is parallel, else at a distance of one metre.</summary>
    public Vector2 HalfExtent =>
        new Vector2(PixelRect.Width / MathF.Max(PixelRect.Height, 1), 1) * (OrthographicSize ?? Scalar.Tan(FieldOfView / 2));

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        Vector3 start = ScreenToWorld(screenPoint, Near);
        return new Ray(start, OrthographicSize is null ? Transform.Rotation * new Vector3(Offset(screenPoint), 1) : Transform.Forward);
    }

    /// <summary>The world point that shows at a screen point, a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) =>
        Transform.Pose * new Vector3(Offset(screenPoint) * (OrthographicSize is null ? depth : 1), depth);

    /// <summary>Where a world point shows; z is its depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 view = WorldToView(point);
        return new Vector3(PixelRect.At(view.AsVector2()), view.Z);
    }

    /// <summary>Whether any of a box may show in the view; a box that lies wholly beyond one edge of it does not.</summary>
    public bool Shows(Box3 bounds)
    {
        bool left = true, right = true, below = true, above = true, behind = true;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 at = new((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            Vector3 view = WorldToView(at);
            behind &= view.Z < Near;
            left &= view.X < 0 || view.Z < Near;
            right &= view.X > 1 || view.Z < Near;
            below &= view.Y < 0 || view.Z < Near;
            above &= view.Y > 1 || view.Z < Near;
        }

        return !(behind || left || right || below || above);
    }

    /// <summary>Like <see cref="WorldToScreen"/>, in fractions of the view.</summary>
    public Vector3 WorldToView(Vector3 point)
    {
        Vector3 local = Transform.Pose.Inverted * point;
        float depth = OrthographicSize is null ? MathF.CopySign(MathF.Max(MathF.Abs(local.Z), 1e-6f), local.Z) : 1;
        return new Vector3(local.AsVector2() / (2 * depth * HalfExtent) + new Vector2(0.5f), local.Z);
    }

    protected override void OnEnable() => World.Graphics.Cameras.Add(this);

    protected override void OnDisable() => World.Graphics.Cameras.Remove(this);

    private Vector2 Offset(Vector2 screenPoint) => (screenPoint - PixelRect.Center) / (PixelRect.Size / 2) * HalfExtent;
}
