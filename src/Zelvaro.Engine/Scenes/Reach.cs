namespace Zelvaro.Engine.Scenes;

/// <summary>How far a message goes from the object that it is sent to.</summary>
public enum Reach
{
    Object,

    /// <summary>The object and all its descendants.</summary>
    Below,

    /// <summary>The object and all its ancestors.</summary>
    Above,
}
