using App.Cameras;

namespace App.GUI;

/// <summary>The settings that both screen managers keep. What is stored may be damaged: it is clamped, or a non-number takes the default.</summary>
public static class StoredSettings
{
    public const string MusicVolume = "musicVolume";
    public const string SoundVolume = "soundVolume";
    public const string Sight = "Sight";
    public const string SensitivityXAxis = PlayerCamera.SensitivityAxisX;
    public const string SensitivityYAxis = PlayerCamera.SensitivityAxisY;

    public const float DefaultSight = 0.5f;

    /// <summary>The far clip is the view distance slider's value times this, in metres.</summary>
    public const float MetresPerSight = 500;

    /// <summary>Sensitivities below this are a slip of the finger, and are ignored.</summary>
    public const float LeastSensitivity = 0.05f;

    public static float Volume(string key) => Read(key, 1, 0, 1);

    /// <summary>A stored fraction, clamped to its range; absent or not a number gives the default.</summary>
    public static float Read(string key, float fallback, float min, float max)
    {
        float stored = World.Current.Preferences.ReadFloat(key, fallback);
        return float.IsFinite(stored) ? Scalar.Clamp(stored, min, max) : fallback;
    }

    /// <summary>Puts the effects at their stored volume; the music keeps its own.</summary>
    public static void RestoreSoundVolume() => World.Current.Audio.ListenerVolume = Volume(SoundVolume);
}
