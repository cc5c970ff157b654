/*
 * Checks that the player's progress is written to preferences under exact keys, survives a reload
 * and tolerates damaged text. Open loads a fresh scene with the save service and an edition, then
 * hands back the player's save; the preferences outlive the scene, so a second Open reads what the
 * first one stored. The literal keys matter, because renaming one would orphan progress already
 * saved.
 */
using App.SaveSystem;
using App.Weapons;

namespace App.Tests.Core;

public class SaveTreeTests : WorldTest
{
    private const string ClothesKey = "SaveRoot>playerSave|Param:buyedClothes";

    [Theory]
    [InlineData(GameTitle.Pemblo, "SaveRoot")]
    [InlineData(GameTitle.Pallix, "SaveRootPallix")]
    public void Progress_is_stored_under_the_editions_keys_and_read_back(GameTitle edition, string root)
    {
        PlayerSaveEntity save = Open(edition);
        (save.score, save.guns[GunType.Qk47].ammoReserve, save.garages[3].templateTid, save.buyedClothes) = (70, 9, "taxi", ["ab", "c"]);
        // Saving without children writes the player's own values but leaves guns and garages out,
        // so the gun's key must still be absent.
        save.Save(includeChildren: false);
        Assert.False(World.Preferences.Contains($"{root}>playerSave>Gun@Qk47|Param:ammoReserve"));
        save.Save(includeChildren: true);

        Assert.Equal(70, World.Preferences.ReadInt($"{root}>playerSave|Param:score"));
        Assert.Equal(9, World.Preferences.ReadInt($"{root}>playerSave>Gun@Qk47|Param:ammoReserve"));
        // The field templateTid is stored under the name prefabTid.
        Assert.Equal("taxi", World.Preferences.ReadString($"{root}>playerSave>garage3|Param:prefabTid"));
        Assert.Equal("AwIB|abc", World.Preferences.ReadString($"{root}>playerSave|Param:buyedClothes"));
        PlayerSaveEntity again = Open(edition);
        // A different entity proves that the clothes come from the preferences and not from the
        // object in memory.
        Assert.NotSame(save, again);
        Assert.Equal(["ab", "c"], again.buyedClothes);
    }

    [Theory]
    [InlineData("A|", "Corrupt preference file")]
    [InlineData("!!!!|abc", "Corrupt preference file")]
    [InlineData("AwIB|a", "Corrupt preference file")]
    [InlineData("AgIB|abc", "is not a string array")]
    public void A_damaged_text_array_reads_as_empty(string stored, string complaint)
    {
        // The damaged text must be in place before Open, which loads it.
        World.Preferences.WriteString(ClothesKey, stored);

        Assert.Empty(Open(GameTitle.Pemblo).buyedClothes);
        AssertErrorLogged(complaint);
    }

    /// <summary>
    /// One whole armour absorbs 200 damage: 40 takes 0.2 from 0.5. An armour of 0.25 absorbs 50 of
    /// 100, and the other 50 lowers health from 500 to 450.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 40, 0.3f, 500)]
    [InlineData(0.5f, 100, 0, 500)]
    [InlineData(0.25f, 100, 0, 450)]
    public void Armour_takes_damage_first_and_is_saved(float armour, float damage, float armourLeft, float healthLeft)
    {
        Open(GameTitle.Pemblo).armor = armour;
        SceneObject hero = Scene.Add("hero");
        Health health = hero.Add<Health>();
        SceneObject vest = hero.Add(new Armor { armorMesh = hero.AddChild("vest") }).armorMesh!;

        health.ApplyDamage(damage, DamageTypes.Shot);

        Assert.Equal(healthLeft, health.GetCurrentHealthNumeric(), 1e-3f);
        // No Save is called here, so the damage itself must have stored the armour.
        Assert.Equal(armourLeft, World.Preferences.ReadFloat("SaveRoot>playerSave|Param:armor"), 1e-5f);
        Assert.Equal(armourLeft > 0, vest.Active);
    }

    private PlayerSaveEntity Open(GameTitle edition)
    {
        World.Scenes.Open(SceneRecipe.Simple("scene", scene =>
        {
            scene.Add("saves").Add<SaveEntities>();
            scene.Add("config").Add(new ConfigContainer { gameConfig = new(edition) });
        }));
        return SaveEntities.Player;
    }
}
