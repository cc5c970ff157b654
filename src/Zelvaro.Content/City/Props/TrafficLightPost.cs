using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Props;

/// <summary>A post with an arm over the lane. Its children "Red", "Yellow" and "Green" are the lit lamps; green is on at first.</summary>
public static class TrafficLightPost
{
    public const string Name = "Traffic light", Red = "Red", Yellow = "Yellow", Green = "Green";

    private const float Reach = 100;

    private static readonly Vector3[] Heads = [new(0, 2.9f, 0.2f), new(4.6f, 5.6f, 0.1f)];
    private static readonly (string Name, uint Color)[] Lamps = [(Red, 0xFF4538), (Yellow, 0xFFC233), (Green, 0x3CF08A)];
    private static readonly Mesh[] Lit = [.. Lamps.Select((lamp, i) => Lenses(Paint.Glowing(lamp.Color), i, 0.17f).ToMesh())];
    private static readonly Prop Post = StreetProps.Standing("Post", PostModel, radius: 0.13f, height: 5.5f, Reach);

    /// <summary>The post's root is where <see cref="RoadEnd.Light"/> says, which is how to tell which road it belongs to.</summary>
    public static Prop Prop { get; } = new(new Template(Name, Build), Post.Radius);

    private static void Build(SceneObject light)
    {
        light.AddChild(Post.Template.Build());
        for (int i = 0; i < Lamps.Length; i++)
        {
            SceneObject lamp = light.AddChild(Lamps[i].Name);
            lamp.Add(new MeshVisual(Lit[i]) { VisibleWithin = Reach, CastsShadow = false });
            lamp.Active = i == Lamps.Length - 1;
        }
    }

    private static Model PostModel() => new()
    {
        Shapes.Lathe(Palette.Iron, 5, (0.17f, 0), (0.11f, 0.6f), (0.08f, 5)),
        Shapes.Tube(Palette.Iron, 0.07f, 4, new(0, 4.9f, 0), new(0.7f, 5.6f, 0), new(4.6f, 5.7f, 0)),
        Heads.Select(head => Shapes.Box(0x20282E, 0.42f, 1.16f, 0.28f).At(head)),
        Heads.Select(head => Shapes.Box(Palette.Yellow, 0.56f, 1.3f, 0.04f).At(head + new Vector3(0, 0, -0.05f))),
        Lamps.Select((lamp, i) => Lenses(Rgba.Hex(lamp.Color).Darker(0.72f), i, 0.15f)),
    };

    private static Model Lenses(Paint paint, int row, float depth) => new()
    {
        Heads.Select(head => Shapes.Polygon(paint, Outlines.Circle(0.15f, 8).AtZ(-depth)).Turned(yaw: 180).At(head + Vector3.Up * 0.36f * (1 - row))),
    };
}
