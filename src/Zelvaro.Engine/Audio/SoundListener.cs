namespace Zelvaro.Engine.Audio;

/// <summary>Where the player hears from. A scene without one is heard from its main camera.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => World.Audio.Listeners.Add(this);

    protected override void OnDisable() => World.Audio.Listeners.Remove(this);
}
