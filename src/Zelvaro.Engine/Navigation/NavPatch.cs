namespace Zelvaro.Engine.Navigation;

/// <summary>A convex, plane piece of walkable ground.</summary>
/// <param name="Rise">Metres gained for each metre along x and along z.</param>
/// <param name="Level">The height of its plane above the origin.</param>
public readonly record struct NavPatch(Footprint Shape, int Area, float Level, Vector2 Rise)
{
    public Vector3 Lift(Vector2 point) => point.AtHeight(Level + Vector2.Dot(Rise, point));

    /// <summary>Takes a shape out of the patches in a list.</summary>
    internal static void Cut(List<NavPatch> patches, Footprint hole)
    {
        for (int i = patches.Count - 1; i >= 0; i--)
        {
            NavPatch patch = patches[i];
            if (patch.Shape.Overlaps(hole))
            {
                patches.RemoveAt(i);
                foreach (Footprint piece in patch.Shape.Without(hole))
                {
                    patches.Add(patch with { Shape = piece });
                }
            }
        }
    }
}
