namespace Zelvaro.Engine.Scenes;

/// <summary>What a routine yields to pause. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool InRealTime)
{
    public static Wait Frame => new(0, InRealTime: true);

    public static Wait Seconds(float seconds) => new(seconds, InRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, InRealTime: true);
}
