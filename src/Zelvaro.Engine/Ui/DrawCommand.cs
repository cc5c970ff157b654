using Zelvaro.Engine.Graphics;

namespace Zelvaro.Engine.Ui;

/// <summary>A line of text or, if there is none, a stretch of <see cref="DrawList.Vertices"/>. No texture means plain white.</summary>
public readonly record struct DrawCommand(Rect? Clip, Texture? Texture, int FirstVertex, int VertexCount, TextRun? Text);
