using Zelvaro.Engine.Audio;

namespace App.Vehicles.Gearbox;

/// <summary>The sound sources of a gearbox vehicle.</summary>
public class GearboxSounds
{
    /// <summary>The engine's one loop, at all revs.</summary>
    public SoundSource? IdleEngine;
    public SoundSource? horn;
    public SoundSource? crash;
    public SoundSource? nitro;
}
