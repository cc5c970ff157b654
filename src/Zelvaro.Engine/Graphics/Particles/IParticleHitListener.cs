using Zelvaro.Engine.Physics;

namespace Zelvaro.Engine.Graphics.Particles;

/// <summary>For components beside a <see cref="ParticleEmitter"/>.</summary>
public interface IParticleHitListener
{
    /// <summary>A particle has run into a collider. Each body, or static object, is reported at most once a frame.</summary>
    void OnParticleHit(Hit hit);
}
