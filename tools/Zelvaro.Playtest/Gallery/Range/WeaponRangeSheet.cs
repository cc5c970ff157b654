using Zelvaro.Content.WeaponRange;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Gallery.Range;

/// <summary>Each of the range's weapons in hand as the player sees it: at rest, aimed and firing.</summary>
public sealed class WeaponRangeSheet : GallerySheet
{
    private const float SwitchSeconds = 2.2f;

    protected override void Draw()
    {
        Cell = new Vector2(640, 360);
        Open(WeaponRangeScene.Name);
        Pass(1.5f);
        foreach (RangeGun gun in RangeArsenal.All)
        {
            Shot($"{gun.Name} at rest");
            Hold(Key.MouseRight, 1.2f);
            Shot($"{gun.Name} aimed");
            World.Input.Feed.SetKey(Key.MouseLeft, true);
            Pass(gun.FireSeconds * 0.5f + 0.03f);
            Shot($"{gun.Name} firing");
            World.Input.Feed.SetKey(Key.MouseLeft, false);
            World.Input.Feed.SetKey(Key.MouseRight, false);
            NewRow();
            Pass(1.2f);
            World.Input.Feed.SetKey(Key.Q, true);
            Pass(0.05f);
            World.Input.Feed.SetKey(Key.Q, false);
            Pass(SwitchSeconds);
        }
    }

    private void Hold(Key key, float seconds)
    {
        World.Input.Feed.SetKey(key, true);
        Pass(seconds);
    }
}
