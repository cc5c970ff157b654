using Zelvaro.Engine.Ui;

namespace App;

/// <summary>Keeps a bar at the hero's armour in every frame, whoever changed it.</summary>
public sealed class PlayerArmorBar : Component
{
    public Armor? armor;
    public Widget? slider;

    protected override void OnCreate() => slider ??= Get<Widget>();

    protected override void OnFirstFrame() => armor ??= ServiceLocator.GetTaggedObject(Tags.Player)?.GetComponentSafe<Armor>();

    protected override void OnFrame()
    {
        if (armor.IfAlive() is { } worn)
        {
            LevelBar.Draw(slider, worn.CurrentArmor, Armor.EmptyBarWidth);
        }
    }
}
