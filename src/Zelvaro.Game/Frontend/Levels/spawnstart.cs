namespace App.Levels;

/// <summary>Moves its object, when it is made, to one of the children of a parent chosen at random; never to the parent itself.</summary>
public sealed class spawnstart : Component
{
    public SceneObject? parent;

    /// <summary>The parent first, then everything below it.</summary>
    public Transform[] a = [];

    protected override void OnCreate()
    {
        a = parent is null ? [] : [.. parent.Tree().Select(member => member.Transform)];
        if (a.Length < 2)
        {
            Log.Error($"{this} needs a parent with at least one child.");
            return;
        }

        Transform.Position = a[World.Random.Integer(1, a.Length)].Position;
    }
}
