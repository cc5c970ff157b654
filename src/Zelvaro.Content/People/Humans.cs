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

    /// <summary>Textures for the material of the hero's <see cref="HumanBody.Visual"/>, in the order of <see cref="HeroLook.Skins"/>.</summary>
    public static IReadOnlyList<Texture> HeroSkins => field ??= [.. HeroLook.Skins.Select(skin => skin.Colours.ToTexture())];

    private static Mesh HeroMesh => field ??= MeshOf(HeroLook.Look, fine: true);

    private static Mesh ArmourMesh => field ??= HeroLook.Armour(new Anatomy(HeroLook.Look.Physique, fine: true)).ToMesh();

    private static Mesh CharredMesh => field ??= CharredBones.Build().ToMesh();

    private static (string Name, Mesh Mesh)[] HatMeshes => field ??= InHeadSpace(HeroWear.Hats);

    private static (string Name, Mesh Mesh)[] GlassesMeshes => field ??= InHeadSpace(HeroWear.Glasses);

    /// <summary>One of the <see cref="Cast"/>.</summary>
    public static HumanBody Fit(SceneObject root, Look look)
    {
        var (fine, coarse, material) = Made.GetOrAdd(look, static look =>
            (MeshOf(look, fine: true), MeshOf(look, fine: false), new Material { Texture = look.Colours.ToTexture() }));
        HumanBody body = FitMoving(root, fine, material, look.Idle);
        body.Visual.VisibleWithin = FineWithin;
        body.Visual.Object.Add(new SkinnedVisual(coarse, root.Transform, body.Bones, material) { VisibleBeyond = FineWithin, VisibleWithin = VisibleWithin });
        return body;
    }

    public static HeroBody FitHero(SceneObject root)
    {
        HumanBody body = FitMoving(root, HeroMesh, new Material { Texture = HeroSkins[0] }, HeroLook.Look.Idle);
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

    /// <summary>The charred skeleton. It has the same bones with the same axes, and an animator that only finds them.</summary>
    public static HumanBody FitCharred(SceneObject root)
    {
        Transform[] bones = HumanSkeleton.Build(root);
        return new HumanBody(root.Add(new Animator()), bones, Skin(root, "Body", CharredMesh, bones, Material.Plain));
    }

    private static HumanBody FitMoving(SceneObject root, Mesh mesh, Material material, IdleKind idle)
    {
        Transform[] bones = HumanSkeleton.Build(root);
        Animator animator = root.Add(new Animator(HumanGraph.Graph));
        animator.Set(HumanParameters.IdleAnimationType, (int)idle);
        return new HumanBody(animator, bones, Skin(root, "Body", mesh, bones, material));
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
