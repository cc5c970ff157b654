namespace Zelvaro.Content.Vehicles.Looks;

/// <summary>How vehicles are drawn: in their moving pieces from close by, and as one coarse mesh from afar.</summary>
internal static class Showing
{
    public const float FineWithinMetres = 42;

    /// <summary>Pieces outlast the body by more than their distance from it, so that none goes missing before the change.</summary>
    public const float PartsWithinMetres = FineWithinMetres + 4;

    public static SceneObject Fine(SceneObject holder, Mesh mesh, Mesh? glass, float within)
    {
        holder.Add(new MeshVisual(mesh) { VisibleWithin = within });
        if (glass is not null)
        {
            holder.Add(new MeshVisual(glass, Material.Translucent) { VisibleWithin = within, CastsShadow = false });
        }

        return holder;
    }

    public static SceneObject Body(SceneObject carrier, Mesh mesh, Mesh? glass, Mesh coarse)
    {
        SceneObject body = Fine(carrier.AddChild("Body"), mesh, glass, FineWithinMetres);
        body.Add(new MeshVisual(coarse) { VisibleBeyond = FineWithinMetres });
        return body;
    }

    /// <summary>Lit lamps that lie over the dull ones, switched off.</summary>
    public static SceneObject Lamps(SceneObject carrier, string name, Mesh mesh)
    {
        SceneObject lamps = carrier.AddChild(name);
        lamps.Add(new MeshVisual(mesh) { CastsShadow = false });
        lamps.Active = false;
        return lamps;
    }
}
