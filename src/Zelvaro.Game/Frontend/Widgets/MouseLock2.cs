namespace App.GUI;

/// <summary>Hides the mouse's arrow while it runs, as over the loading screen.</summary>
public sealed class MouseLock2 : Component
{
    protected override void OnFrame() => World.Input.Pointer.ShowsArrow = false;
}
