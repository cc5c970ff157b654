/*
 * Builds the two opponents as templates, each a recipe that fills a new root object. Body runs
 * first and gives either opponent its human figure, physics and voice; the recipe then adds
 * navigation and the behaviour component that holds the template of its remains. Graph makes the
 * motion graph for both and adds the bite only on request. Graphs and clips are made at first use
 * and then kept, so later roots are given the same objects.
 */
using Zelvaro.Content.People;
using Zelvaro.Content.People.Clips;
using Zelvaro.Content.People.Looks;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;
using Zelvaro.WeaponKit.Characters;
using Zelvaro.WeaponKit.Firing;
using Zelvaro.WeaponKit.Scenery;

namespace Zelvaro.Content.WeaponRange;

/// <summary>The range's two opponents: the creeper, a grey-green shambler that bites, and the trooper in olive fatigues.</summary>
public static class RangeCharacters
{
    /// <summary>
    /// Where the cue sits on the Bite clip, in seconds. It has to stay below the clip's length,
    /// which is 0.45 of the punches' length, for the cue to fall inside the clip.
    /// </summary>
    private const float BiteSeconds = 0.16f;

    private static readonly Look CreeperLook = new("Creeper", Physique.Lanky, HairStyle.Bald, new(0x9DB48A, 0x3B3F36, 0x6E6A5A, 0x4A4E44, 0x2E2A26))
    {
        Sleeves = Sleeves.Short,
        BareNeck = true,
    };

    private static readonly Look TrooperLook = new("Trooper", Physique.Athletic, HairStyle.Cropped, new(0xD6A074, 0x26201F, 0x5E6B3A, 0x4B5530, 0x25262D))
    {
        Jacket = true,
        Extras = [Extras.Beanie],
    };

    public static Template Creeper { get; } = new("Creeper", root =>
    {
        Body(root, CreeperLook, CreeperGraph);
        // A speed of 2 lies two thirds of the way from the walk point (1) to the run point (2.5)
        // of this opponent's graph.
        root.Add(new NavAgent { Speed = 2, Radius = 0.35f, StoppingDistance = 0.8f });
        // Remains is called on each run of the recipe, so every creeper carries its own template.
        // The mask is the ground layer alone.
        root.Add(new creeper { wanderRadius = 8, wanderTimer = 5, spawnobject = Remains(CreeperLook), hurtSounds = [.. VoiceSounds.Grunts], mask = RangeLayers.Solid });
    });

    public static Template Trooper { get; } = new("Trooper", root =>
    {
        Body(root, TrooperLook, TrooperGraph);
        // Unlike the creeper's, this agent is told not to move the object, and no stopping
        // distance is set.
        root.Add(new NavAgent { Speed = 2, Radius = 0.35f, MovesObject = false });
        // The mask differs from the creeper's: it holds the player's layer as well as the ground.
        root.Add(new TrooperNPC
        {
            wanderRadius = 10,
            wanderTimer = 6,
            spawnobject = Remains(TrooperLook),
            hurtSounds = [.. VoiceSounds.MaleScreams],
            mask = LayerSet.Of(RangeLayers.Ground, RangeLayers.Player),
        });
    });

    private static MotionGraph CreeperGraph => field ??= Graph(1, 2.5f, bites: true);

    /// <summary>
    /// The blend points are the gaits' own speeds, so a value equal to one of them lands exactly on
    /// that gait's clip.
    /// </summary>
    private static MotionGraph TrooperGraph => field ??= Graph(Gait.Walk.Speed, Gait.Run.Speed, bites: false);

    private static void Body(SceneObject root, Look look, MotionGraph graph)
    {
        (root.Tag, root.Layer) = (SurfaceTags.Flesh, RangeLayers.Enemy);
        Humans.Fit(root, look, graph);
        // A kinematic body is not pushed about by forces or contacts.
        root.Add(new RigidBody { Kinematic = true });
        // The centre is half the height, so the capsule runs from 0 to 1.8 and the root's origin
        // lies at the feet.
        root.Add(new CapsuleVolume { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        root.Add(new SoundSource { NearDistance = 4, FarDistance = 60 });
    }

    /// <summary>
    /// Expects 0 &lt; walkAt &lt; runAt, as the blend lists its points from standing to running.
    /// </summary>
    private static MotionGraph Graph(float walkAt, float runAt, bool bites)
    {
        var graph = new MotionGraph();
        // Both graphs get the attack flag, but only the biting one has transitions that read it.
        Parameter speed = graph.Number("speed"), hit = graph.Flag("gethit"), attack = graph.Flag("attack");
        MotionLayer layer = graph.Layer("Base Layer");
        MotionState move = layer.State("Move", new MotionBlend(speed, (0, IdleClips.Relaxed), (walkAt, Gait.Walk.ToClip()), (runAt, Gait.Run.ToClip())));
        MotionState flinch = layer.State("Hit", Flinch);
        move.To(flinch, 0.05f, hit.On);
        // The way back asks for no flag. If gethit is still on once Move is reached, the
        // transition above starts the flinch again.
        flinch.After(1, move, 0.2f);
        if (bites)
        {
            MotionState bite = layer.State("Bite", Bite);
            move.To(bite, 0.1f, attack.On);
            // The two exits split on the same flag, so one of them fits at the end of each bite:
            // back to Move with attack off, or into another bite, cue included, with attack on.
            bite.After(1, move, 0.2f, attack.Off).After(1, bite, 0.05f, attack.On);
            // An attack can cut a flinch short without passing through Move. There is no
            // transition from Bite to Hit, so a bite runs to its end even when gethit is set.
            flinch.To(bite, 0.1f, attack.On);
        }

        return graph;
    }

    /// <summary>A lunge with both hands: the cue in the middle is the bite that hurts.</summary>
    private static Clip Bite => field ??= new Clip("Bite", FightClips.Punches.Length * 0.45f, FightClips.Punches.Tracks)
    {
        Cues = [Cue.To<IBiter>(BiteSeconds, static it => it.Attack())],
    };

    /// <summary>
    /// Snaps back by 0.08 s and returns to rest at 0.35 s, so it ends in a pose that blends easily
    /// into Move.
    /// </summary>
    private static Clip Flinch => field ??= new KeyPoses("Flinch")
        .At(0.08f, Easing.Rush).Turn(nameof(Bone.Chest), -14, 8, 4).Turn(nameof(Bone.Head), -18, -10, 0).Move(nameof(Bone.Hips), 0, 0, -0.05f)
        .At(0.35f).Rest()
        .Once();

    /// <summary>What is left of someone: a body lying still, gone after a while.</summary>
    private static Template Remains(Look look) => new($"{look.Name} Remains", root =>
    {
        root.Layer = RangeLayers.Debris;
        // No body or volume is added in this recipe: the fall comes from the clip in LyingGraph,
        // not from physics.
        Humans.Fit(root, look, LyingGraph);
        root.Add(new SoundSource { Clip = BodySounds.BodyFall, PlaysOnEnable = true, NearDistance = 4, FarDistance = 50 });
        // The cry has a source of its own, so that it does not share one with the thud of the fall
        // on the root.
        SoundSource cry = root.AddChild("Cry", new Vector3(0, 1.2f, 0)).Add(new SoundSource { NearDistance = 4, FarDistance = 60 });
        root.Add(new playrandomsound { myaudio = cry, Sounds = [.. VoiceSounds.MaleScreams] });
        root.Add(new waitAndDestroy { waitTime = 15 });
    });

    private static MotionGraph LyingGraph => field ??= Lying();

    private static MotionGraph Lying()
    {
        var graph = new MotionGraph();
        // The only state, with no way out. Unlike Flinch it has no closing rest pose, so the clip
        // ends with the hips lowered by 0.75 and tipped by 80 degrees.
        graph.Layer("Base Layer").State("Fall", new KeyPoses("Fall")
            .At(0.6f, Easing.Rush).Move(nameof(Bone.Hips), 0, -0.75f, -0.3f).Turn(nameof(Bone.Hips), -80, 0, 10)
            .Turn(nameof(Bone.Chest), 10, 0, 0).Turn(nameof(Bone.Head), 15, 20, 0)
            .Once());
        return graph;
    }
}
