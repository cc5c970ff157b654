using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;

namespace Zelvaro.Desktop;

/// <summary>Plays a world's mixer through the speakers.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2, BitsPerSample = 32;

    /// <summary>The device's callback has no argument of ours to find it by.</summary>
    private static Mixer? _mixer;

    private readonly AudioStream _stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);

    private SoundDevice(World world)
    {
        _mixer = world.Audio.OpenOutput();
        world.Host.SuspendedChanged += static suspended => Raylib.SetMasterVolume(suspended ? 0 : 1);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null when there is no device, and then no further sound call may be made: it would crash.</summary>
    public static SoundDevice? Open(World world)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            SoundLibrary.Warm();
            return new SoundDevice(world);
        }

        Log.Warning("There is no sound device, so the game is silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => _mixer!.Render(new Span<float>(samples, (int)frames * Channels));
}
