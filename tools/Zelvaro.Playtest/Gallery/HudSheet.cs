/*
 * Builds the city's HUD alone in the studio, without the game around it, and photographs its
 * panels. Levels, buttons and keys are set by hand, since no player is there to drive them.
 */
using App;
using App.GUI;
using Zelvaro.Content.Screens.Hud;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Gallery;

/// <summary>The HUD's panels with a few keys down, and the on-foot one in windows of every shape.</summary>
public sealed class HudSheet : GallerySheet
{
    protected override void Draw()
    {
        // Assigned by the callback, which runs before Studio returns.
        CityHud hud = null!;
        Studio(scene => hud = new CityHud(scene));
        Look(new Vector3(3, 2, 6), new Vector3(0, 1.6f, 0));
        LevelBar.Draw(hud.Vitals.Armor, 0.55f);
        LevelBar.Draw(hud.Vitals.Energy, 0.25f);
        hud.OnFoot.Panel.startShopingButton!.Active = true;
        hud.Canvas.Require<SharedGui>().vehicleButton!.Active = true;
        // Nothing releases these keys, so they stay down in the vehicle, bicycle and helicopter
        // pictures too.
        World.Input.Feed.SetKey(Key.W, true);
        World.Input.Feed.SetKey(Key.Q, true);
        Pass(0.5f);
        Shot("on foot", new Vector2(1920, 1080));
        Screens("on foot", new(1024, 768), new(2560, 1080));
        NewRow();
        foreach (PanelType type in new[] { PanelType.Vehicle, PanelType.Bicycle, PanelType.Helicopter })
        {
            hud.Panels.ShowPanel(type);
            Pass(0.5f);
            Shot(type.ToString(), new Vector2(960, 540));
        }
    }
}
