using Zelvaro.Content.Screens.Hud;

namespace Zelvaro.Content.Characters;

/// <summary>Makes any scene playable: the services, the hero, their camera and the HUD, all wired together.</summary>
public sealed class PlayerSetup
{
    public PlayerSetup(Scene scene, Pose start)
    {
        Services = GameServices.Add(scene);
        Hero = new Hero(scene, start);
        Camera = MainCamera.Add(scene, Hero.Root.Transform);
        Hud = new CityHud(scene);
        Hero.Connect(Hud);
    }

    public SceneObject Services { get; }

    public Hero Hero { get; }

    public SceneObject Camera { get; }

    public CityHud Hud { get; }
}
