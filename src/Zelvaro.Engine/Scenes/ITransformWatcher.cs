namespace Zelvaro.Engine.Scenes;

/// <summary>Something that mirrors a transform's world pose, such as a physics body.</summary>
internal interface ITransformWatcher
{
    /// <summary>
    /// The world pose has changed since it was last read. Take note and read it later: the tree is in mid-change, and there is
    /// no further call until somebody has read the pose.
    /// </summary>
    void OnMoved();
}
