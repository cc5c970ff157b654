/*
 * Runs one hero through five paces in a row, easing the animator's inputs on each frame while
 * Carrier turns root motion into movement. Each pace starts from the one before it.
 */
using App.Characters.Animation;
using Zelvaro.Engine.Animation;

namespace Zelvaro.Playtest.Gallery.People;

/// <summary>The hero carried along by root motion, seen from behind as in play and from the side.</summary>
public sealed class HeroMovingSheet : PeopleSheet
{
    protected override void Draw()
    {
        Animator animator = ShowHero().Body.Animator;
        animator.Object.Add(new Carrier());
        Cell = new Vector2(240, 330);
        (string Name, float Forward, float Turn, float Yaw)[] runs =
            [("walk", 0.5f, 0, 160), ("run", 1, 0, 172), ("run, turning", 1, 0.8f, 180), ("sprint", 2, 0, 100), ("stop", 0, 0, 120)];
        foreach (var (name, forward, turn, yaw) in runs)
        {
            // Moving paces get 0.8 s to settle before the strip. Stopping gets none, so its strip
            // shows the sprint dying away.
            Pass(forward > 0 ? 0.8f : 0, Steer);
            // The box is placed anew for each picture, because the hero has moved on since the
            // last one.
            Strip(name, frames: 8, secondsApart: forward == 0.5f ? 0.12f : 0.07f, Steer, () =>
                Frame(Box3.Around(animator.Transform.Position + WholeBody.Center, WholeBody.Size), yaw, pitch: 14, zoom: 0.92f));

            void Steer()
            {
                animator.Ease(HumanParameters.Forward, forward, 0.1f, Clock.FrameSeconds);
                animator.Ease(HumanParameters.Turn, turn, 0.1f, Clock.FrameSeconds);
            }
        }
    }

    private sealed class Carrier : Component, IRootMover
    {
        public void OnRootMotion(Vector3 step) => Transform.Position += step;
    }
}
