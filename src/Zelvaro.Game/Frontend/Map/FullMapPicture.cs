using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Shows the full map's camera on a picture that fills the window, so that the map lies in front of the rest of the HUD.</summary>
public sealed class FullMapPicture : Component
{
    public Camera? bigMapView;
    public Picture? picture;

    protected override void OnEnable() => Fit();

    protected override void OnFrame() => Fit();

    /// <summary>A window of another size gets a picture of its own size, so the map is never stretched.</summary>
    private void Fit()
    {
        if (bigMapView is null || picture is null)
        {
            return;
        }

        int width = Math.Max((int)World.Graphics.ScreenSize.X, 1), height = Math.Max((int)World.Graphics.ScreenSize.Y, 1);
        if (bigMapView.Target is not { } target || target.Width != width || target.Height != height)
        {
            bigMapView.Target = new CameraTarget(width, height);
            picture.Texture = bigMapView.Target;
        }
    }
}
