namespace Zelvaro.Engine.Graphics;

/// <summary>A corner of a mesh. It carries its own finish, so one material can draw paint, rubber and lamps in one call.</summary>
/// <param name="Uv">Texture position; (0, 0) is the texture's top left.</param>
/// <param name="Color">See <see cref="Rgba.Packed"/>.</param>
/// <param name="Gloss">0 is matt, 1 mirrors the sun and sky.</param>
/// <param name="Glow">0 is lit by the scene, 1 shines in its own colour.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, float Gloss = 0, float Glow = 0)
{
    /// <summary>In a skinned mesh, the bones that move this corner.</summary>
    public BoneBlend Bones { get; init; }
}
