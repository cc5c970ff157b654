/*
 * Turns a trigger touch into a reward: the touched object's tag selects money, added to the
 * player's save, or healing. The reward is given first and the item destroyed after, so the doomed
 * check at the top keeps a second touch from paying twice.
 */
using App.SaveSystem;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace App.PickUps;

/// <summary>Lets the hero pick up money and heal boxes.</summary>
public sealed class ItemsCollector : Component, ITriggerBegin
{
    private const float HealBoxAmount = 150;

    public SoundSource? moneyAudioSource;
    public SoundSource? healAudioSource;

    public delegate void CollectHealBoxEventHandler(float amount);

    public event CollectHealBoxEventHandler? OnCollectHealBox;

    public void OnTriggerBegin(Collider other)
    {
        // What has been taken stays until the frame ends, and may be touched again before then.
        SceneObject item = other.Object;
        if (item.IsDoomed)
        {
            return;
        }

        // Money tagged without its component fails here and is not taken as money.
        if (item.Tag == Tags.Money && item.Get<CollectableMoney>() is { } money)
        {
            TakeMoney(money.value);
            item.Destroy();
        }
        else if (item.Tag == Tags.HealBox)
        {
            TakeHealBox();
            item.Destroy();
        }
    }

    private void TakeMoney(int value)
    {
        SaveEntities.Player.AddMoney(value);
        SaveEntities.Player.Save(includeChildren: true);
        moneyAudioSource?.Play();
    }

    private void TakeHealBox()
    {
        Require<Health>().Heal(HealBoxAmount);
        healAudioSource?.Play();
        // Listeners get the fixed 150 offered, whatever Heal made of it.
        OnCollectHealBox?.Invoke(HealBoxAmount);
    }
}
