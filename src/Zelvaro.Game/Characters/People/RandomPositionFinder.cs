using Zelvaro.Engine.Navigation;

namespace App.AI;

/// <summary>Picks places for walkers and riders to head for.</summary>
public sealed class RandomPositionFinder : Component
{
    /// <summary>Squares, parks, forecourts and shop fronts.</summary>
    private const int DestinationArea = 3;

    /// <summary>How near to a drawn point such a place has to be, as a share of the city's diagonal.</summary>
    private const float ReachShare = 0.01f;

    /// <summary>A random destination, or the central square at the origin when the draw finds none.</summary>
    public Vector3 GetRandomTargetPoint()
    {
        Box3 bounds = World.Navigation.Mesh.Bounds;
        if (bounds.IsEmpty)
        {
            return Vector3.Zero;
        }

        (Vector3 minBoundsPoint, Vector3 maxBoundsPoint) = (bounds.Min, bounds.Max);
        float boundsSize = (maxBoundsPoint - minBoundsPoint).Length();
        Vector3 drawn = minBoundsPoint + (maxBoundsPoint - minBoundsPoint) * new Vector3(World.Random.Fraction(), World.Random.Fraction(), World.Random.Fraction());
        return World.Navigation.Nearest(drawn, boundsSize * ReachShare, AreaSet.Of(DestinationArea)) ?? Vector3.Zero;
    }
}
