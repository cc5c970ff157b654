using Zelvaro.Engine.Graphics;

namespace Zelvaro.Playtest.Gallery;

public abstract partial class GallerySheet
{
    private const float StudioFieldOfView = 30;

    private static readonly (string Name, float Yaw, float Pitch)[] Sides =
        [("front right", 35, 12), ("side", 90, 3), ("back", 150, 22), ("front left", -25, 6)];

    private static readonly Vector2[] ScreenSizes = [new(1280, 720), new(960, 540), new(1024, 768), new(2560, 1080)];

    /// <summary>A template that only shows a mesh.</summary>
    protected static Template Showing(string name, Mesh mesh, Material? material = null) =>
        new(name, root => root.Add(new MeshVisual(mesh, material)));

    /// <summary>Opens an empty <see cref="StudioSet"/>, with whatever else is added to it.</summary>
    protected void Studio(Action<Scene>? furnish = null)
    {
        Open(scene =>
        {
            StudioSet.Build(scene);
            furnish?.Invoke(scene);
        });
        Look(new Vector3(3, 2, 6), Vector3.Up);
    }

    /// <summary>Opens the studio with one thing in its middle, lifted clear of the floor and framed.</summary>
    protected SceneObject Studio(SceneObject subject)
    {
        subject.Transform.Position += Vector3.Up * MathF.Max(-StudioSet.BoundsOf(subject).Min.Y, 0);
        Studio(scene => scene.Add(subject));
        Frame(subject);
        return subject;
    }

    /// <inheritdoc cref="Studio(SceneObject)"/>
    protected SceneObject Studio(Template subject) => Studio(subject.Build());

    /// <summary>Looks at a thing so that it fills the picture. Yaw 0 sees it from +z, 90 from +x; a zoom above 1 goes closer.</summary>
    protected void Frame(SceneObject subject, float yaw = 35, float pitch = 12, float zoom = 1) =>
        Frame(StudioSet.BoundsOf(subject), yaw, pitch, zoom);

    /// <inheritdoc cref="Frame(SceneObject, float, float, float)"/>
    protected void Frame(Box3 bounds, float yaw = 35, float pitch = 12, float zoom = 1)
    {
        var turn = Quaternion.FromAngles(pitch, yaw + 180, 0);
        Vector3 half = bounds.Transformed(Matrix4x4.CreateFromQuaternion(turn.Inverted)).Size / 2;
        float distance = (MathF.Max(half.Y, half.X * Cell.Y / Cell.X) * 1.06f / Scalar.Tan(StudioFieldOfView / 2) + half.Z / 2) / zoom;
        Camera camera = Look(bounds.Center - turn * Vector3.Forward * distance, bounds.Center, StudioFieldOfView);
        (camera.Near, camera.Far) = (distance / 20, MathF.Max(400, 4 * distance));
        Scene.Shared.Set(Lighting.Of(Scene) with { SharpShadowMetres = MathF.Max(1.1f * distance, 1) });
    }

    /// <summary>A row of pictures of one thing in the studio.</summary>
    protected void FromAllSides(Template subject) => FromAllSides(subject.Build());

    /// <inheritdoc cref="FromAllSides(Template)"/>
    protected void FromAllSides(string name, Mesh mesh, Material? material = null) => FromAllSides(Showing(name, mesh, material));

    /// <summary>A row of pictures of one thing: where it stands if it is awake, otherwise in the studio.</summary>
    protected void FromAllSides(SceneObject subject)
    {
        _ = subject.IsAwake ? subject : Studio(subject);
        int triangles = subject.GetAllBelow<MeshVisual>().Where(visual => visual.VisibleBeyond == 0).Sum(visual => visual.Mesh.TriangleCount);
        NewRow();
        foreach ((string side, float yaw, float pitch) in Sides)
        {
            Frame(subject, yaw, pitch);
            Shot(side == Sides[0].Name ? $"{subject.Name}, {triangles} triangles" : side);
        }
    }

    /// <summary>One picture of each thing, alone in the studio.</summary>
    protected void EachOf(params IEnumerable<Template> subjects)
    {
        foreach (Template subject in subjects)
        {
            Studio(subject);
            Shot(subject.Name);
        }
    }

    /// <summary>One wide picture of things standing side by side in the studio, the first on the left.</summary>
    protected void LineUp(string caption, IEnumerable<Template> subjects, float yaw = 20, float height = 480)
    {
        var row = new SceneObject(caption);
        float edge = 0;
        foreach (Template template in subjects)
        {
            SceneObject subject = template.Build();
            subject.Transform.Rotation = Quaternion.FromYaw(-yaw);
            Box3 bounds = StudioSet.BoundsOf(subject);
            row.AddChild(subject).Transform.Position += new Vector3(edge - bounds.Max.X, MathF.Max(-bounds.Min.Y, 0), 0);
            edge -= bounds.Size.X * 1.2f;
        }

        Vector2 cell = Cell;
        Cell = new Vector2(1920, height);
        Frame(Studio(row), yaw: 0, pitch: 10);
        Shot(caption);
        Cell = cell;
    }

    /// <summary>A row of pictures while the world runs, the first of them now. <paramref name="beforeShot"/> may move the camera along.</summary>
    protected void Strip(string caption, int frames, float secondsApart, Action? eachFrame = null, Action? beforeShot = null)
    {
        NewRow();
        for (int i = 0; i < frames; i++)
        {
            Pass(i == 0 ? 0 : secondsApart, eachFrame);
            beforeShot?.Invoke();
            Shot(i == 0 ? caption : $"{i * secondsApart:0.##} s");
        }

        NewRow();
    }

    /// <summary>The world with its interface at several window sizes, by default from 4:3 to 21:9, each shown 540 pixels high.</summary>
    protected void Screens(string caption, params Vector2[] sizes)
    {
        const float ShownHeight = 540;
        Vector2 before = World.Graphics.ScreenSize;
        foreach (Vector2 size in sizes.Length > 0 ? sizes : ScreenSizes)
        {
            World.Graphics.ScreenSize = size;
            World.RunFrame();
            Picture($"{caption}, {size.X}×{size.Y}", Photograph(size), Vector2.Round(size * ShownHeight / size.Y));
        }

        World.Graphics.ScreenSize = before;
    }
}
