/*
 * Builds the armed player that the weapon and selector tests share. Build makes each gun as a
 * child of the player, hands all of them to one weaponselector and only then adds the player to
 * the scene. Slot numbers follow the order in which the guns are made.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.WeaponKit.Inventory;
using Zelvaro.WeaponKit.Weapons;

namespace Zelvaro.WeaponKit.Tests;

/// <summary>A player object with a selector and some plain weapons, each with short clips that move nothing.</summary>
internal static class KitRig
{
    /// <summary>
    /// Keeps the object in place, so only the length of the clip matters to a test.
    /// </summary>
    public static Clip Still(string name, float seconds) => new KeyPoses(name).At(seconds).Move(ClipTrack.Self, 0, 0, 0).Once();

    public static (SceneObject Player, weaponselector Selector, genericShooter[] Guns) Build(Scene scene, int guns, int rounds = 20, int reserve = 200)
    {
        var player = new SceneObject(KitPickUp.PlayerName) { Tag = KitPickUp.PlayerTag };
        var weapons = new genericShooter[guns];
        var objects = new SceneObject[guns];
        for (int i = 0; i < guns; i++)
        {
            SceneObject weapon = player.AddChild($"Gun {i}");
            // The waits in the tests rest on these lengths: a reload takes 1 second, drawing and
            // hiding 0.2 each. The same clip objects go to the ClipPlayer and to the weapon.
            Clip fire = Still("fire", 0.1f), reload = Still("reload", 1), ready = Still("ready", 0.2f), hide = Still("hide", 0.2f);
            weapon.Add(new ClipPlayer(fire, reload, ready, hide));
            weapons[i] = weapon.Add(new genericShooter
            {
                fireAnim = fire,
                reloadAnim = reload,
                readyAnim = ready,
                hideAnim = hide,
                player = player.Transform,
                currentammo = rounds,
                ammo = reserve,
            });
            objects[i] = weapon;
        }

        // Takes the finished array, so every slot is filled before the selector enters the scene.
        weaponselector selector = player.Add(new weaponselector { Weapons = objects });
        scene.Add(player);
        return (player, selector, weapons);
    }
}
