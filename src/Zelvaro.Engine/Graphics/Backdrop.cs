namespace Zelvaro.Engine.Graphics;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>The picture of the cameras before it; what this camera draws lies over all of that.</summary>
    Keep,
}
