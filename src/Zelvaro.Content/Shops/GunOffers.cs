using App.Weapons;

namespace Zelvaro.Content.Shops;

/// <summary>What the gun shops ask: the price of each gun, of a box of its rounds and of the rounds in the box, and of a full armour.</summary>
public static class GunOffers
{
    public const int ArmourPrice = 350;

    public static IReadOnlyList<(GunType Gun, int Price, int AmmoPrice, int Rounds)> Guns { get; } =
    [
        (GunType.Pistol, 400, 60, 24),
        (GunType.Revolver, 900, 80, 18),
        (GunType.Shotgun, 1500, 120, 16),
        (GunType.Cq16, 2400, 150, 60),
        (GunType.Carbine, 3000, 160, 40),
        (GunType.Qk47, 3500, 180, 60),
        (GunType.Minigun, 8000, 400, 200),
        (GunType.Rpg, 10000, 600, 4),
    ];

    /// <summary>The skins', hats' and glasses' prices by catalogue index; the first of each is free.</summary>
    public static int[] SkinPrices { get; } = [0, 1200, 1500, 2000, 2500, 3500, 6000];

    public static int[] HatPrices { get; } = [0, 600, 800, 1000, 1500, 2500, 5000];

    public static int[] GlassesPrices { get; } = [0, 500, 700, 900, 1200, 1800, 3000];
}
