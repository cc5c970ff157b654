/*
 * Turns a material and a pass into the shader features and settings that a draw needs. The
 * overload for a placed visual works out mirroring and fading and hands them to the one for a
 * material. As a record struct it compares by value, which lets draws with equal shadings share
 * their setup or even one call.
 */
namespace Zelvaro.Desktop.Rendering;

/// <summary>All of a material that the graphics card is set up for. Colour is left out: it travels with each instance.</summary>
internal readonly record struct Shading(ShaderFeatures Features, Texture? Texture, Vector2 UvScroll, float Ripples, bool Mirrored)
{
    public static Shading Of(Material material, Pass pass, bool skinned = false, bool mirrored = false, bool fading = false)
    {
        // Depth needs no colours, but a cutout's texture decides where its holes are.
        Texture? texture = pass != Pass.ShadowMap || material.Blend == Blend.Cutout ? material.Texture : null;
        ShaderFeatures features = When(texture is not null, ShaderFeatures.Textured)
            | When(skinned, ShaderFeatures.Skinned)
            | When(material.TwoSided, ShaderFeatures.TwoSided);
        if (pass == Pass.ShadowMap)
        {
            // Scroll and ripples are zeroed, so materials that differ just in those share a
            // shading here.
            return new Shading(features | ShaderFeatures.DepthOnly, texture, default, 0, mirrored);
        }

        bool lit = material.Lit && material.Blend != Blend.Additive;
        features |= When(lit, ShaderFeatures.Lit)
            | When(lit && pass == Pass.Shadowed, ShaderFeatures.Shadowed)
            | When(material.GlossFromAlpha, ShaderFeatures.GlossFromAlpha)
            | When(material.HardEdged && texture is not null, ShaderFeatures.HardEdged)
            | When(material.Ripples > 0, ShaderFeatures.Rippled)
            | When(material.Blend == Blend.Cutout, ShaderFeatures.Cutout)
            | When(fading && material.Blend is Blend.Opaque or Blend.Cutout, ShaderFeatures.Dithered)
            | When(material.Blend is Blend.Alpha or Blend.Additive, ShaderFeatures.Blended)
            | When(material.Blend == Blend.Additive, ShaderFeatures.Additive);
        return new Shading(features, texture, material.UvScroll, material.Ripples, mirrored);
    }

    public static Shading Of(in Placed item, Pass pass, float presence = 1)
    {
        Matrix4x4 m = item.Matrix;
        // This is the sign of the determinant: a scale of (-1, 1, 1) gives -1 and turns the
        // triangles' winding round, while (-1, -1, 1) gives 1 and does not.
        bool mirrored = Vector3.Dot(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3()), m.Z.AsVector3()) < 0;
        return Of(item.Visual.Material, pass, item.Visual is SkinnedVisual, mirrored, item.Visual.Tint.A * presence < 1);
    }

    public bool Has(ShaderFeatures feature) => (Features & feature) != 0;

    private static ShaderFeatures When(bool condition, ShaderFeatures feature) => condition ? feature : ShaderFeatures.None;
}
