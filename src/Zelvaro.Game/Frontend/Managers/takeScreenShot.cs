using Zelvaro.Engine.Input;

namespace App.GUI;

/// <summary>Saves the picture on key G, numbered on from the last one ever taken.</summary>
public sealed class takeScreenShot : Component
{
    private const string CounterKey = "number";

    /// <summary>The file of a screenshot: "Zelvaro_ScreenShot-1280X720-3.png".</summary>
    public static string FileName(Vector2 screen, int number) =>
        $"{Zelvaro.Engine.Platform.Host.ProductName}_ScreenShot-{(int)screen.X}X{(int)screen.Y}-{number}.png";

    protected override void OnFrame()
    {
        if (!World.Input.Pressed(Key.G))
        {
            return;
        }

        int number = World.Preferences.ReadInt(CounterKey);
        World.Host.RequestScreenshot(FileName(World.Graphics.ScreenSize, number));
        World.Preferences.WriteInt(CounterKey, number + 1);
    }
}
