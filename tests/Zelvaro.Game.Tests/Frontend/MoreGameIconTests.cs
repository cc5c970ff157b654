/*
 * Checks that a promotion icon rests at first, then rings again and again at irregular intervals.
 */
using App.GUI;

namespace App.Tests.Frontend;

public sealed class MoreGameIconTests : WorldTest
{
    [Fact]
    public void A_promotion_icon_rests_then_rings_within_two_seconds_and_goes_on_ringing_now_and_then()
    {
        SceneObject icon = Scene.Add("Icon");
        var animator = icon.Add(new IconAnimator());
        icon.Add(new itemMoreGame());
        int rings = 0;
        // A ring counts when it ends, so the first check waits 2.8 seconds in all: two for the
        // start and the rest for the ring itself.
        animator.Ended += state => rings += state == IconAnimator.Rung ? 1 : 0;

        RunSeconds(0.7f);
        Assert.Equal(IconAnimator.Idle, animator.State);
        RunSeconds(2.1f);
        Assert.True(rings >= 1, "it rings within two seconds and a ring's length");
        RunSeconds(12);
        Assert.InRange(rings, 5, 10);
    }
}
