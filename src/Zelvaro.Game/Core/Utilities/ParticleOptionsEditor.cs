using Zelvaro.Engine.Graphics.Particles;

namespace App.Utilities;

/// <summary>Caps the particles of its object's emitter, which grows with its parents' scale like any other.</summary>
public sealed class ParticleOptionsEditor : Component
{
    private const int MostParticles = 150;

    protected override void OnFirstFrame() => Require<ParticleEmitter>().MostParticles = MostParticles;
}
