namespace Zelvaro.Engine.Animation;

/// <summary>A component that moves its object as far as the playing clips travel. It is called only while it is enabled.</summary>
public interface IRootMover
{
    /// <param name="step">How far the clips travelled in this frame, in world space.</param>
    void OnRootMotion(Vector3 step);
}
