/*
 * Wraps the entity's own lookups: the variants ending in Safe fall through to Missing when nothing
 * is found, which logs an error and hands back null. Callers must therefore still check the
 * result.
 */
namespace App;

/// <summary>Lookups that log what is missing and let the caller go on without it.</summary>
public static class ComponentLookupExtensions
{
    public static T? GetComponentSafe<T>(this SceneEntity entity)
        where T : class => entity.Get<T>() ?? Missing<T>(entity, "on");

    public static T? GetComponentInChildrenSafe<T>(this SceneEntity entity, bool includeInactive = false)
        where T : class => entity.GetBelow<T>(includeInactive) ?? Missing<T>(entity, "in children of");

    /// <summary>
    /// Stays silent when nothing is found, so it suits components that may rightly be absent.
    /// </summary>
    public static T? GetComponentInParents<T>(this SceneEntity entity)
        where T : class => entity.GetAbove<T>();

    public static T? GetComponentInParentsSafe<T>(this SceneEntity entity)
        where T : class => entity.GetComponentInParents<T>() ?? Missing<T>(entity, "on parents of");

    public static string GetFullPath(this SceneObject sceneObject) => sceneObject.Path;

    /// <summary>
    /// Returns null typed as T, so that it can stand on the right of ?? and run only after a failed
    /// lookup.
    /// </summary>
    private static T? Missing<T>(SceneEntity entity, string where)
        where T : class
    {
        Log.Error($"Component '{typeof(T).FullName}' not found {where} game object with name '{entity.Object.Name}'.");
        return null;
    }
}
