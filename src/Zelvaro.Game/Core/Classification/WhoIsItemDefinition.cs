namespace App;

/// <summary>A kind of thing, told by the tag of its root and of the colliders below it. Kinds are compared by identity.</summary>
public sealed class WhoIsItemDefinition(string rootTag, string childTag = "", bool hasColliderOnRoot = true)
{
    public readonly string rootTag = rootTag;
    public readonly string childTag = childTag;
    public readonly bool hasChild = childTag != "";
    public readonly bool hasColliderOnRoot = hasColliderOnRoot || childTag == "";

    /// <summary>The root of the thing of this kind that a collider's object belongs to.</summary>
    internal Transform? RootOf(SceneObject part)
    {
        if (hasColliderOnRoot && part.Tag == rootTag)
        {
            return part.Transform;
        }

        SceneObject? ancestor = hasChild && part.Tag == childTag ? part.Parent : null;
        while (ancestor is not null && ancestor.Tag != rootTag)
        {
            ancestor = ancestor.Parent;
        }

        return ancestor?.Transform;
    }
}
