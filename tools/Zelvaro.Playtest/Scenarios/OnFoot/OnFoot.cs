using App.Player;
using App.Vehicles;
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Roads;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Playtest.Scenarios.OnFoot;

/// <summary>The hero's gaits, the jump, kerbs, and the camera that follows.</summary>
public sealed class OnFoot : CityScenario
{
    protected override void Play()
    {
        OpenCity();
        Pass(1);
        Step("the start");
        Check(HeroStands && SeesWidget("JumpButton"), "the hero stands in the square with the on-foot controls up");
        CheckSees("Welcome to town");
        HoldFor(3, Key.W);
        Pass(0.3f);
        Step("over the welcome ring");
        Check(!Sees("Welcome to town"), "the welcome card goes once the hero has run over its ring and on");

        PlaceHero(new Pose(new Vector3(RoadNetwork.Spacing / 2, 0, -30)));
        CheckBetween("walking speed", Pace("walking", Key.W, Key.LeftShift), 1.2f, 1.9f);
        CheckBetween("running speed", Pace("running", Key.W), 5, 6.5f);
        CheckBetween("sprinting speed", Pace("sprinting", Key.R), 8, 10);
        CheckBetween("speed a moment after letting go", Hero.Require<RigidBody>().Speed, 0, 0.1f);

        TurnTheCamera();
        Jump();
        CrossKerbs(Key.W);
        CrossKerbs(Key.R);
        LookUp();
        BackUpToAWall();
        LookRoundByAParasol();
        LookRoundAtAKiosk();
        TrafficPassesBehind();
        TrafficPassesThroughTheLens();
    }

    private float Pace(string gait, params Key[] keys)
    {
        Hold(keys);
        Pass(1);
        Vector3 from = HeroPosition;
        Pass(1.5f);
        float speed = from.DistanceTo(HeroPosition) / 1.5f;
        Step(gait);
        Release(keys);
        Pass(1);
        return speed;
    }

    private void TurnTheCamera()
    {
        float before = View.Angles.Y;
        MoveMouse(new Vector2(-600, 0), seconds: 0.5f);
        Pass(0.5f);
        CheckBetween("degrees turned by 600 pixels to the left", Scalar.AngleFromTo(before, View.Angles.Y), -95, -85);
        HoldFor(0.8f, Key.W, Key.LeftShift);
        CheckBetween("degrees between the hero and the view", Hero.Transform.Forward.AngleTo(View.Forward.Flat), 0, 10);
        Pass(0.5f);
    }

    /// <summary>Looking up brings the camera in low behind the hero, who must then keep to a corner and leave the sky free.</summary>
    private void LookUp()
    {
        Transform head = Hero.Require<Animator>().FindBone(Bone.Head)!;
        MoveMouse(new Vector2(0, 270), seconds: 0.4f);
        Pass(0.6f);
        Step("looking up");
        Vector3 seen = World.Graphics.MainCamera!.WorldToView(head.Position);
        CheckBetween("the hero's head across the view, looking up", seen.X, 0, 0.4f);
        CheckBetween("the hero's head up the view, looking up", seen.Y, 0, 0.45f);
        MoveMouse(new Vector2(0, 200), seconds: 0.4f);
        Pass(0.6f);
        Step("looking up all the way");
        seen = World.Graphics.MainCamera!.WorldToView(head.Position);
        Check(seen.X < 0.3f && seen.Y < 0.4f, $"the hero's head keeps to the lower left corner of the view, not at {seen}");
        MoveMouse(new Vector2(0, -470), seconds: 0.4f);
        Pass(0.6f);
    }

    private void Jump()
    {
        float ground = HeroPosition.Y;
        Tap(Key.Space);
        Until(() => HeroPosition.Y > ground + 1.2f, 1, "the hero leaves the ground");
        Step("in the air");
        Until(() => HeroStands, 2, "the hero lands");
        Pass(0.5f);
        CheckBetween("height after landing", HeroPosition.Y - ground, -0.03f, 0.03f);
    }

    private void CrossKerbs(Key gait)
    {
        // From one pavement over the zebra crossing to the other.
        const float Along = RoadNetwork.Spacing / 2 - Road.HalfWidth - 4;
        Vector3 start = new(RoadNetwork.Spacing / 2 - Road.HalfWidth - 2, 0.13f, Along);
        PlaceHero(new Pose(start, 90));
        float highest = 0;
        Hold(gait);
        Until(() => HeroPosition.X > start.X + 2 * Road.HalfWidth + 4, 6, "the hero crosses the street", () =>
        {
            highest = MathF.Max(highest, HeroPosition.Y);
            Check(Hero.Require<CharacterControl>().Grounded, "the hero stays on the ground over a kerb");
        });
        Release(gait);
        CheckBetween("height above the pavement while crossing", highest - start.Y, -0.03f, 0.05f);
    }

    /// <summary>
    /// A car that drives by between the camera and the hero hides them for a moment, but does not yank the camera in and out.
    /// </summary>
    private void TrafficPassesBehind()
    {
        const float Kerb = RoadNetwork.Spacing / 2 - Road.HalfWidth, Along = -30, CarKph = 60;
        QuietTheStreets();
        PlaceHero(new Pose(new Vector3(Kerb - 1, 0.13f, Along), -90));
        Pass(0.5f);
        float before = View.Position.DistanceTo(HeroPosition), nearest = before;
        bool between = false;
        VehicleComponents car = Fleet.Estate.Spawn(new Pose(new Vector3(Kerb + 1.3f, 0, Along - 5), 0)).Require<VehicleComponents>();
        car.Body.Velocity = Vector3.Forward * CarKph / Speeds.Kph;
        Pass(1.5f, () =>
        {
            nearest = MathF.Min(nearest, View.Position.DistanceTo(HeroPosition));
            between |= HeroHidden() is { } why && why.Contains(car.Object.Name, StringComparison.Ordinal);
        });
        Step("a car went by");
        CheckBetween("metres that the camera came in as the car went by", before - nearest, 0, 0.3f);
        Check(between, "the car comes between the camera and the hero");
    }

    /// <summary>
    /// A van that drives by right through the camera is seen through while it passes, not from the inside for a few frames.
    /// </summary>
    private void TrafficPassesThroughTheLens()
    {
        const float Kerb = RoadNetwork.Spacing / 2 - Road.HalfWidth, Along = -30, VanKph = 70;
        PlaceHero(new Pose(new Vector3(Kerb - 1, 0.13f, Along), -90));
        Pass(0.5f);
        Vector3 lens = View.Position;
        VehicleComponents van = Fleet.Ambulance.Spawn(new Pose(lens with { Y = 0, Z = Along - 12 }, 0)).Require<VehicleComponents>();
        van.Body.Velocity = Vector3.Forward * VanKph / Speeds.Kph;
        List<Collider> inside = [];
        List<MeshVisual> looks = [];
        int through = 0, opaque = 0;
        Pass(1.2f, () =>
        {
            World.Physics.FindInSphere(View.Position, World.Graphics.MainCamera!.Near, inside, triggers: false);
            if (inside.Any(collider => collider.BodyObject == van.Object))
            {
                through++;
                van.Object.CollectBelow(looks);
                opaque += looks.Any(look => look.Tint.A >= 1) ? 1 : 0;
                looks.Clear();
            }
        });
        Step("a van went through the camera");
        Check(through > 0, "the van goes through the camera");
        CheckBetween("frames in which the camera was inside the van and it was not seen through", opaque, 0, 0);
    }

    /// <summary>
    /// Beside a café parasol the view, looking down on the hero from above the cloth, turns all the way round them: the camera stops
    /// short of the cloth or comes beneath it, the cloth never comes between it and them, and their head stays in the view.
    /// </summary>
    private void LookRoundByAParasol()
    {
        Vector3 pole = Walls.PickParasol(World);
        PlaceHero(new Pose(pole + new Vector3(0, 0, 1.2f)));
        (int hidden, int headOut, string? why) = LookRoundFromAbove("past a parasol");
        CheckBetween($"frames in which a parasol or other overhang came between the camera and the hero (last: {why})", hidden, 0, 0);
        CheckBetween("frames in which the hero's head left the view, looking round by a parasol", headOut, 0, 0);
    }

    /// <summary>
    /// At a kiosk's counter, under its awning, the view looking down turns all the way round the hero: the camera slides in
    /// beneath the awning or keeps before it, and never ends up in the cloth or above it.
    /// </summary>
    private void LookRoundAtAKiosk()
    {
        const float AwningTop = 3, Margin = 0.1f;
        Pose counter = Walls.PickKiosk(World);
        PlaceHero(counter * new Pose(new Vector3(0, 0, 0.9f), 180));
        Vector3 ground = counter.Position;
        int inTheCloth = 0;
        (int hidden, int headOut, string? why) = LookRoundFromAbove("at a kiosk", () =>
        {
            Vector3 eye = counter.Inverted * View.Position;
            float underside = AwningTop - Signs.AwningDrop * Scalar.Saturate(eye.Z / Signs.AwningReach) - Margin;
            inTheCloth += eye.Z > -Margin && eye.Z < Signs.AwningReach + Margin && MathF.Abs(eye.X) < 2.4f + Margin
                && eye.Y - ground.Y > underside - World.Graphics.MainCamera!.Near ? 1 : 0;
        });
        CheckBetween("frames in which the camera was in a kiosk's awning or over it", inTheCloth, 0, 0);
        CheckBetween($"frames in which the awning or other overhang came between the camera and the hero (last: {why})", hidden, 0, 0);
        CheckBetween("frames in which the hero's head left the view, looking round at a kiosk", headOut, 0, 0);
    }

    /// <summary>
    /// Pulls the view steeply down and turns it round the hero more than once, counting the frames in which an overhang hid them
    /// and those in which their head left the view.
    /// </summary>
    private (int Hidden, int HeadOut, string? Why) LookRoundFromAbove(string where, Action? eachFrame = null)
    {
        (int hidden, int headOut, string? why) = (0, 0, null);
        Vector2 turn = new Vector2(2400, 0) * Clock.FrameSeconds / 4;
        MoveMouse(new Vector2(0, -230), seconds: 0.3f);
        Pass(0.5f, Watch);
        Pass(2, () => { MoveMouse(turn); Watch(); });
        Step($"the view round {where}");
        Pass(2, () => { MoveMouse(turn); Watch(); });
        Pass(0.3f, Watch);
        MoveMouse(new Vector2(0, 230), seconds: 0.3f);
        return (hidden, headOut, why);

        void Watch()
        {
            eachFrame?.Invoke();
            if (OverhangHidesHero() is { } hiding)
            {
                (hidden, why) = (hidden + 1, hiding);
            }

            headOut += HeadInView(out _) ? 0 : 1;
        }
    }

    /// <summary>
    /// With their back to a wall the camera has no room behind the hero: it must keep out of the wall and still show them, whole,
    /// and go back to its place once they walk away. It steps aside and looks across the wall, but back still means back: the hero
    /// walks straight to the wall and, pushed on into it, takes hold of it rather than sliding along it.
    /// </summary>
    private void BackUpToAWall()
    {
        const float WallMetres = 5;
        Pose facingAway = Walls.Pick(World, 8, 80, distance: WallMetres).Facing * new Pose(Vector3.Zero, 180);
        PlaceHero(facingAway);
        float free = (View.Position - HeroPosition).Flat.Length();
        float near = World.Graphics.MainCamera!.Near;
        Hold(Key.S, Key.LeftShift);
        Until(() => (facingAway.Inverted * HeroPosition).Z < 0.5f - WallMetres, 6, "the hero backs up to the wall", KeepOutOfTheWall);
        float along = (facingAway.Inverted * HeroPosition).X;
        CheckBetween("metres off the straight way back to the wall", MathF.Abs(along), 0, 0.3f);
        Pass(1, KeepOutOfTheWall);
        CheckBetween("metres slid along the wall in a second of walking on into it", MathF.Abs((facingAway.Inverted * HeroPosition).X - along), 0, 0.2f);
        ReleaseAll();
        Pass(0.6f, KeepOutOfTheWall);
        Step("a wall behind");
        CheckHeroSeen("with their back to a wall");

        if (Mode == CharacterMode.Climb)
        {
            Tap(Key.Space);
            Until(() => HeroStands, 2, "a jump takes the hero off the wall");
        }

        // Ahead is where the view looks: the view may look across at the hero, but not so far that W would lead off at a slant.
        Vector3 ahead = View.Forward.Flat, from = HeroPosition;
        HoldFor(0.5f, Key.W);
        CheckBetween("degrees between the view and the way that W takes the hero from the wall", ahead.AngleTo((HeroPosition - from).Flat), 0, 30);
        HoldFor(1, Key.W);
        Pass(1);
        CheckBetween("the camera's distance away from the wall, as a share of that in the open", (View.Position - HeroPosition).Flat.Length() / free, 0.9f, 1.1f);

        void KeepOutOfTheWall()
        {
            float depth = WallMetres + (facingAway.Inverted * View.Position).Z;
            Check(depth > near, $"the camera stays out of the wall, {depth:0.00} m before it");
        }
    }
}
