using System.Collections.Concurrent;
using App.Characters.Animation;
using Zelvaro.Content.People.Clips;
using Zelvaro.Content.People.Looks;
using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.People;

/// <summary>Fits root objects, whose origin is between the feet, with skeleton, mesh and animator. Set the root's layer first.</summary>
public static class Humans
{
    private const float FineWithin = 24;
    private const float VisibleWithin = 170;

    private static readonly ConcurrentDictionary<Look, (Mesh Fine, Mesh Coarse, Material Material)> Made = new();

    /// <summary>
    /// Textures for the material of the hero's <see cref="HumanBody.Visual"/>, in the order of <see cref="HeroLook.Skins"/>.
    /// </summary>
    public static IReadOnlyList<Texture> HeroSkins => HeroSkinsMade.Value;

    // Made once, by whichever thread comes first; one that comes while another is making it waits rather than making it again.
    private static readonly Lazy<IReadOnlyList<Texture>> HeroSkinsMade = new(() => [.. HeroLook.Skins.Select(skin => skin.Colours.ToTexture())]);
    private static readonly Lazy<Mesh> HeroMeshMade = new(() => MeshOf(HeroLook.Look, fine: true));
    private static readonly Lazy<Mesh> ArmourMeshMade = new(() => HeroLook.Armour(new Anatomy(HeroLook.Look.Physique, fine: true)).ToMesh());
    private static readonly Lazy<(string Name, Mesh Mesh)[]> HatMeshesMade = new(() => InHeadSpace(HeroWear.Hats));
    private static readonly Lazy<(string Name, Mesh Mesh)[]> GlassesMeshesMade = new(() => InHeadSpace(HeroWear.Glasses));

    private static Mesh HeroMesh => HeroMeshMade.Value;

    private static Mesh ArmourMesh => ArmourMeshMade.Value;

    private static Mesh CharredMesh => field ??= CharredBones.Build().ToMesh();

    private static (string Name, Mesh Mesh)[] HatMeshes => HatMeshesMade.Value;

    private static (string Name, Mesh Mesh)[] GlassesMeshes => GlassesMeshesMade.Value;

    /// <summary>Starts making the clips and the hero with what he wears on other threads, side by side, for the menu's shop.</summary>
    public static Task PrepareHero() => Task.WhenAll(
        Task.Run(() => HumanGraph.Graph),
        Task.Run(() => HeroMesh),
        Task.Run(() => (HeroSkins, ArmourMesh)),
        Task.Run(() => HatMeshes),
        Task.Run(() => GlassesMeshes));

    /// <summary>Starts making the townspeople's meshes on another thread, which would otherwise add a second to the town's load.</summary>
    public static Task PrepareCast() => Task.Run(() => Cast.Everyone.Select(Dressed).ToList());

    /// <summary>One of the <see cref="Cast"/>, or anyone else; a graph of its own replaces the one that people share.</summary>
    public static HumanBody Fit(SceneObject root, Look look, MotionGraph? graph = null)
    {
        var (fine, coarse, material) = Dressed(look);
        Transform[] bones = HumanSkeleton.Build(root);
        Animator animator = graph is null ? Animate(root, look) : root.Add(new Animator(graph));
        var body = new HumanBody(animator, bones, Skin(root, "Body", fine, bones, material));
        body.Visual.VisibleWithin = FineWithin;
        body.Visual.Object.Add(new SkinnedVisual(coarse, root.Transform, body.Bones, material)
        {
            VisibleBeyond = FineWithin,
            VisibleWithin = VisibleWithin
        });
        return body;
    }

    public static HeroBody FitHero(SceneObject root)
    {
        Transform[] bones = HumanSkeleton.Build(root);
        SkinnedVisual visual = Skin(root, "Body", HeroMesh, [.. bones, .. HangScarf(root, bones[(int)Bone.Chest])],
            new Material { Texture = HeroSkins[0] });
        var body = new HumanBody(Animate(root, HeroLook.Look), bones, visual);
        body.Animator.AlwaysPosed = true;
        SceneObject head = body[Bone.Head].Object, armour = Skin(root, "Armour", ArmourMesh, body.Bones, Material.Plain).Object;
        armour.Active = false;
        return new HeroBody(
            body,
            armour,
            Choices(head, HatMeshes),
            Choices(head, GlassesMeshes),
            body[Bone.ForearmRight].Object.AddChild("RopeOutlet", HeroLook.RopeOutlet).Transform,
            head.AddChild("Eyes", new Vector3(0, HeadModel.EyeHeight, 0.12f) - HumanSkeleton.Rest(Bone.Head).Position).Transform);
    }

    /// <summary>Head-space pieces on the hero's head, such as masks, each under its own object and all inactive.</summary>
    public static IReadOnlyList<SceneObject> AddHeadPieces(HeroBody hero, IEnumerable<(string Name, Func<Model> Build)> wear)
    {
        SceneObject[] pieces = Choices(hero.Body[Bone.Head].Object, InHeadSpace(wear));
        Array.ForEach(pieces, static piece => piece.Active = false);
        return pieces;
    }

    /// <summary>A piece that bends with the hero's body, such as a vest over the jacket; inactive.</summary>
    public static SceneObject AddBodyPiece(SceneObject root, HeroBody hero, string name, Func<Anatomy, Model> build)
    {
        SceneObject piece = root.AddChild(name);
        piece.Active = false;
        Mesh mesh = build(new Anatomy(HeroLook.Look.Physique, fine: true)).ToMesh();
        if (mesh.TriangleCount > 0)
        {
            piece.Add(new SkinnedVisual(mesh, root.Transform, hero.Body.Bones, Material.Plain));
        }

        return piece;
    }

    /// <summary>The charred skeleton. It has the same bones with the same axes, and an animator that only finds them.</summary>
    public static HumanBody FitCharred(SceneObject root)
    {
        Transform[] bones = HumanSkeleton.Build(root);
        return new HumanBody(root.Add(new Animator()), bones, Skin(root, "Body", CharredMesh, bones, Material.Plain));
    }

    private static (Mesh Fine, Mesh Coarse, Material Material) Dressed(Look look) => Made.GetOrAdd(look, static look =>
        (MeshOf(look, fine: true), MeshOf(look, fine: false), new Material { Texture = look.Colours.ToTexture() }));

    private static Animator Animate(SceneObject root, Look look)
    {
        Animator animator = root.Add(new Animator(HumanGraph.Graph));
        animator.Set(HumanParameters.IdleAnimationType, (int)look.Idle);
        return animator;
    }

    private static Transform[] HangScarf(SceneObject root, Transform chest)
    {
        SceneObject knot = chest.Object.AddChild("Scarf", HeroLook.ScarfKnot - HumanSkeleton.Rest(Bone.Chest).Position);
        var links = new Transform[HeroLook.ScarfLinks];
        for (int i = 0; i < links.Length; i++)
        {
            links[i] = (i == 0 ? knot.AddChild("Link") : links[i - 1].Object.AddChild("Link", Vector3.Down * HeroLook.ScarfLink)).Transform;
        }

        knot.Add(new Streamer(root.Transform, links));
        return links;
    }

    private static SkinnedVisual Skin(SceneObject root, string name, Mesh mesh, IReadOnlyList<Transform> bones, Material material) =>
        root.AddChild(name).Add(new SkinnedVisual(mesh, root.Transform, bones, material));

    private static Mesh MeshOf(Look look, bool fine) => new BodyModel(look, new Anatomy(look.Physique, fine)).Build().ToMesh();

    private static (string, Mesh)[] InHeadSpace(IEnumerable<(string Name, Func<Model> Build)> wear) =>
        [.. wear.Select(item => (item.Name, item.Build().At(HumanSkeleton.Rest(Bone.Head).Inverted).ToMesh()))];

    private static SceneObject[] Choices(SceneObject head, (string Name, Mesh Mesh)[] items) => [.. items.Select((item, index) =>
    {
        SceneObject choice = head.AddChild(item.Name);
        choice.Active = index == 0;
        if (item.Mesh.TriangleCount > 0)
        {
            choice.Add(new MeshVisual(item.Mesh));
        }

        return choice;
    })];
}
