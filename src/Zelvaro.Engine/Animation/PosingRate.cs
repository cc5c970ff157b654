using Zelvaro.Engine.Graphics;

namespace Zelvaro.Engine.Animation;

/// <summary>How often a figure needs a fresh pose. The window's shape has no say in it, so that a run repeats with or without one.</summary>
internal static class PosingRate
{
    private const float AlwaysWithin = 8;
    private const float EveryFrameWithin = 30;
    private const float EveryOtherFrameWithin = 60;
    private const float CosineOfWidestView = 0.35f;

    /// <summary>Even the unseen get a pose now and then: their guns and bones are still shot with and at.</summary>
    private const int UnseenInterval = 16;

    public static int FramesBetweenPoses(Vector3 position, Camera? camera)
    {
        if (camera is null)
        {
            return 1;
        }

        Vector3 offset = position - camera.Transform.Position;
        float distance = offset.Length();
        return distance < AlwaysWithin ? 1
            : Vector3.Dot(offset, camera.Transform.Forward) < distance * CosineOfWidestView ? UnseenInterval
            : distance < EveryFrameWithin ? 1
            : distance < EveryOtherFrameWithin ? 2
            : 4;
    }
}
