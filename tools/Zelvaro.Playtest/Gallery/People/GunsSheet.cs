/*
 * Takes one picture of each gun's mesh by itself, then builds a townsperson holding each gun and
 * lets the game's own shot controller bring it into position. A line of pick-ups closes the sheet.
 */
using App.Weapons;
using Zelvaro.Content.Characters;
using Zelvaro.Content.Guns;
using Zelvaro.Content.People.Looks;

namespace Zelvaro.Playtest.Gallery.People;

/// <summary>The eight guns, alone and in hand, and the pick-ups.</summary>
public sealed class GunsSheet : GallerySheet
{
    protected override void Draw()
    {
        Cell = new(480, 260);
        foreach (GunDesign gun in Arsenal.All)
        {
            Frame(Studio(Showing(gun.Name, gun.Mesh)), yaw: 75, pitch: 10, zoom: 0.95f);
            Shot(gun.Name);
        }

        Cell = new(480, 440);
        foreach (GunDesign gun in Arsenal.All)
        {
            Studio(scene => Content.GameServices.Add(scene));
            ShotController guns = Townsperson.Standing(Cast.Gangsters[0], gun).Spawn(Pose.Identity).Require<ShotController>();
            guns.GetBelow<AimShot>(includeInactive: true)!.Enabled = false;
            // The type is set before Run and the passing frames, so that the controller works with
            // this gun.
            guns.gunType = gun.Type;
            guns.Run();
            // Control is called throughout the 0.6 s, with both of its flags off.
            Pass(0.6f, () => guns.Control(false, false));
            Look(new Vector3(1.9f, 1.6f, 1.5f), new Vector3(0, 1.25f, 0.25f));
            Shot($"{gun.Name} in hand");
        }

        LineUp("pick-ups", [PickUps.Money, PickUps.HealBox, .. PickUps.GunLoads.Take(4)]);
    }
}
