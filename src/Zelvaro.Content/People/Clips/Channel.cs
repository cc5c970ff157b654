namespace Zelvaro.Content.People.Clips;

/// <summary>The values that make a <see cref="Stance"/>. Those from <see cref="Foot"/> on exist once for each side.</summary>
internal enum Channel
{
    Hips,
    HipsAngles,
    SpineAngles,
    GazeAngles,
    Foot,
    FootAngles,

    /// <summary>The wrist, from the shoulder along the chest's axes.</summary>
    Hand,

    /// <summary>The hand's turn against the forearm, as an axis whose length is the angle.</summary>
    Wrist,

    /// <summary>The degrees by which the elbow (x) and the knee (y) swing outwards.</summary>
    Splay,
}
