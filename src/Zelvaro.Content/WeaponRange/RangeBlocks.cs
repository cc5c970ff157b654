using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.WeaponRange;

/// <summary>Solid, drawn pieces of the yard: a box of a size that stands where it is put, with a collider to match.</summary>
public static class RangeBlocks
{
    /// <summary>A block whose base centre is at a point, tagged with the surface that shots find on it.</summary>
    public static SceneObject AddBlock(this SceneObject parent, string name, Paint paint, Vector3 size, Vector3 at, string tag,
        float bevel = 0.02f, float yaw = 0)
    {
        SceneObject block = parent.AddChild(name, at, new Vector3(0, yaw, 0));
        block.Tag = tag;
        block.Add(new MeshVisual(Shapes.Block(paint, size.X, size.Y, size.Z, bevel).ToMesh()));
        block.Add(new BoxVolume { Size = size, Center = new Vector3(0, size.Y / 2, 0) });
        return block;
    }

    /// <summary>A drawn model without a collider.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Model model, Vector3 at = default, float yaw = 0)
    {
        SceneObject part = parent.AddChild(name, at, new Vector3(0, yaw, 0));
        part.Add(new MeshVisual(model.ToMesh()));
        return part;
    }

    /// <summary>A trigger volume on the sensor layer, its base centre at a point.</summary>
    public static SceneObject AddVolume(this SceneObject parent, string name, Vector3 size, Vector3 at, float yaw = 0)
    {
        SceneObject volume = parent.AddChild(name, at, new Vector3(0, yaw, 0));
        volume.Layer = RangeLayers.Sensor;
        volume.Add(new BoxVolume { Size = size, Center = new Vector3(0, size.Y / 2, 0), Trigger = true });
        return volume;
    }
}
