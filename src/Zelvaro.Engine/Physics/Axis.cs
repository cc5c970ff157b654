/*
 * Numbers the axes so that CapsuleVolume can index vector components by them.
 */
namespace Zelvaro.Engine.Physics;

public enum Axis
{
    X,
    Y,
    Z,
}
