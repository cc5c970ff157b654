using App.SaveSystem;
using Zelvaro.Engine.Ui;

namespace App;

/// <summary>The player's armour, which takes damage before the health does and is kept in the save.</summary>
public sealed class Armor : Component
{
    /// <summary>An empty armour bar keeps a stub, so that the player sees where it grows.</summary>
    public const float EmptyBarWidth = 30;

    public Widget? _armorBar;

    /// <summary>The model that the player wears while there is armour left.</summary>
    public SceneObject? armorMesh;

    /// <summary>The damage that a full armour absorbs.</summary>
    public float damageCapacity = 200;

    private PlayerSaveEntity playerSave = null!;

    public static Armor? instance { get => field.IfAlive(); private set; }

    /// <summary>0..1.</summary>
    public float CurrentArmor { get; private set; }

    /// <summary>Returns the part of the damage that gets through.</summary>
    public float AbsorbDamage(float damage)
    {
        if (CurrentArmor == 0)
        {
            return damage;
        }

        float left = CurrentArmor - damage / damageCapacity;
        playerSave.armor = MathF.Max(left, 0);
        playerSave.Save(includeChildren: false);
        SetArmor();
        return left > 0 ? 0 : -left * damageCapacity;
    }

    /// <summary>Redraws the bar.</summary>
    public void SetArmor() => LevelBar.Draw(_armorBar, CurrentArmor, EmptyBarWidth);

    protected override void OnCreate()
    {
        instance = this;
        playerSave = SaveEntities.Player;
        playerSave.OnSave += FollowSave;
        FollowSave(playerSave);
    }

    protected override void OnFirstFrame() => SetArmor();

    protected override void OnDestroy() => playerSave.OnSave -= FollowSave;

    private void FollowSave(AbstractSaveEntity entity)
    {
        CurrentArmor = playerSave.armor;
        armorMesh?.Active = CurrentArmor > 0;
    }
}
