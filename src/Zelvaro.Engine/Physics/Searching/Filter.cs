namespace Zelvaro.Engine.Physics.Searching;

/// <summary>Which colliders a search sees.</summary>
/// <param name="Seeker">When the search is made for a collider: its own body and whatever it ignores stay unseen.</param>
/// <param name="Except">Nothing at or below this is seen.</param>
internal readonly record struct Filter(LayerSet? Layers, bool Triggers, Collider? Seeker = null, Transform? Except = null)
{
    public bool Sees(Collider collider) =>
        (Triggers || !collider.Trigger)
        && (Layers?.Contains(collider.Object.Layer) ?? true)
        && (Seeker is null || (collider.Body != Seeker.Body && !Seeker.Ignores(collider)))
        && (Except is null || !collider.Transform.IsWithin(Except));
}
