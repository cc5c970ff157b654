using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Flattens its widget on windows wider than 16:9, in step with how much wider they are.</summary>
public sealed class autoscale : Component
{
    private const float WideAspect = 16f / 9;

    /// <summary>The vertical scale for a window's aspect. Narrower windows keep the full height, so the scale never jumps as a window's shape crosses 16:9.</summary>
    public static float HeightScale(float aspect) => aspect >= WideAspect ? WideAspect / aspect : 1;

    protected override void OnFirstFrame()
    {
        Vector2 screen = World.Graphics.ScreenSize;
        Require<Widget>().Scale = new Vector2(1, HeightScale(screen.X / MathF.Max(screen.Y, 1)));
    }
}
