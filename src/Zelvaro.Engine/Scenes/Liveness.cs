using System.Diagnostics.CodeAnalysis;

namespace Zelvaro.Engine.Scenes;

/// <summary>The test for "is it still there?": false for null and for anything destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Transform? transform) => transform is { Object.IsDestroyed: false };

    /// <summary>The thing itself while it is alive, otherwise null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? entity)
        where T : SceneEntity => entity.IsAlive() ? entity : null;

    /// <inheritdoc cref="IfAlive{T}"/>
    public static Transform? IfAlive(this Transform? transform) => transform.IsAlive() ? transform : null;
}
