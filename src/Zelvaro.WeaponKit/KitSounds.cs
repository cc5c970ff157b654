using Zelvaro.Engine.Audio;

namespace Zelvaro.WeaponKit;

/// <summary>The kit's way with sets of sounds.</summary>
public static class KitSounds
{
    /// <summary>
    /// Plays a random take other than the first, a little off pitch, then moves it to the front, so that the same take never plays
    /// twice running.
    /// </summary>
    public static void PlayFreshTake(SoundSource? source, Sound[] takes)
    {
        if (source is null || takes.Length < 2)
        {
            return;
        }

        int i = World.Current.Random.Integer(1, takes.Length);
        source.Clip = takes[i];
        source.Loops = false;
        source.Pitch = 0.9f + 0.1f * World.Current.Random.Fraction();
        source.Play();
        (takes[i], takes[0]) = (takes[0], takes[i]);
    }

    /// <summary>Sets a clip and plays it from the start, once.</summary>
    public static void PlayClip(SoundSource? source, Sound? clip, float pitch = 1)
    {
        if (source is not null)
        {
            source.Clip = clip;
            source.Loops = false;
            source.Pitch = pitch;
            source.Play();
        }
    }

    /// <summary>A pitch of 0.9 to 1.0, the kit's usual for shots and throws.</summary>
    public static float ShotPitch() => 0.9f + 0.1f * World.Current.Random.Fraction();

    /// <summary>Keeps a clip looping on a source, starting it if it is silent.</summary>
    public static void KeepLooping(SoundSource? source, Sound? clip)
    {
        if (source is null)
        {
            return;
        }

        source.Clip = clip;
        source.Loops = true;
        if (!source.IsPlaying)
        {
            source.Play();
        }
    }
}
