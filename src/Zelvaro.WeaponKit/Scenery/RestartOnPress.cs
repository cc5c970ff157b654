using Zelvaro.Engine.Input;

namespace Zelvaro.WeaponKit.Scenery;

/// <summary>On the fallen body: after a pause, "Fire1" or "Jump" starts the scene again.</summary>
public sealed class RestartOnPress : Component
{
    public float waitTime = 1.5f;

    private float _since;

    protected override void OnFrame()
    {
        _since += Clock.Delta;
        if (_since >= waitTime && (World.Input.Pressed(DesktopInput.Fire1) || World.Input.Pressed(DesktopInput.Jump)))
        {
            Enabled = false;
            World.Scenes.Load(World.Scene.Name);
        }
    }
}
