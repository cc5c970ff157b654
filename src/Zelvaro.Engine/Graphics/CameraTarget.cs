namespace Zelvaro.Engine.Graphics;

/// <summary>A texture that a camera draws into. Its pixels exist only on the graphics card.</summary>
public sealed class CameraTarget(int width, int height) : Texture(width, height, []);
