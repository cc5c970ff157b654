namespace Zelvaro.Engine.Graphics;

/// <summary>Everything that there is to draw. The engine only keeps the lists; a host with a window draws them.</summary>
public sealed class GraphicsWorld
{
    public Roster<Visual> Visuals { get; } = new();

    public Roster<Camera> Cameras { get; } = new();

    public Roster<PointLight> Lights { get; } = new();

    public GraphicsQuality Quality { get; } = new();

    /// <summary>The size of the window in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The running camera tagged <see cref="Camera.MainTag"/>.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (Camera camera in Cameras)
            {
                if (camera.Object.Tag == Camera.MainTag)
                {
                    return camera;
                }
            }

            return null;
        }
    }
}
