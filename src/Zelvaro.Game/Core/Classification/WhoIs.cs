/*
 * Turns a collider or a contact into a WhoIsResult by matching tags against the kinds in Entities.
 * Resolve may climb from a part to its root, while ResolveCollision checks a single object's tag;
 * both end in Report, which consults the caller's set. The mask overloads try one kind after
 * another through FirstOf, and the Compare methods reduce the result to yes or no.
 */
using Zelvaro.Engine.Physics;

namespace App;

/// <summary>
/// Tells what kind of thing a collider belongs to, and which object stands for it. Given a set of used roots, it reports each thing
/// once, however many of its colliders an effect touches.
/// </summary>
public static class WhoIs
{
    public static WhoIsEntities Entities { get; private set; } = new();

    public static WhoIsMasks Masks { get; private set; } = new(Entities);

    /// <summary>
    /// The inner assignment runs first, so the new masks hold the very instances now in Entities.
    /// Kinds match by identity, so a definition kept from before this call no longer equals its
    /// successor.
    /// </summary>
    public static void Initialize() => Masks = new WhoIsMasks(Entities = new WhoIsEntities());

    public static WhoIsResult Resolve(Collider collider, WhoIsItemDefinition kind, HashSet<Transform>? usedTransforms = null) =>
        Report(kind.RootOf(collider.Object), kind, usedTransforms);

    public static WhoIsResult Resolve(Collider collider, WhoIsItemDefinition[] mask, HashSet<Transform>? usedTransforms = null) =>
        FirstOf(mask, collider, usedTransforms, Resolve);

    /// <summary>Looks only at the body that was hit, not at what it hangs under.</summary>
    public static WhoIsResult ResolveCollision(Contact collision, WhoIsItemDefinition kind, HashSet<Transform>? usedTransforms = null) =>
        Report(collision.OtherObject.Tag == kind.rootTag ? collision.OtherObject.Transform : null, kind, usedTransforms);

    public static WhoIsResult ResolveCollision(Contact collision, WhoIsItemDefinition[] mask, HashSet<Transform>? usedTransforms = null) =>
        FirstOf(mask, collision, usedTransforms, ResolveCollision);

    /// <summary>
    /// With a set this is more than a question: a match adds the root, so asking again with the
    /// same set gives false.
    /// </summary>
    public static bool Compare(Collider collider, WhoIsItemDefinition kind, HashSet<Transform>? usedTransforms = null) =>
        !Resolve(collider, kind, usedTransforms).IsEmpty;

    public static bool Compare(Collider collider, WhoIsItemDefinition[] mask, HashSet<Transform>? usedTransforms = null) =>
        !Resolve(collider, mask, usedTransforms).IsEmpty;

    public static bool CompareCollision(Contact collision, WhoIsItemDefinition kind, HashSet<Transform>? usedTransforms = null) =>
        !ResolveCollision(collision, kind, usedTransforms).IsEmpty;

    public static bool CompareCollision(Contact collision, WhoIsItemDefinition[] mask, HashSet<Transform>? usedTransforms = null) =>
        !ResolveCollision(collision, mask, usedTransforms).IsEmpty;

    /// <summary>
    /// No root gives an empty result without a kind; a root already in the set gives an empty one
    /// that names the kind and is marked skipped.
    /// </summary>
    private static WhoIsResult Report(Transform? root, WhoIsItemDefinition kind, HashSet<Transform>? used) =>
        root is null ? default : used?.Add(root) == false ? new(null, kind, skipped: true) : new(root, kind);

    private static WhoIsResult FirstOf<T>(
        WhoIsItemDefinition[] mask, T touched, HashSet<Transform>? used, Func<T, WhoIsItemDefinition, HashSet<Transform>?, WhoIsResult> resolve)
    {
        foreach (WhoIsItemDefinition kind in mask)
        {
            // A skipped result is empty too, so the search goes on; if no later kind matches, the
            // caller gets default, without the skipped mark.
            if (resolve(touched, kind, used) is { IsEmpty: false } result)
            {
                return result;
            }
        }

        return default;
    }
}
