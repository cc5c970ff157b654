using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Zelvaro.Engine;

/// <summary>What a <see cref="World"/> takes from outside.</summary>
public sealed record WorldOptions
{
    /// <summary>The scenes that can be loaded, in build order.</summary>
    public IReadOnlyList<SceneRecipe> Scenes { get; init; } = [];

    public int Seed { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Where saves and screenshots go. Without a folder nothing is kept.</summary>
    public string? DataFolder { get; init; }
}
