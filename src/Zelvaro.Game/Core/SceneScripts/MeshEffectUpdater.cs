using Zelvaro.Engine.Graphics;

namespace App.SceneScripts;

/// <summary>Lays a glowing skin over a body's mesh, drawn as a slightly larger copy of it, until the effect is taken off.</summary>
public sealed class MeshEffectUpdater : Component
{
    private const string OverlayName = "Effect Overlay";
    private const float Swell = 1.04f;

    public Material EffectMaterial = new() { Color = Rgba.Hex(0xFF3B1F, 0.55f), Blend = Blend.Alpha, Lit = false };

    /// <summary>Covers the mesh of <paramref name="effectMesh"/> with the effect, once.</summary>
    public void Apply(SceneObject effectMesh)
    {
        if (effectMesh.Get<MeshVisual>() is not { } body || effectMesh.FindBelow(OverlayName) is not null)
        {
            return;
        }

        SceneObject overlay = effectMesh.AddChild(OverlayName, body.Mesh.Bounds.Center * (1 - Swell));
        overlay.Transform.LocalScale = new Vector3(Swell);
        overlay.Add(new MeshVisual(body.Mesh, EffectMaterial) { CastsShadow = false });
    }

    /// <summary>Takes the effect off, leaving the body as it was.</summary>
    public static void Remove(SceneObject effectMesh) => effectMesh.FindBelow(OverlayName)?.Destroy();
}
