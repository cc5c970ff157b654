namespace App.GUI;

/// <summary>Keeps the screen awake while the menu is up.</summary>
public sealed class MainMenu : Component
{
    protected override void OnFirstFrame() => World.Host.KeepsScreenAwake = true;
}
