namespace Zelvaro.Engine.Graphics;

public enum QualityLevel
{
    /// <summary>Blobs in place of sun shadows, and hard edges.</summary>
    Low,
    Medium,
    High,
}
