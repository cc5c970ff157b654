namespace Zelvaro.Engine.Ui;

/// <summary>A triangle's corner. Uv (0, 0) is the top left of the texture; the colour is <see cref="Rgba.Packed"/>.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);
