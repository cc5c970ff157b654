using App.Characters.Animation;
using App.Weapons;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Modelling;

namespace Zelvaro.Playtest.Gallery.People;

/// <summary>Each way of holding a gun, with a bar for the gun: standing, running, firing and reloading.</summary>
public sealed class ClipsGunsSheet : PeopleSheet
{
    protected override void Draw()
    {
        Cell = new Vector2(240, 320);
        foreach (GunType gun in (GunType[])[GunType.Pistol, GunType.Cq16, GunType.Rpg, GunType.Minigun])
        {
            Animator animator = ShowHero().Body.Animator;
            float length = gun == GunType.Pistol ? 0.2f : 0.7f;
            animator.FindBone(Bone.HandRight)!.Object.AddChild("Gun", Limbs.Grip + new Vector3(0, 0.07f, length / 3))
                .Add(new MeshVisual(Shapes.Box(0x30343C, 0.04f, 0.06f, length).ToMesh()));
            animator.Layers[1].Weight = 1;
            animator.Set(HumanParameters.Gun, (int)gun);
            After(0.5f, gun.ToString(), yaw: 70);
            After(0, "", yaw: -30);
            animator.Signal(HumanParameters.Shot);
            After(0.06f, "shot", yaw: 70);
            animator.Signal(HumanParameters.Reload);
            After(0.2f, "reload", yaw: 20);
            After(0.22f, "", yaw: 20);
            animator.Set(HumanParameters.Forward, 1);
            After(0.8f, "running", yaw: 70);
            After(0.3f, "", yaw: 165);
            animator.Set(HumanParameters.Kick, true);
            After(0.32f, "kick", yaw: 70);
        }
    }

    private void After(float seconds, string caption, float yaw)
    {
        Pass(seconds);
        Frame(WholeBody, yaw, pitch: 6);
        Shot(caption);
    }
}
