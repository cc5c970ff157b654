/*
 * Pictures explosions and fires in the effects studio. An explosion is spawned once and followed
 * through six ages up to 1.8 s, while each fire gets a single picture after burning for 3 s.
 */
using Zelvaro.Content.Effects;

namespace Zelvaro.Playtest.Gallery.Effects;

public sealed class FireEffectsSheet : EffectSheet
{
    protected override void Draw()
    {
        Cell = new Vector2(320, 320);
        Set(Vector3.Up * 3, 8);
        AtAges(Explosions.Small, new Pose(Vector3.Up * 0.3f), 0.05f, 0.15f, 0.35f, 0.6f, 1, 1.8f);
        Set(Vector3.Up * 5, 14);
        AtAges(Explosions.Large, new Pose(Vector3.Up * 0.6f), 0.05f, 0.15f, 0.35f, 0.6f, 1, 1.8f);

        Cell = new Vector2(384, 480);
        foreach (Template fire in (Template[])[Fires.Smoke, Fires.BlackSmoke, Fires.Small, Fires.Large, Fires.BurningBody])
        {
            // Opens a new studio each time, so the previous fire is gone.
            Set(Vector3.Up * 2.6f, 6);
            AtAges(fire, new Pose(Vector3.Up * (fire == Fires.BurningBody ? 1 : 0.4f)), 3);
        }
    }
}
