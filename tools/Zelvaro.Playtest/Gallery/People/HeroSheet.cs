/*
 * Shows a single hero from several sides, then in each skin, hat and pair of glasses. The parts
 * share that one hero, so each puts back what it changed before the next begins.
 */
using Zelvaro.Content.People;
using Zelvaro.Content.People.Looks;

namespace Zelvaro.Playtest.Gallery.People;

public sealed class HeroSheet : PeopleSheet
{
    protected override void Draw()
    {
        HeroBody hero = ShowHero();
        Cell = new Vector2(320, 620);
        foreach (float yaw in (float[])[10, 55, 130, 185, 35, 160])
        {
            // The last two angles, 35 and 160, show the armour; the first four show the bare body.
            hero.Armour.Active = yaw is 35 or 160;
            Frame(WholeBody, yaw, pitch: 8);
            Shot(hero.Armour.Active ? "armour" : $"{hero.Body.Visual.Mesh.TriangleCount} triangles");
        }

        hero.Armour.Active = false;
        Cell = new Vector2(274, 380);
        for (int skin = 0; skin < Humans.HeroSkins.Count; skin++)
        {
            // Even skins are seen from yaw 30 and odd ones from yaw 150.
            hero.Body.Visual.Material = hero.Body.Visual.Material with { Texture = Humans.HeroSkins[skin] };
            Frame(WholeBody, yaw: skin % 2 == 0 ? 30 : 150);
            Shot(HeroLook.Skins[skin].Name);
        }

        hero.Body.Visual.Material = hero.Body.Visual.Material with { Texture = Humans.HeroSkins[0] };
        Cell = new Vector2(274, 290);
        EachChoice(hero.Hats, yaw: 40);
        EachChoice(hero.Glasses, yaw: 15);
    }

    /// <summary>
    /// Expects a list with at least one entry, of which only the first is active. Shows the choices
    /// one at a time and leaves the first active again.
    /// </summary>
    private void EachChoice(IReadOnlyList<SceneObject> choices, float yaw)
    {
        Frame(Bust, yaw, pitch: 4);
        choices[0].Active = false;
        foreach (SceneObject choice in choices)
        {
            choice.Active = true;
            Shot(choice.Name);
            choice.Active = false;
        }

        choices[0].Active = true;
    }
}
