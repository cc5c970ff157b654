/*
 * Turns the finished layout into scene objects: the ground with its colliders and the deep water
 * trigger first, then one root object per block with its meshes, colliders and props. Build is an
 * iterator, so work happens only while the caller keeps asking for the next value, and the scene
 * is complete only once it has been run to the end. The layout must be prepared before
 * CityLayout.Island is read, which is why Prepare comes first.
 */
using App;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.City;

/// <summary>Puts the <see cref="CityLayout"/> into a scene: all that stands still, and nothing that lives.</summary>
public static class Island
{
    public const string DeepWaterName = "Deep Water";

    /// <summary>
    /// Built on first use and kept, so a later Build reuses the same mesh.
    /// </summary>
    private static Mesh Markings => field ??= RoadMarkings.Build(CityLayout.Island.Roads);

    /// <summary>Builds it in steps, each of which yields how much is done, 0..1.</summary>
    public static IEnumerable<float> Build(Scene scene)
    {
        CityLayout.Prepare();
        yield return 0.05f;
        CityLayout layout = CityLayout.Island;
        yield return 0.5f;
        AddGround(scene, layout);
        for (int i = 0; i < layout.Blocks.Count; i++)
        {
            AddBlock(scene, layout.Blocks[i]);
            if (i % 4 == 3)
            {
                // Reports after every fourth block. With 8 blocks the values are 0.6875 and
                // 0.9375, and the last step is left to the final yield.
                yield return 0.5f + 0.5f * i / layout.Blocks.Count;
            }
        }

        yield return 1;
    }

    private static void AddGround(Scene scene, CityLayout layout)
    {
        SceneObject ground = scene.Add("Ground");
        ground.Add(new WalkableGround(layout.WalkMesh));
        foreach ((Mesh mesh, Material material) in layout.Ground.Append((Markings, Material.Plain)).Append((Sea.Mesh, Sea.Material)))
        {
            ground.Add(new MeshVisual(mesh, material) { CastsShadow = false });
        }

        // One slab under all the streets: seams would catch whatever slides over them.
        ground.Add(new BoxVolume { Size = RoadNetwork.Extent.Grown(2).Size.AtHeight(6), Center = new(0, -3, 0) });
        // Centred 2 below the sea bed and 4 high, so its top face is level with the bed.
        ground.Add(new BoxVolume { Size = new(1400, 4, 1400), Center = new(0, Coast.SeaBed - 2, 0) });
        foreach (Vector3[] wedge in Coast.Wedges())
        {
            // The wedge's first point becomes the child's position, so it is subtracted from each
            // point to keep the hull in place.
            ground.AddChild("Shore", wedge[0]).Add(new HullVolume([.. wedge.Select(point => point - wedge[0])]));
        }

        SceneObject deepWater = scene.Add(DeepWaterName, Coast.DeepWater.Center);
        deepWater.Layer = Layers.Sensor;
        deepWater.Add(new BoxVolume { Size = Coast.DeepWater.Size, Trigger = true });
        deepWater.Add<DeadTrigger>();
    }

    private static void AddBlock(Scene scene, Block block)
    {
        SceneObject root = scene.Add("Block");
        Array.ForEach(block.Batches, batch => batch.ShowOn(root));
        foreach (Solid solid in block.Solids)
        {
            SceneObject holder = root.AddChild(solid.Layer == Layers.Climbable ? "Wall" : "Solid");
            (holder.Layer, holder.Transform.LocalPose) = (solid.Layer, solid.Pose);
            // A solid without a hull is a box whose pose marks the middle of its base, hence the
            // centre raised by half its height.
            holder.Add<Collider>(solid.Hull is { } hull ? new HullVolume(hull) : new BoxVolume { Size = solid.Size, Center = Vector3.Up * solid.Size.Y / 2 });
        }

        foreach ((Prop prop, Pose pose, float scale) in block.Placements)
        {
            SceneObject copy = root.AddChild(prop.Template.Build());
            (copy.Transform.LocalPose, copy.Transform.LocalScale) = (pose, new Vector3(scale));
        }
    }
}
