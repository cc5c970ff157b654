/*
 * Follows one player from the level menu into a level and back, checking both the screen and the
 * stored preferences. The coins run through it all: 4000 at the start, 3250 after the purchase and
 * still 3250 when the menu is loaded again. Weapons and levels are stored as numbers, so the
 * checks on World.Preferences depend on the order in which the menu lists them.
 */
using Zelvaro.Content.LevelMenu;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Scenarios.Side;

/// <summary>
/// The level menu on a fresh store: drag the turntable to a locked weapon, buy it, put it in the second slot, find that the
/// rifle already fills the first, and start level 13, which is the first level scene again; then back to the menu.
/// </summary>
public sealed class LevelMenu : Scenario
{
    protected override void Play()
    {
        Open(LevelMenuScene.Name);
        Pass(2);
        // Single throws unless exactly one display is active, so this also checks that two are not
        // shown at once.
        SceneObject shown = Scene.FindNamed("Decorations")!.Transform.Children.Select(child => child.Object).Single(display => display.Active);
        Check(shown.Transform.Children.All(piece => piece.Position.Y > 0.3f), "the crates and barrels on show stand on the dais");
        Step("the level menu");
        Click("Second weapon");
        Until(() => Sees("SELECT SECOND WEAPON"), 1, "the turntable opens for the second slot");
        CheckSees("$4000");
        CheckSees("LVL 1");
        CheckSees("Rifle");
        Step("the turntable");

        Drag(new Vector2(640, 420), new Vector2(740, 420), 0.3f);
        // The weapon's name and its price must both be there, which shows the turntable has come
        // round to one still unsold.
        Until(() => Sees("Revolver") && Sees("Price $750"), 3, "a drag of 100 pixels turns the turntable on to the locked revolver");
        Step("dragged to the revolver");
        Click("Buy");
        // 4000 less the price of 750.
        CheckSees("$3250");
        Check(!Sees("Price $"), "a bought weapon shows no price");
        Click("Choose");
        Until(() => Sees("Armoury") && !Sees("SELECT SECOND WEAPON"), 1, "choosing closes the turntable");
        // The slot's key holds the number of the weapon, here 1, while the key "1" is that
        // weapon's own mark of being bought.
        Check(World.Preferences.ReadInt("secondweapon") == 1 && World.Preferences.ReadInt("1") == 1, "the revolver is bought and in the second slot");

        Click("Third weapon");
        Until(() => Sees("SELECT THIRD WEAPON"), 1, "the turntable opens for the third slot");
        Tap(Key.Left);
        Until(() => Sees("Rifle"), 1, "the left key steps back to the rifle");
        Click("Choose");
        CheckSees("Already selected as first weapon");
        Step("already chosen");
        // The limit leaves half a second beyond the three that the warning stays.
        Until(() => !Sees("Already selected"), 3.5f, "the warning goes after three seconds");
        // The refused choice must not be written: the slot still holds weapon 4, not the rifle.
        Check(World.Preferences.ReadInt("thirdweapon") == 4, "the third slot keeps its weapon");
        Click("Back");

        Click("Play");
        Until(() => Sees("Choose a level"), 1, "play shows the levels");
        Step("the levels");
        Click("Level 13");
        Until(() => Scene.Name == "Hra" && !World.Scenes.IsLoading, 10, "level 13 opens the first level scene");
        Stage.RunFrame();
        CheckSees("Level 13");
        // Levels are stored counting from zero, so level 13 is kept as 12.
        Check(World.Preferences.ReadInt("level") == 12, "level 13 is stored as the last chosen");
        Step("level 13");
        Tap(Key.Escape);
        Until(() => Scene.Name == LevelMenuScene.Name && !World.Scenes.IsLoading, 10, "Esc goes back to the level menu");
        Stage.RunFrame();
        // The turntable shows the coins, so it is opened again to read them after two scene loads.
        Click("Second weapon");
        Until(() => Sees("$3250"), 1, "the coins spent stay spent");
    }
}
