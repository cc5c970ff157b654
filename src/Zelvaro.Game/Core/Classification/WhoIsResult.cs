using System.Diagnostics.CodeAnalysis;

namespace App;

/// <param name="transform">The thing's root; null when there is none, or it was skipped.</param>
/// <param name="definition">The kind that matched.</param>
/// <param name="skipped">The thing was found, but the caller has had it already.</param>
public readonly record struct WhoIsResult(Transform? transform, WhoIsItemDefinition? definition, bool skipped = false)
{
    public SceneObject? gameObject => transform?.Object;

    [MemberNotNullWhen(false, nameof(transform), nameof(gameObject))]
    public bool IsEmpty => transform is null;

    public bool Compare(WhoIsItemDefinition kind) => definition == kind;

    public bool Compare(WhoIsItemDefinition[] mask) => Array.IndexOf(mask, definition) >= 0;
}
