/*
 * Sends damage to a barrel and a crate through KitMessages and runs frames between the hits, since
 * whether an object is gone is checked only after a frame. The barrel's explosion is a Template
 * that just counts how often it is made.
 */
using Zelvaro.WeaponKit.Projectiles;

namespace Zelvaro.WeaponKit.Tests;

public class TargetTests : WorldTest
{
    [Fact]
    public void A_barrel_goes_off_once_however_many_hits_arrive_before_it_is_gone()
    {
        int blasts = 0;
        var explosion = new Template("Blast", _ => blasts++);
        explosive barrel = Scene.Add("Barrel").Add(new explosive { explosion = explosion });
        RunFrames(1);
        // Four hits land within one frame and a fifth follows a frame later; together they may set
        // off one blast only.
        for (int hit = 0; hit < 4; hit++)
        {
            KitMessages.SendDamage(barrel.Object, 60);
        }

        RunFrames(1);
        KitMessages.SendDamage(barrel.Object, 60);
        RunFrames(2);

        Assert.Equal(1, blasts);
        Assert.False(barrel.IsAlive());
    }

    [Fact]
    public void A_crate_takes_two_hits_of_fifty()
    {
        crate box = Scene.Add("Crate").Add(new crate());
        KitMessages.SendDamage(box.Object, 50);
        RunFrames(1);
        Assert.True(box.IsAlive());

        KitMessages.SendDamage(box.Object, 50);
        RunFrames(1);
        Assert.False(box.IsAlive());
    }
}
