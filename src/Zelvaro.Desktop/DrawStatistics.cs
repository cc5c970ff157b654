namespace Zelvaro.Desktop;

/// <summary>What one frame asked of the graphics card, shadows and screens included.</summary>
/// <param name="Resources">How many meshes, textures and camera targets the card holds.</param>
public readonly record struct DrawStatistics(int DrawCalls, int Triangles, int Resources);
