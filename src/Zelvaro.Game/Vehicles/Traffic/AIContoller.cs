using App.Cameras;
using Zelvaro.Engine.Input;

namespace App.Vehicles.Traffic;

/// <summary>
/// The stand-alone traffic's manager (the name is misspelt): the templates, how many vehicles and people may be made and how many
/// were, the two cameras, and a read-out of the counts and the frame rate.
/// </summary>
public sealed class AIContoller : Component
{
    /// <summary>The read-out's labels, in pixels from the top left.</summary>
    private const float LabelX = 10, LabelWidth = 200, LabelHeight = 20;

    /// <summary>R also runs, so only a tap this short, with no direction held, starts the demo again: a run has a direction.</summary>
    private const float RestartTapSeconds = 0.3f;

    public static AIContoller? manager { get => World.Current.Shared.Get<AIContoller>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    public bool showStatus = true;
    public int maxVehicles = 8;
    public int maxHumans = 8;
    public VehicleCamera? vehicleCamera;
    public PlayerCamera? playerCamera;
    public Template[] vehiclesTemplates = [];
    public Template[] humansTemplates = [];

    /// <summary>Made so far; never lowered, so that the limits count every vehicle and person ever made.</summary>
    public int currentVehicles, currentHumans;

    public Transform? player;
    public int frameCount;
    public float dt;
    public float fps;

    /// <summary>Measurements a second.</summary>
    public float updateRate = 10;

    /// <summary>Pixels from the top of the window to the read-out, so that a scene can keep it clear of its HUD.</summary>
    public float readOutTop;

    /// <summary>When the present press of R began, in real seconds, while it may still become a restart; otherwise negative.</summary>
    private float _restartTapStart = -1;

    public void SetVehicleCamera(VehicleComponents vehicleComponents)
    {
        if (vehicleCamera is null)
        {
            return;
        }

        VehicleComponents.CameraViewSetting view = vehicleComponents.cameraViewSetting;
        (vehicleCamera.cameraSwitchView, vehicleCamera.distance, vehicleCamera.height, vehicleCamera.Angle) = (view.cameraViews, view.distance, view.height, view.angle);
        vehicleCamera.target = vehicleComponents.handleTrigger.Root;
        vehicleCamera.Enabled = true;
    }

    public void SetPlayerCamera() => vehicleCamera?.Enabled = false;

    protected override void OnCreate()
    {
        manager = this;
        player = playerCamera?.Transform;
    }

    protected override void OnFrame()
    {
        if (TappedRestart())
        {
            World.Scenes.Load(World.Scene.Name);
        }

        if (!showStatus)
        {
            return;
        }

        frameCount++;
        dt += Clock.Delta;
        // The window starts afresh: carrying its overshoot into the next window while counting its frames from 0 would read low.
        if (dt > 1 / updateRate)
        {
            fps = frameCount / dt;
            (dt, frameCount) = (0, 0);
        }

        Label(30, $"Max Vehicles: {currentVehicles}/{maxVehicles}");
        Label(60, $"Max Humans: {currentHumans}/{maxHumans}");
        Label(100, "FPS: " + fps.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
    }

    private bool TappedRestart()
    {
        InputWorld input = World.Input;
        _restartTapStart = input.Pressed(Key.R) ? Clock.RealNow : _restartTapStart;
        bool steering = input.RawAxis(DesktopInput.Horizontal) != 0 || input.RawAxis(DesktopInput.Vertical) != 0
            || input.Controls.Axis(DesktopInput.Horizontal) != 0 || input.Controls.Axis(DesktopInput.Vertical) != 0;
        if (steering || Clock.RealNow - _restartTapStart > RestartTapSeconds)
        {
            _restartTapStart = -1;
        }

        bool restart = input.Released(Key.R) && _restartTapStart >= 0;
        _restartTapStart = input.Released(Key.R) ? -1 : _restartTapStart;
        return restart;
    }

    private void Label(float y, string text)
    {
        float top = World.Graphics.ScreenSize.Y - readOutTop - y;
        World.Ui.Overlay.DrawLabel(new Rect(LabelX, top - LabelHeight, LabelWidth, LabelHeight), text, Rgba.Black);
    }
}
