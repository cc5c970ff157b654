using App;
using App.Vehicles.Fire;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.City.Props;

/// <summary>The street furniture that can be knocked over, each kind built in one place. Each faces the road.</summary>
public static class StreetProps
{
    /// <summary>How many times farther than the model itself its stand-in is seen.</summary>
    private const float StandInReach = 4.5f;

    public static Prop Lamp { get; } = Breakable(Standing("Lamp", LampModel, radius: 0.14f, height: 5.5f, visibleWithin: 45, FarLamp), 120, ImpactSounds.Clang);

    public static Prop Bin { get; } = Breakable(Standing("Bin", BinModel, radius: 0.3f, height: 0.95f, visibleWithin: 55), 25, ImpactSounds.Metal[0]);

    public static Prop Hydrant { get; } = Breakable(Standing("Hydrant", HydrantModel, radius: 0.18f, height: 0.8f, visibleWithin: 50), 80, ImpactSounds.Metal[1]);

    /// <summary>A prop that is one mesh round an upright collider, or round none if it has no height.</summary>
    /// <param name="standIn">A few triangles that take the model's place farther off.</param>
    public static Prop Standing(string name, Func<Model> model, float radius, float height, float visibleWithin, Func<Model>? standIn = null)
    {
        Lazy<Mesh> mesh = new(() => model().ToMesh()), farMesh = new(() => standIn!().ToMesh());
        return new Prop(new Template(name, Build), radius, IsSolid: height > 0);

        void Build(SceneObject prop)
        {
            prop.Add(new MeshVisual(mesh.Value) { VisibleWithin = visibleWithin });
            if (standIn is not null)
            {
                // Distances are measured to bounds, which differ a little: better to show both for a step than neither.
                prop.Add(new MeshVisual(farMesh.Value) { VisibleBeyond = visibleWithin - 1, VisibleWithin = visibleWithin * StandInReach });
            }

            if (height > 0)
            {
                prop.Add(new BoxVolume { Size = new(2 * radius, height, 2 * radius), Center = new(0, height / 2, 0) });
            }
        }
    }

    /// <summary>
    /// A prop that a vehicle knocks over: it stands as a static one until a vehicle reaches it, then gives way to a loose copy of
    /// itself that flies off and is cleared away.
    /// </summary>
    public static Prop Breakable(Prop prop, float kilograms, Sound knock)
    {
        const float Reach = 0.25f;
        Template standing = prop.Template;
        return prop with
        {
            Template = new Template(standing.Name, root =>
            {
                SceneObject intact = root.AddChild(standing.Build()), loose = root.AddChild(standing.Build());
                (intact.Name, loose.Name, intact.Tag, loose.Tag) = ("Intact", "Loose", Tags.Lamp, Tags.Lamp);
                loose.Add(new RigidBody { Mass = kilograms, Kinematic = true, Drag = 0.1f, AngularDrag = 0.5f });
                loose.Add(new SoundSource { Clip = knock, FarDistance = 40 });
                loose.Add<BreakableItem>();
                loose.Active = false;
                if (intact.Get<BoxVolume>() is { } solid)
                {
                    intact.Add(new BoxVolume { Center = solid.Center, Size = solid.Size + new Vector3(2 * Reach, 0, 2 * Reach), Trigger = true });
                }

                intact.Add(new BreakableItem { staticObject = true, DynamicObject = loose });
            }),
        };
    }

    private static Model LampModel() => new()
    {
        Shapes.Lathe(Palette.Iron, 5, (0.19f, 0), (0.15f, 0.85f), (0.08f, 1.05f), (0.06f, 5.2f)),
        Shapes.Tube(Palette.Iron, 0.05f, 3, new(0, 5.1f, 0), new(0, 5.75f, 0.25f), new(0, 5.95f, 0.8f), new(0, 5.75f, 1.3f)),
        Shapes.Cone(Palette.Iron, 0.36f, 0.06f, 0.26f, 6).At(0, 5.5f, 1.3f),
        Shapes.Cone(Paint.Glowing(0xFFEDBE, 0.8f), 0.13f, 0.25f, 0.3f, 6).At(0, 5.2f, 1.3f),
        Shapes.Panel(Palette.Lagoon, 0.5f, 1.2f).TwoSided().Turned(yaw: 90).At(0, 4, -0.34f),
        Shapes.Panel(Palette.Yellow, 0.5f, 0.18f).TwoSided().Turned(yaw: 90).At(0, 3.31f, -0.34f),
    };

    private static Model FarLamp() => new()
    {
        Plants.Stem(Palette.Iron, 0.12f, 5.9f),
        Shapes.Tube(Palette.Iron, 0.07f, 3, new(0, 5.7f, 0), new(0, 5.8f, 1.3f)).Keeping((_, normal) => MathF.Abs(normal.Z) < 0.9f),
        Shapes.Cone(Palette.Cream, 0.3f, 0, 0.5f, 3).At(0, 5.25f, 1.3f),
        Shapes.Panel(Palette.Lagoon, 0.5f, 1.3f).TwoSided().Turned(yaw: 90).At(0, 3.95f, -0.34f),
    };

    private static Model BinModel() => Shapes
        .Revolve(Outlines.Of((0.24f, 0), (0.29f, 0.66f), (0.27f, 0.67f), (0.27f, 0.8f), (0.32f, 0.81f), (0.16f, 0.96f)), 7)
        .Build((band, _) => band == 2 ? 0x1B2226 : Paint.Glossy(0x2F7A68, 0.35f));

    private static Model HydrantModel() => new()
    {
        Shapes.Lathe(Paint.Glossy(Palette.Red, 0.5f), 7, (0.19f, 0), (0.12f, 0.1f), (0.12f, 0.58f), (0.18f, 0.61f), (0.12f, 0.74f), (0, 0.82f)),
        Shapes.Rod(Palette.Steel, new(-0.22f, 0.46f, 0), new(0.22f, 0.46f, 0), 0.06f, 5),
        Shapes.Rod(Palette.Steel, new(0, 0.38f, 0), new(0, 0.38f, 0.2f), 0.075f, 5),
    };
}
