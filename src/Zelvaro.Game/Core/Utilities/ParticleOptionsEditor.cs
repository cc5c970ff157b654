using Zelvaro.Engine.Graphics.Particles;

namespace App.Utilities;

/// <summary>Caps the particles of its object's emitter, which grows with its parents' scale like any other.</summary>
public sealed class ParticleOptionsEditor : Component
{
    private const int MostParticles = 150;

    private ParticleEmitter particleSystem = null!;

    protected override void OnFirstFrame()
    {
        particleSystem = Require<ParticleEmitter>();
        particleSystem.MostParticles = MostParticles;
    }
}
