using App.Weapons;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Names the weapon in hand and its rounds: "Pistol 7/40", or "Fist".</summary>
public sealed class PlayerGunBar : Component
{
    public Label? weapontext;
    public ShotController? shotController;

    /// <summary>The icon beside the text, which shows a fist or a gun.</summary>
    public Picture? weaponIcon;
    public Texture? fistIcon;
    public Texture? gunIcon;

    private string _shown = "";

    protected override void OnCreate() => shotController ??= ServiceLocator.GetTaggedObject(Tags.Player)?.Get<ShotController>();

    protected override void OnFrame()
    {
        if (weapontext is null)
        {
            return;
        }

        WeaponLauncher? launcher = shotController?.GetCurrentLauncher();
        bool armed = shotController is not null && shotController.Running() && launcher is not null;
        string text = armed ? $"{launcher!.gunName} {launcher.Ammo}/{launcher.AmmoReserve}" : "Fist";
        if (text != _shown)
        {
            weapontext.Text = _shown = text;
            weaponIcon?.Texture = armed ? gunIcon : fistIcon;
        }
    }
}
