/*
 * Plays the range scene through its keyboard and mouse feed, photographing each weapon at rest,
 * aimed and firing before switching to the next. Names come from RangeArsenal and not from the
 * selector, so the captions are right only while Q steps through the weapons in the order of that
 * list. The yard is photographed last, from three fixed places.
 */
using Zelvaro.Content.WeaponRange;
using Zelvaro.Engine.Input;
using Zelvaro.WeaponKit.Body;
using Zelvaro.WeaponKit.Inventory;

namespace Zelvaro.Playtest.Gallery.Range;

/// <summary>Each of the range's weapons in hand as the player sees it: at rest, aimed and firing; then the yard itself.</summary>
public sealed class WeaponRangeSheet : GallerySheet
{
    protected override void Draw()
    {
        Cell = new Vector2(640, 360);
        Open(WeaponRangeScene.Name);
        SceneObject player = Scene.FindNamed(KitPlayer.Name)!;
        weaponselector selector = player.Require<weaponselector>();
        camerarotate pitch = player.GetBelow<camerarotate>()!;
        Pass(1.5f);
        for (int slot = 0; slot < RangeArsenal.All.Count; slot++)
        {
            string name = RangeArsenal.All[slot].Name;
            // Gives each weapon the same starting pitch, whatever the last one left.
            pitch.rotationY = -4;
            Pass(0.6f);
            Shot($"{name} at rest");
            Key[] aim = [Key.MouseRight];
            SetKeys(true, aim);
            Pass(1.2f);
            Shot($"{name} aimed");
            // The right button is still down, so the shot is fired while aiming.
            SetKeys(true, Key.MouseLeft);
            Pass(0.035f);
            Shot($"{name} firing");
            SetKeys(false, Key.MouseLeft, Key.MouseRight);
            NewRow();
            // Waits until the selector allows a switch and its time has passed. The limit of 600
            // frames keeps the script from hanging; after that Q is pressed regardless.
            for (int wait = 0; wait < 600 && (!selector.canswitch || World.Clock.Now <= selector.nextselect); wait++)
            {
                Pass(Clock.FrameSeconds);
            }

            SetKeys(true, Key.Q);
            // The key stays down while time passes, so that frames run with it pressed.
            Pass(0.05f);
            SetKeys(false, Key.Q);
            Pass(1.2f);
        }

        Look(new Vector3(14, 16, -12), new Vector3(-2, 0, 16), 55);
        Shot("the yard");
        Look(new Vector3(-8, 5, 22), new Vector3(-18, 2.5f, 28), 55);
        Shot("the ledge and its ladder");
        Look(new Vector3(9, 3, -3), new Vector3(4, 1, -9), 60);
        Shot("the storeroom and its sliding door");
    }

    private void SetKeys(bool down, params Key[] keys) => Array.ForEach(keys, key => World.Input.Feed.SetKey(key, down));
}
