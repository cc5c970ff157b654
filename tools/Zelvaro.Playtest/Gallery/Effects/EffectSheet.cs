using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Modelling;

namespace Zelvaro.Playtest.Gallery.Effects;

/// <summary>Shows effects half before the sky and half before a wall, beside a post as tall as a person.</summary>
public abstract class EffectSheet : GallerySheet
{
    /// <summary>Opens the studio and frames a box of a height that is centred on a point.</summary>
    protected void Set(Vector3 center, float height)
    {
        Studio(scene =>
        {
            scene.Add("Wall", new Vector3(center.X + 20, 0, -8)).Add(new MeshVisual(Shapes.Block(0x8A6E5Cu, 40, 14, 1).ToMesh()));
            scene.Add("Post", new Vector3(0.8f, 0, -1.5f)).Add(new MeshVisual(Shapes.Block(0x4E7A8Au, 0.4f, 1.8f, 0.3f, 0.05f).ToMesh()));
        });
        Frame(Box3.Around(center, new Vector3(0, height, 0)), yaw: 0, pitch: 8);
    }

    /// <summary>A pose that points to the right of the picture.</summary>
    protected static Pose Rightwards(float height, float pitch = 0) => new(Vector3.Up * height, Quaternion.FromAngles(pitch, -90, 0));

    /// <summary>Spawns an effect and takes a picture at each of several ages.</summary>
    protected void AtAges(Template effect, Pose pose, params float[] ages)
    {
        effect.Spawn(pose);
        for (int i = 0; i < ages.Length; i++)
        {
            Pass(ages[i] - (i == 0 ? 0 : ages[i - 1]));
            Shot(i == 0 ? $"{effect.Name}, {ages[i]} s" : $"{ages[i]} s");
        }
    }
}
