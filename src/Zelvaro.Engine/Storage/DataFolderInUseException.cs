namespace Zelvaro.Engine.Storage;

/// <summary>Two copies on one data folder would overwrite each other's saves, so the second is refused.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"Another copy of the game is already running with the data folder '{folder}'.");
