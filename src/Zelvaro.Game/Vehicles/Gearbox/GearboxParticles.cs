using Zelvaro.Engine.Graphics.Particles;

namespace App.Vehicles.Gearbox;

/// <summary>The effects of a gearbox vehicle.</summary>
public sealed class GearboxParticles
{
    /// <summary>One wheel's dust: an object with a <see cref="ParticleEmitter"/>.</summary>
    public Template? brakeParticleTemplate;

    /// <summary>The boost's flames.</summary>
    public ParticleEmitter? shiftParticle1, shiftParticle2;
}
