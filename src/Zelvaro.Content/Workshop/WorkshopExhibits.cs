/*
 * Builds the showpieces of a workshop scene: the caller picks a spot, and a method puts up a
 * plinth there with a working sample of some component. Stand is the shared base. It makes the
 * plinth, its collider and its label, then hands back the object to which the exhibits attach
 * meshes, lights, bodies and the component on show. The static fields hold only fixed sizes and
 * paints, so nothing is carried from one call to the next and the exhibits can be built in
 * whatever order. After that the attached components run by themselves, and the burning figure
 * also gets a button.
 */
using App.SceneScripts;
using App.Utilities;
using Zelvaro.Content.Effects;
using Zelvaro.Content.Guns;
using Zelvaro.Content.Screens;
using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Physics;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Workshop;

/// <summary>The workshop's exhibits, each on a plinth under its label.</summary>
public static class WorkshopExhibits
{
    /// <summary>
    /// Exhibits add this to their local heights to stand on the plinth. WorkshopParts holds the
    /// same 0.8 in its own Top, so the two must change together or its exhibits float or sink.
    /// </summary>
    private const float PlinthHeight = 0.8f;

    /// <summary>Labels float over their plinths, the far row's larger so that both read alike.</summary>
    private const float BackLabelSize = 0.6f, FrontLabelSize = 0.4f;

    /// <summary>How wide a label may be: narrower than the pitch of the plinths, so that neighbours keep a gap between them.</summary>
    private const float LabelWidth = 3.9f;

    /// <summary>A line of what a plinth shows longer than this is broken in two, so that it need not shrink.</summary>
    private const int LongLine = 20;

    /// <summary>
    /// Measured from the stand's foot, not from the plinth's top, which leaves 2.2 between the
    /// plinth and the label.
    /// </summary>
    private const float LabelHeight = 3;

    private static readonly Paint Stone = Paint.Glossy(0xC9C3B6, 0.2f);
    private static readonly Paint Trim = Paint.Glossy(0xFFB52E, 0.5f);

    /// <summary>A plinth with a label over it; what stands on it goes at its top.</summary>
    public static SceneObject Stand(Scene scene, Vector3 at, string label)
    {
        // The whole label doubles as the object's name, so rewording a label renames its stand.
        SceneObject stand = scene.Add(label, at);
        // The centre sits half a height up, so the box runs from the stand's origin to 0.8. DropIn
        // fetches this volume from the stand and relies on its being there.
        stand.Add(new BoxVolume { Size = new Vector3(2, PlinthHeight, 2), Center = new Vector3(0, PlinthHeight / 2, 0) });
        // The trim is 0.04 wider than the stone, so it juts out 0.02 on each side and its faces do
        // not coincide with the plinth's.
        stand.AddChild("Plinth").Add(new MeshVisual(new Model
        {
            Shapes.Box(Stone, 2, PlinthHeight, 2, bevel: 0.05f).At(0, PlinthHeight / 2, 0),
            Shapes.Box(Trim, 2.04f, 0.06f, 2.04f).At(0, PlinthHeight - 0.16f, 0),
        }.ToMesh()));
        // The sign of Z alone tells the row: a plinth at exactly 0 counts as front and gets 0.4.
        float size = at.Z > 0 ? BackLabelSize : FrontLabelSize;
        // The name over what it does, so that neither has to shrink to the plinth's width.
        string[] parts = label.Split(": ", 2);
        // "KillScript, SelfDestroy: gone at 6 s, 9 s" becomes three lines: "KillScript,",
        // "SelfDestroy" and "gone at 6 s, 9 s", the last left whole at 16 characters. A label
        // without ": " is shown unbroken.
        string lines = parts.Length < 2 ? label : parts[0].Replace(", ", ",\n", StringComparison.Ordinal) + "\n" + Broken(parts[1]);
        stand.AddChild("Label", new Vector3(0, LabelHeight, 0)).Add(new TextVisual(lines, size) { FacesCamera = true, MaxWidth = LabelWidth });
        return stand;
    }

    /// <summary>A long line broken in two at the space nearest its middle.</summary>
    private static string Broken(string line)
    {
        if (line.Length <= LongLine)
        {
            return line;
        }

        // For "lands, drops in again", 21 characters long, the middle is 10 and the spaces on
        // either side of it are at 6 and 12.
        int middle = line.Length / 2, before = line.LastIndexOf(' ', middle), after = line.IndexOf(' ', middle);
        // The nearer space wins and a tie goes to the earlier one. In the example 6 is 4 away and
        // 12 is 2 away, which gives "lands, drops" over "in again".
        int at = before < 0 ? after : after < 0 || middle - before <= after - middle ? before : after;
        // The space itself is dropped in favour of the line break; a long line without a space
        // comes back whole.
        return at < 0 ? line : line[..at] + "\n" + line[(at + 1)..];
    }

    public static void Spin(Scene scene, Vector3 at)
    {
        // Centred 1.8 up, the cube clears the plinth at any angle: half its diagonal is about
        // 0.78, so its lowest corner stays above 1.0.
        SceneObject cube = Stand(scene, at, "Rotate: a steady spin").AddChild("Cube", new Vector3(0, 1.8f, 0));
        cube.Add(new MeshVisual(Shapes.Box(Paint.Glossy(0x4FA3E0, 0.6f), 0.9f, 0.9f, 0.9f, bevel: 0.08f).ToMesh()));
        cube.Add(new Rotate { axis = new Vector3(0.3f, 1, 0), rate = 60 });
    }

    public static void Preview(Scene scene, Vector3 at, Transform camera)
    {
        SceneObject gun = Stand(scene, at, "Roate3D: drag the rifle").AddChild("Preview Rifle", new Vector3(0, 1.8f, 0), new Vector3(0, 90, 0));
        AddRifle(gun);
        // The component turns the holder, not the scaled model below it, so the rifle pivots about
        // its own middle, where AddRifle centres it.
        gun.Add(new Roate3D { m_Transform = gun.Transform, cam_Transform = camera });
    }

    public static void DragStrip(Scene scene, Widget canvas, Vector3 at, Transform camera)
    {
        SceneObject gun = Stand(scene, at, "RotatewImage: drag the strip").AddChild("Strip Rifle", new Vector3(0, 1.8f, 0), new Vector3(0, 90, 0));
        AddRifle(gun);
        (Button strip, Widget plate) = canvas.AddPlatedButton("TurnStrip", Spot.Bottom(0, Theme.Margin, 420, 54), null, false, null, Theme.ButtonRadius);
        plate.AddText("Drag here to turn the rifle", Spot.Whole, TextStyle.Body);
        // The same rifle as in Preview, but the drag is taken from the strip on the canvas, which
        // is why the button has no click action.
        gun.Add(new RotatewImage { m_Transform = gun.Transform, cam_Transform = camera, handle = strip });
    }

    public static void Waves(Scene scene, Vector3 at)
    {
        SceneObject stand = Stand(scene, at, "LightFlicker2: three waves");
        string[] waves = ["sin", "tri", "sqr"];
        for (int i = 0; i < waves.Length; i++)
        {
            // Lamps climb from left to right: x is -0.6, 0, 0.6 and y is 1.3, 1.7, 2.1.
            SceneObject lamp = stand.AddChild($"Lamp {waves[i]}", new Vector3((i - 1) * 0.6f, 1.3f + i * 0.4f, 0));
            lamp.Add(new MeshVisual(Shapes.Sphere(Paint.Glowing(0xFFE2A0, 0.8f), 0.18f, 12).ToMesh()));
            lamp.Add(new PointLight { Color = Rgba.Hex(0xFFC870), Intensity = 2, Range = 4 });
            // The wave is chosen by its name as a string, so the array's spelling matters.
            // Frequencies come to 0.5, 0.75 and 1, which keeps the lamps out of step.
            lamp.Add(new LightFlicker2 { waveFunction = waves[i], @base = 0.5f, amplitude = 0.5f, frequency = 0.5f + 0.25f * i });
        }
    }

    public static void Brazier(Scene scene, Vector3 at)
    {
        SceneObject stand = Stand(scene, at, "Lightflicker: a flame's light");
        stand.AddChild("Bowl", new Vector3(0, PlinthHeight, 0)).Add(new MeshVisual(Shapes.Cylinder(Paint.Glossy(0x3A3A40, 0.4f), 0.5f, 0.35f, sides: 16).ToMesh()));
        // The bowl is 0.35 high and starts at the plinth's top, so the fire burns at its rim.
        stand.AddChild(Fires.Small.Build()).Transform.LocalPosition = new Vector3(0, PlinthHeight + 0.35f, 0);
        SceneObject glow = stand.AddChild("Glow", new Vector3(0, 1.8f, 0));
        glow.Add(new PointLight { Color = Rgba.Hex(0xFF9A40), Intensity = 1.5f, Range = 6 });
        glow.Add<Lightflicker>();
    }

    public static void DropIn(Scene scene, Vector3 at)
    {
        SceneObject stand = Stand(scene, at, "RespawnController: lands, drops in again");
        // Stand adds this volume to whatever it returns, so the lookup cannot come back null.
        var pad = stand.Get<BoxVolume>()!;
        // The ball belongs to the scene and not to the stand, so its position is in world
        // coordinates, as is the starting range below. That range reaches 0.6 from the plinth's
        // middle; with the ball's radius of 0.3 that makes 0.9, inside the plinth's half width of
        // 1.
        SceneObject ball = scene.Add("Drop Ball", at + new Vector3(0, 6, 0));
        ball.Add(new MeshVisual(Shapes.Sphere(Paint.Glossy(0xE0574F, 0.7f), 0.3f, 14).ToMesh()));
        ball.Add(new SphereVolume { Radius = 0.3f });
        ball.Add(new RigidBody { Mass = 1 });
        ball.Add(new RespawnController
        {
            StartingMinHeight = 5,
            StartingMaxHeight = 8,
            StartingRange = new Rect(at.X - 0.6f, at.Z - 0.6f, 1.2f, 1.2f),
            RespawnCollider = pad,
        });
    }

    public static void Vanishing(Scene scene, Vector3 at)
    {
        SceneObject stand = Stand(scene, at, "KillScript, SelfDestroy: gone at 6 s, 9 s");
        // Each timer sits on its own balloon, so the stand outlives both. The times are repeated
        // in the label and must be changed there too.
        AddBalloon(stand, new Vector3(-0.45f, 1.7f, 0), 0xF2C14E).Add(new KillScript { deadTime = 6 });
        AddBalloon(stand, new Vector3(0.45f, 2.1f, 0), 0x6CC3A0).Add(new SelfDestroy { m_time = 9 });
    }

    public static void Burning(Scene scene, Widget canvas, Vector3 at)
    {
        SceneObject stand = Stand(scene, at, "RedSkeletonEffect: ten seconds of burning");
        // The figure's origin is at its feet, so plinth height is all the lift it needs.
        SceneObject body = stand.AddChild("Mannequin", new Vector3(0, PlinthHeight, 0));
        body.Add(new MeshVisual(Mannequin().ToMesh()));
        SceneObject fire = stand.AddChild(Fires.Small.Build());
        fire.Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        var updater = stand.Add<MeshEffectUpdater>();
        // The updater and the fire are made first because the effect is handed both, with the
        // emitter looked up inside the built fire.
        var effect = stand.Add(new RedSkeletonEffect { meshUpdater = updater, EffectMesh = body, Fire = fire.GetBelow<ParticleEmitter>() });
        canvas.AddButton("Burn again", Spot.BottomRight(Theme.Margin, Theme.Margin, 220, 54), () =>
        {
            // Switching off before on gives the effect a fresh enabling even if it is still
            // running; setting true alone would change nothing then.
            effect.Enabled = false;
            effect.Enabled = true;
        }, icon: Icons.Fire);
    }

    public static void Rider(Scene scene, Vector3 at)
    {
        Stand(scene, at, "WaypointRider: one round of the flags");
        SceneObject waypoints = scene.Add("Waypoints", at);
        // The corners run round a square of side 3.6, in riding order. At 1.8 out, a rider of
        // radius 0.3 clears the plinth, whose edge is at 1.
        Vector3[] corners = [new(1.8f, 0, -1.8f), new(1.8f, 0, 1.8f), new(-1.8f, 0, 1.8f), new(-1.8f, 0, -1.8f)];
        foreach (Vector3 corner in corners)
        {
            // The flag's origin is raised 0.6 to the rider's height, and the pole reaches 0.6 down
            // again to the ground.
            SceneObject flag = waypoints.AddChild("Flag", corner + new Vector3(0, 0.6f, 0));
            flag.Add<Waypoint>();
            flag.AddChild("Pole").Add(new MeshVisual(new Model
            {
                Shapes.Rod(0xDDDDDD, new(0, -0.6f, 0), new(0, 0.9f, 0), 0.03f),
                Shapes.Box(Trim, 0.4f, 0.25f, 0.02f).At(0.2f, 0.75f, 0),
            }.ToMesh()));
        }

        scene.Add("Waypoint Manager", at).Add<WaypointManager>();
        // Starting on the last corner puts the first one a full side ahead.
        SceneObject rider = scene.Add("Rider", at + corners[3] + new Vector3(0, 0.6f, 0));
        rider.Add(new MeshVisual(Shapes.Sphere(Paint.Glossy(0x9F7AEA, 0.6f), 0.3f, 12).ToMesh()));
        rider.Add(new WaypointRider { movementSpeed = 1.5f });
    }

    public static void Batch(Scene scene, Vector3 at)
    {
        SceneObject stand = Stand(scene, at, "StaticBatching: crates drawn as one");
        var crates = new SceneObject[3];
        for (int i = 0; i < crates.Length; i++)
        {
            // The middle crate is lifted by 0.5, one crate's height.
            crates[i] = stand.AddChild($"Crate {i + 1}", new Vector3((i - 1) * 0.6f, PlinthHeight + 0.25f + (i == 1 ? 0.5f : 0), 0));
            crates[i].Add(new MeshVisual(Shapes.Box(Paint.Glossy(0xA8743F, 0.2f), 0.5f, 0.5f, 0.5f, bevel: 0.03f).ToMesh()));
        }

        // Added after the loop, once the array is filled and the crates have their meshes.
        stand.Add(new StaticBatching { gos = crates });
    }

    public static void Smoke(Scene scene, Vector3 at)
    {
        SceneObject stand = Stand(scene, at, "ParticlesOff: the smoke stops after 8 s");
        stand.AddChild(Fires.Smoke.Build()).Transform.LocalPosition = new Vector3(0, PlinthHeight, 0);
        // The smoke hangs below the stand that carries this component. The 8 is repeated in the
        // label.
        stand.Add(new ParticlesOff { time = 8 });
    }

    /// <summary>A fire on a larger parent: the flames grow with it, but never past the cap on their count.</summary>
    public static void BigFire(Scene scene, Vector3 at)
    {
        SceneObject stand = Stand(scene, at, "ParticleOptionsEditor: a bigger fire, at most 150 flames");
        SceneObject grown = stand.AddChild("Grown Fire", new Vector3(0, PlinthHeight, 0));
        grown.Transform.LocalScale = new Vector3(1.6f);
        // The component goes on the emitter's own object, below the scaled parent. The label's 150
        // is only text; no cap is passed from here.
        grown.AddChild(Fires.Small.Build()).GetBelow<ParticleEmitter>()!.Object.Add<ParticleOptionsEditor>();
    }

    private static void AddRifle(SceneObject holder)
    {
        Mesh mesh = RifleModels.Cq16().ToMesh();
        // Moving the model by minus twice its centre cancels the doubling: a centre at 0.2 lands
        // at 0.4 once scaled, less 0.4 gives 0, the holder's origin.
        SceneObject look = holder.AddChild("Model", -mesh.Bounds.Center * 2);
        look.Transform.LocalScale = new Vector3(2);
        look.Add(new MeshVisual(mesh));
        holder.Add(new BoxVolume { Size = mesh.Bounds.Size * 2 + new Vector3(0.1f) });
        holder.Add(new RigidBody { Kinematic = true });
    }

    /// <summary>
    /// Returns the balloon itself so that the caller can hang a timer on it.
    /// </summary>
    private static SceneObject AddBalloon(SceneObject stand, Vector3 at, uint colour)
    {
        SceneObject balloon = stand.AddChild("Balloon", at);
        balloon.Add(new MeshVisual(new Model
        {
            Shapes.Sphere(Paint.Glossy(colour, 0.8f), 0.35f, 14),
            Shapes.Rod(0xEEEEEE, new(0, -0.35f, 0), new(0, -0.9f, 0), 0.01f),
        }.ToMesh()));
        return balloon;
    }

    /// <summary>A jointless figure of simple shapes, for the burning overlay.</summary>
    private static Model Mannequin() => new()
    {
        Shapes.Box(Stone, 0.5f, 0.7f, 0.28f, bevel: 0.06f).At(0, 1.15f, 0),
        Shapes.Sphere(Stone, 0.18f, 12).At(0, 1.72f, 0),
        Shapes.Box(Stone, 0.16f, 0.8f, 0.18f, bevel: 0.04f).At(-0.13f, 0.4f, 0),
        Shapes.Box(Stone, 0.16f, 0.8f, 0.18f, bevel: 0.04f).At(0.13f, 0.4f, 0),
        Shapes.Box(Stone, 0.12f, 0.65f, 0.14f, bevel: 0.04f).At(-0.34f, 1.1f, 0),
        Shapes.Box(Stone, 0.12f, 0.65f, 0.14f, bevel: 0.04f).At(0.34f, 1.1f, 0),
    };
}
