namespace Zelvaro.Engine.Audio;

/// <summary>A short mono sound at <see cref="Mixer.SampleRate"/>, rendered once and in the background when it is first wanted.</summary>
public sealed class SoundClip(float seconds, Func<float[]> render) : Sound(seconds)
{
    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(render));

    /// <summary>Done when the samples are there. Asking starts the work.</summary>
    public Task Rendering => _samples.Value;

    /// <summary>The samples. Reading them waits until they are there.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value.Result;

    public override bool Prepare() => Rendering.IsCompletedSuccessfully;
}
