namespace Zelvaro.Desktop.Rendering;

/// <summary>What a run of draws is for.</summary>
internal enum Pass
{
    ShadowMap,
    Shadowed,
    Unshadowed,
}
