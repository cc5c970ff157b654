/*
 * Pictures jets, trails, splashes and glows, each in a studio freshly opened by Set. Standing
 * effects are aged by AtAges, while those that only show in motion are carried across the picture
 * by Fly.
 */
using Zelvaro.Content.Effects;

namespace Zelvaro.Playtest.Gallery.Effects;

public sealed class JetEffectsSheet : EffectSheet
{
    protected override void Draw()
    {
        Cell = new Vector2(960, 320);
        // The right of the picture is -x, so a centre at x -10 leaves the jet, which starts at x
        // 0, room to reach across.
        Set(new Vector3(-10, 2.5f, 0), 7.5f);
        AtAges(Jets.WaterJet, Rightwards(2.5f, pitch: -4), 1.5f);
        Set(new Vector3(-4, 1.5f, 0), 3.2f);
        AtAges(Jets.FlameThrower, Rightwards(1.3f), 1.5f);
        Fly(GunEffects.MissileTrail, height: 2, metresPerSecond: 30);
        Fly(Jets.TyreSmoke, height: 0.1f, metresPerSecond: 14);

        Cell = new Vector2(384, 384);
        Set(Vector3.Up * 2.6f, 6);
        AtAges(Jets.Fountain, new Pose(Vector3.Up * 0.2f), 2.5f);
        Set(new Vector3(0.8f, 1, 0), 3.5f);
        AtAges(Jets.WaterSplash, Rightwards(0.6f), 1);
        Set(new Vector3(-0.4f, 0.6f, 0), 1.6f);
        AtAges(Jets.BoostFlame, Rightwards(0.5f), 1);
        Set(Vector3.Up * 2, 5);
        AtAges(Jets.AirStreaks, Rightwards(2), 1);
        Set(Vector3.Up, 2.5f);
        AtAges(new Template("Pick-up Glow", root => Glows.AddPickUpGlow(root, Rgba.Hex(0xFFC93C))), new Pose(Vector3.Up * 0.8f), 3);
        Set(Vector3.Up * 0.6f, 3.2f);
        AtAges(new Template("Ground Marker", root => Glows.AddGroundMarker(root, Rgba.Hex(0x2FE0C0))), Pose.Identity, 3);
    }

    /// <summary>
    /// Moves an effect 14 metres to the right whatever its speed, then takes one picture: at 14 m/s
    /// that takes 1 s, at 30 m/s about 0.47 s. The frame is centred on x -7, the middle of that
    /// path.
    /// </summary>
    private void Fly(Template effect, float height, float metresPerSecond)
    {
        Set(new Vector3(-7, 2, 0), 6);
        Transform mover = effect.Spawn(Rightwards(height)).Transform;
        Pass(14 / metresPerSecond, () => mover.MoveBy(Vector3.Forward * metresPerSecond * Clock.FrameSeconds));
        Shot(effect.Name);
    }
}
