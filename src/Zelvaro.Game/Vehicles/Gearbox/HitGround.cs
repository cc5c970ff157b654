using Zelvaro.Engine.Audio;

namespace App.Vehicles.Gearbox;

/// <summary>The dust and sound of tyres on ground with a tag.</summary>
public sealed class HitGround
{
    public string tag = "street";

    /// <summary>Whether merely rolling over it raises dust.</summary>
    public bool grounded;
    public Sound? brakeSound;
    public Sound? groundSound;
    public Rgba brakeColor = Rgba.White;
}
