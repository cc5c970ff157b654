/*
 * Photographs a fresh hero with each of four guns while one animator plays through a fixed
 * sequence. The pictures depend on their order, because signals, values and elapsed time carry
 * over from one call of After to the next.
 */
using App.Characters.Animation;
using Zelvaro.Content.Guns;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Graphics;

namespace Zelvaro.Playtest.Gallery.People;

/// <summary>Each way of holding a gun, with the gun in hand: standing, running, firing and reloading.</summary>
public sealed class ClipsGunsSheet : PeopleSheet
{
    protected override void Draw()
    {
        Cell = new Vector2(240, 320);
        foreach (GunDesign gun in (GunDesign[])[Arsenal.Pistol, Arsenal.Cq16, Arsenal.Rpg, Arsenal.Minigun])
        {
            Animator animator = ShowHero().Body.Animator;
            animator.FindBone(Bone.HandRight)!.Object.AddChild("Gun", Limbs.Grip).Add(new MeshVisual(gun.Mesh));
            animator.Layers[1].Weight = 1;
            animator.Set(HumanParameters.Gun, (int)gun.Type);
            After(0.5f, gun.Name, yaw: 70);
            // No time passes here, so this is the same pose from another side.
            After(0, "", yaw: -30);
            animator.Signal(HumanParameters.Shot);
            After(0.06f, "shot", yaw: 70);
            animator.Signal(HumanParameters.Reload);
            After(0.2f, "reload", yaw: 20);
            // The reload runs on from the last picture, 0.42 s after its signal.
            After(0.22f, "", yaw: 20);
            animator.Set(HumanParameters.Forward, 1);
            After(0.8f, "running", yaw: 70);
            After(0.3f, "", yaw: 165);
            // Forward is still 1, so the kick starts out of a run.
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
