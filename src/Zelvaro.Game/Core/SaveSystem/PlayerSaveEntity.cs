using App.Weapons;

namespace App.SaveSystem;

/// <summary>The player's progress: money, armour and clothes, with the garages and guns as children.</summary>
public sealed class PlayerSaveEntity : AbstractSaveEntity
{
    public const string GunKeyPrefix = "Gun@";
    public const int GarageCount = 4;

    /// <summary>The order in which guns are stored and cycled.</summary>
    public static readonly IReadOnlyList<GunType> GunTypes =
        [GunType.Pistol, GunType.Revolver, GunType.Cq16, GunType.Qk47, GunType.Carbine, GunType.Shotgun, GunType.Minigun, GunType.Rpg];

    public readonly GarageSaveEntity[] garages;
    public readonly OrderedDictionary<GunType, GunSaveEntity> guns = [];

    /// <summary>The money.</summary>
    public int score;

    /// <summary>The armour level, 0..1.</summary>
    public float armor;

    /// <summary>Bought: the ids of the wardrobe items that the player owns.</summary>
    public HashSet<string> buyedClothes = [];

    /// <summary>Worn: the ids of the wardrobe items that the player has on.</summary>
    public HashSet<string> wearedClothes = [];

    public PlayerSaveEntity(string parentKey, string key)
        : base(parentKey, key)
    {
        garages = [.. Enumerable.Range(0, GarageCount).Select(index => new GarageSaveEntity(entityKey, $"garage{index}"))];
        foreach (GunType gunType in GunTypes)
        {
            guns[gunType] = new GunSaveEntity(entityKey, GunKeyPrefix + gunType, gunType);
        }
    }

    private List<AbstractSaveEntity> Children => field ??= [.. garages, .. guns.Values];

    /// <summary>Changes the money, which stops at 0 and at the largest integer. The caller saves.</summary>
    public void AddMoney(long amount) => score = (int)Math.Clamp(score + amount, 0, int.MaxValue);

    public GunSaveEntity? GetGunSave(GunType gunType)
    {
        if (!guns.TryGetValue(gunType, out GunSaveEntity? gun))
        {
            Log.Error($"Gun type '{gunType}' is unsupported.");
        }

        return gun;
    }

    public override void Delete()
    {
        DeleteParam("score", "armor", "buyedClothes", "wearedClothes");
        Children.ForEach(child => child.Delete());
    }

    public override void Dump()
    {
        Log.Info(
            $"{entityKey} score: {score}, armor: {armor}, buyedClothes(Count): {buyedClothes.Count}, wearedClothes(Count): {wearedClothes.Count}");
        Children.ForEach(child => child.Dump());
    }

    protected override void SaveData(bool includeChildren)
    {
        SaveParam("score", score);
        SaveParam("armor", armor);
        SaveParam("buyedClothes", buyedClothes);
        SaveParam("wearedClothes", wearedClothes);
        if (includeChildren)
        {
            Children.ForEach(child => child.Save(includeChildren: true));
        }
    }

    protected override void LoadData()
    {
        score = Math.Max(GetInt("score"), 0);
        armor = GetFloat("armor") is var stored && float.IsNaN(stored) ? 0 : Scalar.Saturate(stored);
        buyedClothes = GetStringHashSet("buyedClothes");
        wearedClothes = GetStringHashSet("wearedClothes");
        Children.ForEach(child => child.Load());
    }
}
