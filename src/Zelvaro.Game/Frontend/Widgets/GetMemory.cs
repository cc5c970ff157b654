namespace App.GUI;

/// <summary>Notes the device's memory, and halves the textures once or twice on a device that has little.</summary>
public sealed class GetMemory : Component
{
    public const string RamKey = "ram";

    private const int LowMegabytes = 800;
    private const int VeryLowMegabytes = 512;

    /// <summary>How many times the textures are halved on a device with this much memory.</summary>
    public static int TextureStepsDown(int megabytes) => megabytes < VeryLowMegabytes ? 2 : megabytes > VeryLowMegabytes && megabytes < LowMegabytes ? 1 : 0;

    protected override void OnFirstFrame()
    {
        int memory = World.Host.MemoryMegabytes;
        World.Preferences.WriteInt(RamKey, memory);
        int steps = TextureStepsDown(memory);
        if (steps > 0)
        {
            World.Graphics.Quality.TextureStepsDown = steps;
        }
    }
}
