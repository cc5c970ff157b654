namespace App.Player;

/// <param name="skeletonTemplate">Carries a <see cref="Skeleton"/> and an animator that knows the bones.</param>
/// <param name="skeletonFireTemplate">The fire on the body, and then on the skeleton.</param>
/// <param name="items">The bones to copy, parents first.</param>
public sealed record SkeletonMappingAsset(Template skeletonTemplate, Template skeletonFireTemplate, SkeletonMappingItem[] items);
