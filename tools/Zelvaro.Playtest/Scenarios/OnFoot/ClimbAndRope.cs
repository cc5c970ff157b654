using App;
using App.Player;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Playtest.Scenarios.OnFoot;

public sealed class ClimbAndRope : CityScenario
{
    /// <summary>Nearer than this to a climber's chest the camera shows little more than their back.</summary>
    private const float NearestMetres = 1.6f;

    protected override void Play()
    {
        OpenCity();
        Climb("house", lowest: 3, highest: 8);
        Climb("block of flats", lowest: 10, highest: 22);
        ClimbPastABoard();
        ClimbAtAPorch();
        RopeToATower();
        ClimbBesideACar();
        ClimbDownOntoATable();
    }

    /// <summary>
    /// Roped to a café's wall just above the edge of a table set out before it, the hero climbs down: the table stops the feet
    /// short of the pavement, and pulling back there lets go of the wall as on the ground, rather than hanging on above the chairs,
    /// and steps back down to the pavement.
    /// </summary>
    private void ClimbDownOntoATable()
    {
        Pose table = Walls.PickCafeTable(World);
        Vector3 anchor = table * new Vector3(0.5f, 1.8f, -Walls.CafeTableStandOff);
        PlaceHero(table * new Pose(new Vector3(0.5f, 0, 7), 180));
        LookAt(anchor);
        Tap(Key.MouseRight);
        Check(Mode == CharacterMode.Rope, "the rope takes hold of the café's wall");
        // Arriving just over the café's awning, the camera looks over it from where it was rather than coming in to the hero's head.
        HeroWatch watch = WatchHero();
        Until(() => Mode == CharacterMode.Climb, 4, "the hero arrives climbing above the table", watch.Look);
        Pass(0.5f, watch.Look);
        CheckBetween("metres between the camera and the hero, arriving above the café table by rope", watch.Nearest, NearestMetres, 10);
        Step("on the wall above a café table");
        Hold(Key.S);
        Until(() => Mode != CharacterMode.Climb, 4, $"pulling back, the hero lets go of the wall over the table, and is not hanging at {table.Inverted * HeroPosition}");
        Until(() => HeroStands, 3, "still pulling back, the hero steps back off the table and stands");
        Release(Key.S);
        Step("off the wall by the table");
    }

    /// <summary>On the wall the vehicle button is neither offered nor answered, though a car stands below.</summary>
    private void ClimbBesideACar()
    {
        Pose facing = Walls.Pick(World, 10, 22, distance: 2.5f).Facing;
        Fleet.Saloon.Spawn(facing * new Pose(new Vector3(3.5f, 0, 0)));
        PlaceHero(facing);
        Hold(Key.W);
        Until(() => Mode == CharacterMode.Climb, 3, "the hero takes hold of the wall");
        Pass(0.6f);
        Release(Key.W);
        Step("on the wall above a car");
        Check(!SeesWidget(ControlNames.Vehicle), "the vehicle button is not offered on the wall");
        Vector3 held = HeroPosition;
        Tap(Key.F);
        Pass(1.5f);
        Check(Mode == CharacterMode.Climb && (HeroPosition - held).Flat.Length() < 0.2f, $"the hero keeps to the wall, and is not at {HeroPosition}");
        Tap(Key.Space);
        Until(() => HeroStands, 4, "the hero lets go and lands");
    }

    private void Climb(string building, float lowest, float highest)
    {
        var (facing, top) = Walls.Pick(World, lowest, highest, distance: 2.5f);
        PlaceHero(facing);
        Hold(Key.W);
        Until(() => Mode == CharacterMode.Climb, 3, "the hero takes hold of the wall");
        Pass(0.6f);
        Step($"climbing a {building}");
        Until(() => Mode != CharacterMode.Climb, top, "the climb ends");
        Release(Key.W);
        Pass(2);
        Step("on the roof");
        Check(HeroStands && HeroPosition.Y > top - 0.1f, $"the hero stays standing on the roof, and is not at {HeroPosition}");
    }

    /// <summary>A board on the wall stands out from it: the camera behind the climber keeps in front of it, not inside or under it.</summary>
    private void ClimbPastABoard()
    {
        (Pose facing, float height) = Walls.PickSign(World, distance: 2.5f);
        float middle = Block.Level + height;
        PlaceHero(facing);
        Hold(Key.W);
        Until(() => Mode == CharacterMode.Climb, 3, "the hero takes hold of the wall beneath a board");
        (int hidden, string? why) = (0, null);
        Until(() => HeroPosition.Y > middle - 1.3f, 6, "the hero climbs up to the board", Watch);
        Step("climbing past a board");
        Until(() => HeroPosition.Y > middle + 0.6f || Mode != CharacterMode.Climb, 6, "the hero climbs past the board", Watch);
        Release(Key.W);
        CheckBetween($"frames in which the board or another overhang hid the hero climbing past it (last: {why})", hidden, 0, 0);
        Tap(Key.Space);
        Until(() => HeroStands, 5, "a jump lets go of the wall");

        void Watch()
        {
            if (OverhangHidesHero() is { } hiding)
            {
                (hidden, why) = (hidden + 1, hiding);
            }
        }
    }

    /// <summary>
    /// A tower's entrance has a slab over it, with the tower's board standing on its front edge. Climbing the wall beneath, the
    /// hero comes up under the slab and goes no further; climbing on from the top of the slab, they pass behind the board. Either
    /// way the camera keeps them whole in view, well away and clear of the edges, rather than squeezing in under the slab or
    /// between the board and the wall.
    /// </summary>
    private void ClimbAtAPorch()
    {
        (Pose facing, _) = Walls.PickSign(World, distance: 2.5f, porch: true);
        Check(World.Physics.CastRay(new Ray(facing * new Vector3(0, 1.5f, 0), facing.Forward), 8, out Hit wall, LayerSet.Of(Layers.Climbable)),
            "a wall stands behind the porch");
        Pose below = facing * new Pose(new Vector3(0, 0, wall.Distance - 1.2f));
        Check(World.Physics.CastRay(new Ray(below * new Vector3(0, 1, 0.8f), Vector3.Up), 8, out Hit slab, LayerSet.Of(Layers.Canopy)),
            "a slab covers the porch");
        Transform head = Hero.Require<Animator>().FindBone(Bone.Head)!;

        PlaceHero(below);
        Hold(Key.W);
        Until(() => Mode == CharacterMode.Climb, 3, "the hero takes hold of the wall beneath the porch");
        float highest = 0;
        WatchTheClimber("under the porch", 3, () => highest = MathF.Max(highest, head.Position.Y));
        CheckBetween("metres of the hero's head above the porch's slab", highest - slab.Point.Y, -2, 0.05f);
        Tap(Key.Space);
        Until(() => HeroStands, 5, "a jump lets go of the wall");

        PlaceHero(below * new Pose(new Vector3(0, slab.Point.Y + 0.4f - below.Position.Y, 0.6f)));
        Hold(Key.W);
        Until(() => Mode == CharacterMode.Climb, 3, "the hero takes hold of the wall from the porch's slab");
        WatchTheClimber("from the porch past its board", 2.5f);
        Hold(Key.S);
        WatchTheClimber("back down past the board", 2);
        Tap(Key.Space);
        Until(() => HeroStands, 5, "a jump lets go of the wall");
    }

    /// <summary>Climbs on for a while, checking that the camera shows the hero all the way from far enough and clear of the edges.</summary>
    private void WatchTheClimber(string where, float seconds, Action? eachFrame = null)
    {
        const float FarthestLeftOfView = 0.15f;
        Transform head = Hero.Require<Animator>().FindBone(Bone.Head)!;
        float leftmost = 1;
        HeroWatch watch = WatchHero(overhangs: true);
        Pass(seconds, () =>
        {
            eachFrame?.Invoke();
            leftmost = MathF.Min(leftmost, World.Graphics.MainCamera!.WorldToView(head.Position).X);
            watch.Look();
        });
        Release(Key.W, Key.S);
        Step($"climbed {where}");
        CheckBetween($"the hero's head across the view, climbing {where}", leftmost, FarthestLeftOfView, 1);
        watch.Check($"climbing {where}", NearestMetres);
    }

    private void RopeToATower()
    {
        const float Distance = 22, Height = 19;
        // Only the rope's line to the wall need be clear; the camera is not asked to swing round here.
        Pose facing = Walls.Pick(World, 24, 80, Distance, openWidth: 2.4f).Facing;
        Vector3 anchor = facing * new Vector3(0, Height, Distance);

        Throw();
        Until(() => HeroPosition.Y > Height / 3, 2, "the rope lifts the hero");
        Step("pulled by the rope");
        HeroWatch watch = WatchHero();
        Until(() => Mode == CharacterMode.Climb, 4, "the hero arrives climbing", watch.Look);
        Pass(1.5f, watch.Look);
        Step("hanging on the tower");
        watch.Check("arriving on the tower by rope", NearestMetres);
        Check(Mode == CharacterMode.Climb, "the hero stays on the wall");
        CheckBetween("metres from the point aimed at", HeroPosition.DistanceTo(anchor), 0, 1.5f);
        Tap(Key.Space);
        Until(() => HeroStands, 5, "a jump lets go of the wall");

        Throw();
        Until(() => HeroPosition.Y > Height / 4, 2, "the rope lifts the hero");
        Tap(Key.MouseRight);
        Check(Mode == CharacterMode.Default, "a second press lets go of the rope");
        Step("let go in mid-air");
        Until(() => HeroStands && HeroPosition.Y < 1, 4, "the hero drops to the street");

        void Throw()
        {
            PlaceHero(facing);
            LookAt(anchor);
            Tap(Key.MouseRight);
            Check(Mode == CharacterMode.Rope, "the rope takes hold");
        }
    }
}
