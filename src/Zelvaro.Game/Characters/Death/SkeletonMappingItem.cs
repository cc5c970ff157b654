using Zelvaro.Engine.Animation;

namespace App.Player;

/// <param name="bone">A bone whose pose the skeleton takes over from the body.</param>
/// <param name="difference">Turns the body's bone axes into the skeleton's.</param>
public readonly record struct SkeletonMappingItem(Bone bone, Quaternion difference);
