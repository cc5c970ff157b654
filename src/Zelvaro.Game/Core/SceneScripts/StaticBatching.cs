namespace App.SceneScripts;

/// <summary>A list of objects that belong drawn together; it does nothing by itself.</summary>
public sealed class StaticBatching : Component
{
    public SceneObject[] gos = [];
}
