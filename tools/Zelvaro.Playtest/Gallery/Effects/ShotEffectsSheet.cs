/*
 * Pictures what a shot leaves behind: muzzle flashes and shells, impacts, and finally tracer,
 * bullet hole and laser together. The loops give each effect its own studio and four ages; the
 * last block shares one studio, so its pictures show everything spawned there.
 */
using Zelvaro.Content.Effects;
using Zelvaro.Engine.Graphics;

namespace Zelvaro.Playtest.Gallery.Effects;

public sealed class ShotEffectsSheet : EffectSheet
{
    protected override void Draw()
    {
        Cell = new Vector2(240, 240);
        foreach (Template flash in (Template[])[GunEffects.SmallMuzzleFlash, GunEffects.MuzzleFlash, GunEffects.LargeMuzzleFlash, GunEffects.Shell])
        {
            Set(new Vector3(-0.4f, 1.2f, 0), 1.6f);
            // Pass runs the gaps between ages, here 0.017, 0.017, 0.016 and 0.15 s, each rounded
            // to whole frames.
            AtAges(flash, Rightwards(1.2f), 0.017f, 0.034f, 0.05f, 0.2f);
        }

        foreach (Template impact in (Template[])[Impacts.Flesh, Impacts.Metal, Impacts.Concrete, Impacts.Wood])
        {
            Set(new Vector3(-0.5f, 1, 0), 2.2f);
            AtAges(impact, Rightwards(1.2f), 0.034f, 0.1f, 0.2f, 0.4f);
        }

        foreach (Template impact in (Template[])[Impacts.Dirt, Impacts.Water])
        {
            Set(Vector3.Up * 0.7f, 2.2f);
            // Negative pitch tips upwards, so -90 throws these straight up from the ground.
            AtAges(impact, Rightwards(0, pitch: -90), 0.05f, 0.15f, 0.3f, 0.5f);
        }

        Cell = new Vector2(960, 240);
        Set(new Vector3(-2, 1.2f, 0), 2);
        GunEffects.Tracer.Spawn(Pose.Identity).Require<LineVisual>().Join(new Vector3(1, 1.7f, 0), new Vector3(-30, 2.5f, 0));
        // The post stands at z -1.5 and is 0.3 deep, so its front face, where the hole belongs, is
        // at z -1.35.
        GunEffects.BulletHole.Spawn(new Pose(new Vector3(0.8f, 1.4f, -1.35f)));
        Glows.AddLaserBeam(Scene.Add(new SceneObject("Eye"), Rightwards(0.8f)), length: 4);
        AtAges(Glows.LaserHit, new Pose(new Vector3(-4, 0.8f, 0), yaw: 90), 0.034f, 0.8f);
    }
}
