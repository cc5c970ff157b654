/*
 * Sends two crowds across a yard to mirrored places and measures how well they keep out of the
 * mud, the crates, the van and each other. BuildYard must run before the destinations are set,
 * since it fills _agents and _solids. Watch then samples all agents during both waits, and the
 * shares are worked out from its counters at the end.
 */
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Modelling;
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Playtest.Scenarios.Proving;

/// <summary>Two crowds swap sides in a yard of crates, with mud across the middle and a van parked on the one dry way over it.</summary>
public sealed class ProvingWalkers : Scenario
{
    private const int Crowd = 40;
    private const int MudArea = 4;

    private static readonly Rect Yard = new(-30, -30, 60, 60), Mud = new(-30, -5, 60, 10), Causeway = new(4, -5, 12, 10);

    private readonly List<NavAgent> _agents = [];
    private readonly List<Footprint> _solids = [];

    protected override void Play()
    {
        Open(BuildYard);
        // Only z changes sign, so a walker that starts at z = -26 heads for z = 26 at the same x
        // and meets the other crowd on the way.
        _agents.ForEach(agent => agent.Destination = agent.Position with { Z = -agent.Position.Z });
        Step("the crowds set off");

        int frames = 0, inMud = 0, inSolids = 0, jostling = 0;
        Pass(11, Watch);
        Step("they meet at the van");
        Until(() => _agents.TrueForAll(agent => agent.Position.DistanceTo(agent.Destination) < 0.5f), 40, "everyone arrives", Watch);
        Step("everyone has arrived");

        CheckBetween("the share of time in the mud", (float)inMud / frames, 0, 0.01f);
        CheckBetween("the share of time spent inside one another", (float)jostling / frames, 0, 0.03f);
        Check(inSolids == 0, "nobody walks through a crate or the van");

        void Watch() => _agents.ForEach(agent =>
        {
            Vector2 at = agent.Transform.Position.XZ;
            // This counts samples of single agents: 40 agents add 40 at a time, which makes the
            // shares below averages over the crowd.
            frames++;
            // The mud is shrunk and the causeway widened by half a metre, so brushing an edge does
            // not count as wading.
            inMud += Mud.Grown(-0.5f).Contains(at) && !Causeway.Grown(0.5f).Contains(at) ? 1 : 0;
            inSolids += _solids.Count(solid => solid.Contains(at));
            jostling += _agents.Exists(other => other != agent && other.Position.DistanceTo(agent.Position) < agent.Radius) ? 1 : 0;
        });
    }

    private static Model Patch(Paint paint, Rect area, float height) =>
        Shapes.Floor(paint, area.Width, area.Height).At(area.Center.AtHeight(height));

    private void BuildYard(Scene scene)
    {
        // The causeway is laid last, over the mud, to make a dry strip from x = 4 to 16. At a cost
        // of 20, the 10 m of mud weigh like 200 m of dry ground, so even the detour from the
        // yard's far edge is cheaper.
        WalkMeshBuilder ground = new WalkMeshBuilder().Lay(Yard).Lay(Mud, MudArea).Lay(Causeway).Cost(MudArea, 20);
        var scenery = new Model { Patch(0xC9C2B0, Yard, 0), Patch(0x6B5238, Mud, 0.02f), Patch(0xC9C2B0, Causeway, 0.04f) };
        for (int i = 0; i < 12; i++)
        {
            // Two rows of six crates: crate 5 stands near x = 2 * 9 - 22 = -4 and z = 1 * 28 - 14
            // = 14. The same pose and 3 by 4 size go to the walk mesh, the model and the
            // footprint, which have to agree for the check on solids to mean anything.
            var pose = new Pose(new(i / 2 * 9 - 22 + World.Random.Spread(1), 0, i % 2 * 28 - 14), World.Random.Between(0, 90));
            ground.Block(pose, new(3, 4));
            scenery.Add(Shapes.Block(0xB07A45, 3, 2, 4, 0.1f), pose);
            _solids.Add(Footprint.Box(pose, new(3, 4)));
        }

        scene.Add("Yard").Add(new MeshVisual(scenery.ToMesh())).Object.Add(new WalkableGround(ground.Build()));
        // Turned by 80 degrees, the van takes up about 5.3 m of the causeway's 12 m width, which
        // leaves some 3.4 m on either side.
        SceneObject van = scene.Add("Van", Causeway.Center.AtHeight(0), new(0, 80, 0));
        van.Add(new MeshVisual(Shapes.Block(0x3D7EA6, 2, 2, 5, 0.3f).ToMesh()));
        van.Add(new NavObstacle { Size = new(2, 2, 5), Carves = true });
        _solids.Add(Footprint.Box(van.Transform.Pose, new(2, 5)));

        Mesh body = Shapes.Capsule(0xFFFFFF, 0.3f, 1.8f).At(0, 0.9f, 0).ToMesh();
        for (int i = 0; i < Crowd; i++)
        {
            SceneObject walker = scene.Add("Walker", new(i / 2 * 2.6f - 25 + i % 2 * 1.3f, 0, i % 2 * 52 - 26));
            walker.Add(new MeshVisual(body) { Tint = Rgba.Hex(i % 2 == 0 ? 0xE4572Eu : 0x2E86E4u) });
            _agents.Add(walker.Add(new NavAgent { Speed = World.Random.Between(2.5f, 3.5f) }));
        }

        scene.Add("Camera", new(0, 48, -42), new(52, 0, 0)).Add<Camera>().Object.Tag = Camera.MainTag;
    }
}
