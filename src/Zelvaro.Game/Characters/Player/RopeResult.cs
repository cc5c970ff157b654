using Zelvaro.Engine.Physics;

namespace App.Player;

/// <param name="targetReached">The pull ended, in this frame, at the point that the rope was thrown at.</param>
/// <param name="hit">That point.</param>
public readonly record struct RopeResult(bool targetReached, Hit hit);
