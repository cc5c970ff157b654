/*
 * Hands a clip's share of the mix to Playback.
 */
namespace Zelvaro.Engine.Animation;

/// <summary>
/// The default has a null Clip and zero Weight.
/// </summary>
internal readonly record struct WeightedClip(Clip Clip, float Weight);
