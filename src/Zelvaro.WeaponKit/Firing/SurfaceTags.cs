namespace Zelvaro.WeaponKit.Firing;

/// <summary>The tags by which the ray firer tells surfaces apart.</summary>
public static class SurfaceTags
{
    public const string Untagged = "Untagged";
    public const string Concrete = "concrete";
    public const string NoDecal = "nodecal";
    public const string Metal = "metal";
    public const string Wood = "wood";
    public const string Water = "water";
    public const string Glass = "glass";
    public const string Flesh = "flesh";
}
