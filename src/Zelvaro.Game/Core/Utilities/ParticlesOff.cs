using Zelvaro.Engine.Graphics.Particles;

namespace App.Utilities;

/// <summary>Stops the particles on and below its object after a time.</summary>
public sealed class ParticlesOff : Component
{
    public float time = 10;

    protected override void OnFirstFrame() => StartRoutine(StopLater());

    private IEnumerable<Wait> StopLater()
    {
        yield return Wait.Seconds(time);
        GetAllBelow<ParticleEmitter>().ForEach(emitter => emitter.Stop());
    }
}
