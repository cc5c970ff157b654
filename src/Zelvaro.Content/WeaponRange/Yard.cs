/*
 * Builds the range's surroundings from blocks, models and volumes below one "Yard" object. Build
 * runs a method for each area and finally attaches the walk mesh. The public points and arrays are
 * shared measures: the scene places crates, barrels and a pick-up by them, and Stands and Walkable
 * read the same Targets. Blocks are placed by the middle of their base, while plain boxes are
 * placed by their centre, so a box's height offset includes half its height.
 */
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;
using Zelvaro.WeaponKit.Body;
using Zelvaro.WeaponKit.Firing;
using Zelvaro.WeaponKit.Scenery;
using static Zelvaro.Content.WeaponRange.RangeColours;

namespace Zelvaro.Content.WeaponRange;

/// <summary>
/// The walled yard of the range. The player starts at the origin facing +z, behind the firing line; the targets stand beyond it,
/// with the barrels to the right, the crates to the left, the ledge and its ladder at the far left, the low passage at the right
/// and the storeroom with its sliding door behind.
/// </summary>
public static class Yard
{
    public const float Width = 48;
    public const float WallHeight = 3.5f;
    /// <summary>
    /// Both are z coordinates: the yard is 58 long and its middle lies at z = 15, not at the
    /// origin.
    /// </summary>
    public const float NearEnd = -14, FarEnd = 44;
    public const float TargetLine = 18;

    /// <summary>The top of the ledge, and where the ladder stands below it.</summary>
    public static readonly Vector3 LedgeTop = new(-19, 4, 28);
    /// <summary>
    /// Ledge puts its right face at x = -16.8, so the foot stands 0.2 in front of it. Move the two
    /// together.
    /// </summary>
    public static readonly Vector3 LadderFoot = new(-16.6f, 0, 28);

    /// <summary>The way into the low passage, and its far end.</summary>
    public static readonly Vector3 PassageIn = new(16, 0, -2.5f), PassageOut = new(16, 0, 5.5f);

    /// <summary>In front of the storeroom's sliding door, and inside it.</summary>
    public static readonly Vector3 DoorFront = new(0, 0, -6.2f), StoreInside = new(0, 0, -11);

    /// <summary>
    /// Stands pairs these by index with its list of target kinds, three metres apart; the shooting
    /// tables repeat the same x values.
    /// </summary>
    public static readonly Vector3[] Targets = [new(-7.5f, 0, TargetLine), new(-4.5f, 0, TargetLine), new(-1.5f, 0, TargetLine),
        new(1.5f, 0, TargetLine), new(4.5f, 0, TargetLine), new(7.5f, 0, TargetLine)];

    public static readonly Vector3[] Barrels = [new(11, 0, 13), new(12.6f, 0, 13.6f), new(14.2f, 0, 13)];

    /// <summary>
    /// The third crate sits at a height of 0.9 across the two before it.
    /// </summary>
    public static readonly Vector3[] Crates = [new(-10, 0, 11), new(-11, 0, 11), new(-10.5f, 0.9f, 11), new(-12.5f, 0, 12.5f)];

    private static readonly float HalfWidth = Width / 2;

    /// <summary>
    /// Read by Sandbags for the walls and by Walkable for the holes in the walk mesh, so both stay
    /// in line.
    /// </summary>
    private static readonly (Vector3 At, float Yaw)[] SandbagWalls = [(new(-3.5f, 0, 24), 10), (new(7, 0, 23), -15), (new(-1, 0, 27), 0)];

    /// <summary>The joints between the cast panels of a wall.</summary>
    private static readonly Paint Seam = City.Palette.Stone;

    public static SceneObject Build(Scene scene)
    {
        SceneObject yard = scene.Add("Yard");
        // One metre thick and based at -1, which brings its top to height 0. It reaches two metres
        // beyond the walls on all sides.
        yard.AddBlock("Ground", Concrete, new(Width + 4, 1, FarEnd - NearEnd + 4), new(0, -1, (FarEnd + NearEnd) / 2), SceneObject.NoTag, 0);
        Markings(yard);
        Walls(yard);
        Stands(yard);
        Ledge(yard);
        Passage(yard);
        Storeroom(yard);
        WatchCamera(yard);
        Sandbags(yard);
        Canopy(yard);
        // The mesh is worked out from the constants, not from the blocks built above, so a new
        // obstacle beyond the firing line has to be blocked in Walkable as well.
        yard.Add(new WalkableGround(Walkable()));
        return yard;
    }

    private static void Markings(SceneObject yard)
    {
        // The strip's underside is 1 mm above the ground, which keeps the two surfaces from
        // flickering through each other.
        yard.AddModel("Firing Line", Shapes.Box(Paint.Glossy(0xF4C542, 0.2f), 20, 0.01f, 0.16f).At(0, 0.006f, 5));
        // Seven lines, from x = -9 to 9, bound six lanes with a target in the middle of each. They
        // run from z = 5.5 to 17.5, between the firing line and the stands.
        for (int lane = -3; lane <= 3; lane++)
        {
            yard.AddModel($"Lane {lane}", Shapes.Box(Rgba.Hex(0xFAF7F0), 0.08f, 0.01f, 12).At(3 * lane, 0.005f, 11.5f));
        }
    }

    private static void Walls(SceneObject yard)
    {
        float length = FarEnd - NearEnd, middle = (FarEnd + NearEnd) / 2;
        yard.AddBlock("Left Wall", Plaster, new(0.4f, WallHeight, length), new(-HalfWidth, 0, middle), SurfaceTags.Concrete);
        yard.AddBlock("Right Wall", Plaster, new(0.4f, WallHeight, length), new(HalfWidth, 0, middle), SurfaceTags.Concrete);
        yard.AddBlock("Far Wall", Plaster, new(Width, WallHeight + 2, 0.4f), new(0, 0, FarEnd), SurfaceTags.Concrete);
        yard.AddBlock("Near Wall", Plaster, new(Width, WallHeight, 0.4f), new(0, 0, NearEnd), SurfaceTags.Concrete);
        foreach (float x in (float[])[-HalfWidth, HalfWidth])
        {
            // Piers stand at -14, -6 and so on up to 42; the next step, 50, is past the far end.
            for (float z = NearEnd; z <= FarEnd; z += 8)
            {
                yard.AddModel("Pier", Shapes.Block(Terracotta, 0.6f, WallHeight + 0.2f, 0.6f, 0.03f).At(x, 0, z));
            }
        }

        yard.AddModel("Coping", Shapes.Box(Terracotta, Width + 0.6f, 0.16f, 0.6f).At(0, WallHeight + 2, FarEnd));
        // Its near face lies at z = 42.2, just behind the walk mesh's edge at 42.
        yard.AddModel("Backstop", Shapes.Block(Kerb, Width - 2, 1.6f, 1.2f, 0.3f).At(0, 0, FarEnd - 1.2f));
    }

    private static void Stands(SceneObject yard)
    {
        (string Name, string Tag, Paint Face)[] kinds =
        [
            ("Wood Target", SurfaceTags.Wood, Timber), ("Steel Plate", SurfaceTags.Metal, Steel), ("Glass Pane", SurfaceTags.Glass, RangeColours.Glass),
            ("Concrete Slab", SurfaceTags.Concrete, Concrete), ("Water Tank", SurfaceTags.Water, RangeColours.Water), ("Cloth Banner", SurfaceTags.NoDecal, Red),
        ];
        // Kind i goes to Targets[i]. A seventh kind without a seventh position would throw, and a
        // position without a kind would stay empty.
        for (int i = 0; i < kinds.Length; i++)
        {
            Vector3 at = Targets[i];
            // The tank stands on the ground as a deep block. The other kinds are thin plates
            // raised by 0.6, so they span heights of 0.6 to 2.2.
            SceneObject face = kinds[i].Tag == SurfaceTags.Water
                ? yard.AddBlock(kinds[i].Name, kinds[i].Face, new(1.6f, 1.1f, 1.2f), at, kinds[i].Tag, 0.05f)
                : yard.AddBlock(kinds[i].Name, kinds[i].Face, new(1.4f, 1.6f, 0.12f), at + new Vector3(0, 0.6f, 0), kinds[i].Tag, 0.015f);
            // The leg is mirrored while still near the origin and only then moved to the stand;
            // the other way round its twin would land on the far side of the yard. At 0.7 high it
            // overlaps a plate's lower edge at 0.6.
            yard.AddModel("Legs", Shapes.Box(Iron, 0.08f, 0.7f, 0.08f).At(0.6f, 0.35f, 0).AndMirrored().At(at));
            if (kinds[i].Tag == SurfaceTags.Wood)
            {
                // The panel is turned to face the shooter and lies 5 mm in front of the plate's
                // face at -0.06. Its height of 0.8 is the middle of the 1.6 plate.
                face.AddModel("Rings", Shapes.Panel(Rgba.White, 1.2f, 1.2f).Turned(yaw: 180).At(0, 0.8f, -0.065f)).Get<MeshVisual>()!.Material = TargetFace;
            }
        }

        for (int i = 0; i < 6; i++)
        {
            yard.AddModel("Table", Shapes.Block(DarkTimber, 1.8f, 0.06f, 0.8f, 0.01f).At(0, 0.9f, 0).At(-7.5f + 3 * i, 0, 5.9f));
        }

        foreach (float x in (float[])[-HalfWidth + 1, HalfWidth - 1])
        {
            // Lamps stand at z = -6, 5, 16, 27 and 38 on each side. The yaw of 90 on the left and
            // -90 on the right turns them inwards.
            for (float z = -6; z <= 38; z += 11)
            {
                yard.AddChild(RangeTargets.Lamp.Build()).Transform.LocalPose = new Pose(new Vector3(x, 0, z), Quaternion.FromYaw(x < 0 ? 90 : -90));
            }
        }
    }

    /// <summary>
    /// Painted on first use and then kept, so later reads share one material. Later strokes cover
    /// earlier ones, and the clear corners with alpha blending let the wood show round the disc.
    /// </summary>
    private static Material TargetFace => field ??= new Material
    {
        Texture = new Painter(128, 128, Rgba.Clear)
            .Disc(new(64, 64), 60, Rgba.Hex(0xF5EAD3)).Ring(new(64, 64), 48, 8, Rgba.Hex(0xD8433A)).Ring(new(64, 64), 30, 8, Rgba.Hex(0x28487A))
            .Disc(new(64, 64), 12, Rgba.Hex(0xD8433A))
            .ToTexture(repeats: false),
        Blend = Engine.Graphics.Blend.Alpha,
    };

    /// <summary>A platform four metres up, with a ladder up its side.</summary>
    private static void Ledge(SceneObject yard)
    {
        // Centred on x = -20.3 and 7 wide, it runs from the left wall's inner face at -23.8 to
        // -16.8. Walkable repeats this 3.7 offset and the 7 by 8 footprint.
        yard.AddBlock("Ledge", Plaster, new(7, LedgeTop.Y, 8), new(-HalfWidth + 3.7f, 0, LedgeTop.Z), SurfaceTags.Concrete);
        // The bands are slightly larger than the 7 by 8 block, and the seams lie just outside its
        // faces, so that they show on the surface.
        yard.AddModel("Ledge Trim", new Model
        {
            Shapes.Block(Terracotta.Darker(0.15f), 7.08f, 0.4f, 8.08f),
            Shapes.Box(Terracotta, 7.14f, 0.16f, 8.14f).At(0, LedgeTop.Y - 0.08f, 0),
            Shapes.Box(Seam, 0.06f, LedgeTop.Y - 0.6f, 0.02f).Row(3, new(1.75f, 0, 0)).At(0, LedgeTop.Y / 2 + 0.1f, -4.01f),
            Shapes.Box(Seam, 0.02f, LedgeTop.Y - 0.6f, 0.06f).Row(3, new(0, 0, 2)).At(3.51f, LedgeTop.Y / 2 + 0.1f, 0),
            Lettering.Line(Terracotta.Darker(0.1f), "B", 1.3f).Turned(yaw: 180).At(1.6f, 2.2f, -4.03f),
        }, new(-HalfWidth + 3.7f, 0, LedgeTop.Z));
        // Rails close the near and far edges only; the edge with the ladder stays open for
        // climbing on.
        foreach (float side in (float[])[-3.95f, 3.95f])
        {
            Railing(yard, new Vector3(-HalfWidth + 3.7f, LedgeTop.Y, LedgeTop.Z + side), 7);
        }
        // This is the ladder's height, 5 metres, and not a count. The number of rungs is 5 / 0.3
        // cut down to 16, the highest at 4.8.
        float rungs = LedgeTop.Y + 1;
        // Only the side rails are turned, as they are written along x; the rungs are already
        // written along z.
        yard.AddModel("Ladder", new Model
        {
            Shapes.Box(Steel, 0.05f, rungs, 0.05f).At(0.28f, rungs / 2, 0).AndMirrored().Turned(yaw: 90),
            Model.Repeat((int)(rungs / 0.3f), i => Shapes.Box(Steel, 0.04f, 0.03f, 0.56f).At(0, 0.3f * (i + 1), 0)),
        }, LadderFoot + new Vector3(-0.15f, 0, 0));
        // The volume and both end points share the 0.45 offset, so the climbing line runs up its
        // middle, 0.65 out from the ledge's face. The top point is 1.2 above the platform.
        SceneObject climb = yard.AddVolume("Ladder Volume", new(1.2f, LedgeTop.Y + 1.3f, 0.9f), LadderFoot + new Vector3(0.45f, 0, 0), yaw: 90);
        Transform bottom = yard.AddChild("Ladder Bottom", LadderFoot + new Vector3(0.45f, 0, 0)).Transform;
        Transform top = yard.AddChild("Ladder Top", LadderFoot + new Vector3(0.45f, LedgeTop.Y + 1.2f, 0)).Transform;
        climb.Add(new Ladder { ladderBottom = bottom, ladderTop = top });
    }

    /// <summary>A waist-high railing of posts and bars along x, which stops a body but not a shot.</summary>
    private static void Railing(SceneObject yard, Vector3 middle, float length)
    {
        // Posts are one metre apart, starting at one end: a length of 7 gives 8 posts from -3.5 to
        // 3.5. Use whole lengths, since 7.5 would also give 8 and leave the last post half a metre
        // short of the end.
        SceneObject rail = yard.AddModel("Railing", new Model
        {
            Shapes.Box(Accent, length, 0.06f, 0.06f).At(0, 1, 0),
            Shapes.Box(Iron, length, 0.04f, 0.04f).At(0, 0.5f, 0),
            Model.Repeat((int)length + 1, i => Shapes.Box(Iron, 0.05f, 1, 0.05f).At(i - length / 2, 0.5f, 0)),
        }, middle);
        rail.Add(new BoxVolume { Size = new(length, 1, 0.1f), Center = new(0, 0.5f, 0) });
        // The layer sets the rail apart from the yard's solid blocks, so that bodies and shots can
        // be treated differently.
        rail.Layer = RangeLayers.Player;
    }

    /// <summary>Low walls of sandbags out in the yard, to take cover behind.</summary>
    private static void Sandbags(SceneObject yard)
    {
        Paint bag = Rgba.Hex(0xC9B48A);
        foreach (var (at, yaw) in SandbagWalls)
        {
            SceneObject wall = yard.AddChild("Sandbags", at, new Vector3(0, yaw, 0));
            wall.Tag = SurfaceTags.NoDecal;
            // Rows of five, four and three bags are each centred, which shifts every row by half a
            // bag. They rise by 0.28, less than a bag's thickness of 0.32, so the bags sink into
            // each other.
            wall.Add(new MeshVisual(new Model
            {
                Model.Repeat(5, i => Shapes.Capsule(bag, 0.16f, 0.62f, 8).Turned(roll: 90).At(0.6f * i - 1.2f, 0.16f, 0)),
                Model.Repeat(4, i => Shapes.Capsule(bag.Darker(0.06f), 0.16f, 0.62f, 8).Turned(roll: 90).At(0.6f * i - 0.9f, 0.44f, 0)),
                Model.Repeat(3, i => Shapes.Capsule(bag, 0.16f, 0.62f, 8).Turned(roll: 90).At(0.6f * i - 0.6f, 0.72f, 0)),
            }.ToMesh()));
            // One box stands for the whole pile, up to 0.9, just above the top bags at 0.88.
            wall.Add(new BoxVolume { Size = new(3, 0.9f, 0.34f), Center = new(0, 0.45f, 0) });
        }
    }

    /// <summary>A shade roof over the firing line, on posts.</summary>
    private static void Canopy(SceneObject yard)
    {
        // The posts reach 3 cm into the beams they carry: the front ones are 4.1 high under a beam
        // whose underside is at 4.07, the rear ones 4.45 under 4.42.
        yard.AddModel("Canopy", new Model
        {
            Shapes.Box(Terracotta, 22, 0.12f, 4.8f, 0.03f).Turned(pitch: -4).At(0, 4.35f, 1.2f),
            Shapes.Box(Plaster, 22.2f, 0.16f, 0.16f).At(0, 4.15f, 3.5f),
            Shapes.Box(Plaster, 22.2f, 0.16f, 0.16f).At(0, 4.5f, -1.1f),
            Model.Repeat(2, i => Shapes.Block(Plaster, 0.24f, 4.1f, 0.24f, 0.02f).At(-10.8f + 21.6f * i, 0, 3.5f)),
            Model.Repeat(2, i => Shapes.Block(Plaster, 0.24f, 4.45f, 0.24f, 0.02f).At(-10.8f + 21.6f * i, 0, -1.1f)),
        });
    }

    /// <summary>A tunnel too low to walk through upright.</summary>
    private static void Passage(SceneObject yard)
    {
        // Clear is the headroom and Inside the free width. The side blocks are centred 1.8 from
        // the middle, which leaves their inner faces 3 metres apart.
        const float Length = 6, Clear = 1.5f, Inside = 3;
        // The tunnel covers z = -1.5 to 4.5, so PassageIn and PassageOut each lie one metre
        // outside its ends.
        Vector3 middle = (PassageIn + PassageOut) / 2;
        yard.AddBlock("Passage Side", Concrete, new(0.6f, Clear, Length), middle + new Vector3(-(Inside + 0.6f) / 2, 0, 0), SurfaceTags.Concrete);
        yard.AddBlock("Passage Side", Concrete, new(0.6f, Clear, Length), middle + new Vector3((Inside + 0.6f) / 2, 0, 0), SurfaceTags.Concrete);
        yard.AddBlock("Passage Roof", Terracotta, new(Inside + 1.6f, 1, Length + 0.4f), middle + new Vector3(0, Clear, 0), SurfaceTags.Concrete);
        yard.AddModel("Passage Sign", Shapes.Box(RangeColours.Accent, 1.2f, 0.2f, 0.04f).At(0, Clear + 0.5f, -Length / 2 - 0.22f).At(middle));
    }

    /// <summary>A storeroom behind the start, shut by a door that slides aside on "Action".</summary>
    private static void Storeroom(SceneObject yard)
    {
        const float Front = -8, Height = 3;
        // The two front walls leave a doorway from x = -1 to 1, and the lintel closes it above
        // 2.4.
        yard.AddBlock("Store Wall", Plaster, new(5, Height, 0.3f), new(-3.5f, 0, Front), SurfaceTags.Concrete);
        yard.AddBlock("Store Wall", Plaster, new(5, Height, 0.3f), new(3.5f, 0, Front), SurfaceTags.Concrete);
        yard.AddBlock("Lintel", Plaster, new(2, 0.6f, 0.3f), new(0, Height - 0.6f, Front), SurfaceTags.Concrete);
        // The sides run back to z = -14, where the yard's near wall serves as the back of the
        // room. Moving NearEnd alone would open or bury it.
        yard.AddBlock("Store Side", Plaster, new(0.3f, Height, 6), new(-6, 0, Front - 3), SurfaceTags.Concrete);
        yard.AddBlock("Store Side", Plaster, new(0.3f, Height, 6), new(6, 0, Front - 3), SurfaceTags.Concrete);
        yard.AddBlock("Store Roof", Terracotta, new(12.4f, 0.3f, 6.6f), new(0, Height, Front - 3), SurfaceTags.Concrete);
        yard.AddModel("Store Trim", new Model
        {
            Shapes.Block(Terracotta.Darker(0.15f), 5.04f, 0.4f, 0.36f).At(3.5f, 0, 0).AndMirrored(),
            Shapes.Block(Terracotta, 0.5f, Height, 0.5f, 0.03f).At(6, 0, 0).AndMirrored(),
            Shapes.Box(Iron, 2.4f, 0.5f, 0.06f, 0.02f).At(0, Height + 0.45f, 0.2f),
            Lettering.Line(Paint.Glowing(0xF4C542, 0.4f), "STORE", 0.3f).At(0, Height + 0.45f, 0.24f),
            Shapes.Box(Iron, 0.3f, 0.12f, 0.3f).At(0, Height - 0.2f, 0.3f),
            Shapes.Box(Paint.Glowing(0xFFF3D0), 0.24f, 0.03f, 0.24f).At(0, Height - 0.27f, 0.3f),
        }, new(0, 0, Front));
        // The door is 5 cm wider than the opening on each side and hangs 4 cm clear of the wall's
        // front, so it can slide past. Handle and stripe are its children and travel with it.
        SceneObject door = yard.AddBlock("Sliding Door", Teal, new(2.1f, Height - 0.6f, 0.12f), new(0, 0, Front + 0.25f), SurfaceTags.Metal);
        door.AddModel("Handle", Shapes.Box(Iron, 0.06f, 0.3f, 0.06f).At(-0.85f, 1.1f, 0.09f));
        door.AddModel("Stripe", Shapes.Box(RangeColours.Accent, 2.1f, 0.12f, 0.13f).At(0, 0.3f, 0));
        // It reaches two metres to each side of the front wall, so the door can be worked from
        // outside, where DoorFront lies, and from within.
        SceneObject volume = yard.AddVolume("Door Volume", new(3, 2.5f, 4), new(0, 0, Front));
        // The movement of 2.2 is a little more than the door's width of 2.1. Two sound sources let
        // the moving and action sounds play separately.
        volume.Add(new door1
        {
            door = door.Transform,
            moveposition = new Vector3(2.2f, 0, 0),
            moveSound = Sounds.VehicleSounds.GarageDoorLoop,
            actionsound = Sounds.VehicleSounds.DoorOpen,
            myAudioSource = volume.Add(new Engine.Audio.SoundSource { NearDistance = 3, FarDistance = 30 }),
            myAudioSource2 = volume.Add(new Engine.Audio.SoundSource { NearDistance = 3, FarDistance = 30 }),
        });
    }

    /// <summary>A security camera on the far wall that keeps turning to watch the player.</summary>
    public static void WatchCamera(SceneObject yard)
    {
        yard.AddModel("Camera Bracket", Shapes.Box(Iron, 0.08f, 0.08f, 0.5f).At(0, 0, -0.25f), new Vector3(6, WallHeight + 1.2f, FarEnd - 0.2f));
        // The scene finds this object by its name and gives it the player's camera as target.
        // Until then it looks back down the yard, tilted slightly downwards.
        SceneObject head = yard.AddChild("Security Camera", new Vector3(6, WallHeight + 1.2f, FarEnd - 0.5f), new Vector3(10, 180, 0));
        head.Add(new MeshVisual(new Model
        {
            Shapes.Box(Plaster, 0.2f, 0.18f, 0.42f, 0.03f),
            Shapes.Cylinder(Iron, 0.06f, 0.06f, 10).Turned(pitch: 90).At(0, 0, 0.21f),
            Shapes.Sphere(Paint.Glowing(0xFF3B30), 0.02f, 6).At(0.07f, 0.07f, 0.2f),
        }.ToMesh()));
        head.Add(new smoothLookAt { damping = 2 });
    }

    private static WalkMesh Walkable()
    {
        // The ground for opponents starts at z = 8, beyond the firing line and the tables, and
        // keeps 0.2 away from the side walls' inner faces.
        var mesh = new WalkMeshBuilder().Lay(Rect.Between(new(-HalfWidth + 0.4f, 8), new(HalfWidth - 0.4f, FarEnd - 2)));
        foreach (Vector3 at in Targets)
        {
            // The size is the water tank's footprint, the largest of the stands, and is used for
            // all six.
            mesh.Block(Rect.Around(at.XZ, new Vector2(1.6f, 1.2f)));
        }

        mesh.Block(Rect.Around(new Vector2(-HalfWidth + 3.7f, LedgeTop.Z), new Vector2(7, 8)));
        foreach (var (at, yaw) in SandbagWalls)
        {
            mesh.Block(new Pose(at, Quaternion.FromYaw(yaw)), new Vector2(3, 0.4f));
        }

        // Only ground joined to this point is kept, so the point itself must stay free of blocks;
        // it lies three metres behind the last sandbag wall.
        return mesh.KeepConnectedTo(new Vector3(0, 0, 30)).Build();
    }
}
