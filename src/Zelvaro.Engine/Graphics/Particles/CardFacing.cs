namespace Zelvaro.Engine.Graphics.Particles;

/// <summary>Which way a particle's card is turned.</summary>
public enum CardFacing
{
    /// <summary>To the camera, at a random angle.</summary>
    Camera,

    /// <summary>To the camera, with the texture's top along its flight.</summary>
    Flight,

    /// <summary>Flat across the direction in which the emitter points, like a ring on water.</summary>
    Emitter,
}
