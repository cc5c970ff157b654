namespace Zelvaro.Engine.Scenes;

/// <summary>The awake objects of a world by tag, so that looking one up does not walk the whole scene.</summary>
internal sealed class TagIndex
{
    private readonly Dictionary<string, List<SceneObject>> _awake = [];

    public void Note(SceneObject member, string tag, bool awake)
    {
        if (tag == SceneObject.NoTag)
        {
            return;
        }

        if (awake)
        {
            if (!_awake.TryGetValue(tag, out List<SceneObject>? members))
            {
                _awake[tag] = members = [];
            }

            members.Add(member);
        }
        else if (_awake.TryGetValue(tag, out List<SceneObject>? members))
        {
            members.Remove(member);
        }
    }

    /// <summary>The awake objects with a tag, in no particular order. The list is the index's own.</summary>
    public IReadOnlyList<SceneObject> Awake(string tag) => _awake.TryGetValue(tag, out List<SceneObject>? members) ? members : [];
}
