using App;
using Zelvaro.Content.FrontEnd;
using Zelvaro.Services.Settings;

namespace Zelvaro.Playtest.Scenarios.FrontEnd;

/// <summary>A scenario that starts the game as a player does, from the start-up screen.</summary>
public abstract class FrontEndScenario : CityScenario
{
    /// <summary>Nobody is watching, so links go nowhere.</summary>
    protected static ServiceSettings Quiet(AdSettings? ads = null)
    {
        ServiceSettings settings = ServiceSettings.Load();
        return settings with { Ads = ads ?? settings.Ads, Store = settings.Store with { OpensBrowser = false } };
    }

    public bool InScene(string name) => Scene.Name == name && !World.Scenes.IsLoading;

    /// <summary>Starts the program with the phone's services as the settings say, and waits for the menu.</summary>
    public void Launch(ServiceSettings settings, float menuWithinSeconds = 3)
    {
        PhoneServices.Settings = settings;
        Open(SceneNames.Startup);
        Step("the start-up screen");
        Until(() => InScene(SceneNames.Menu), menuWithinSeconds, "the menu comes up");
        Pass(0.5f);
        Step("the menu");
        CheckSees("Play");
    }

    /// <summary>Plays from the menu and waits until the hero stands in the city.</summary>
    public void PlayFromMenu()
    {
        Click("Play");
        Pass(0.1f);
        CheckSees("LOADING");
        Step("loading the city");
        Until(() => InScene(SceneNames.City), 60, "the city has loaded");
        Pass(1);
        Step("in the city");
        Check(HeroStands && SeesWidget("JumpButton"), "the hero stands in the city with the on-foot controls up");
    }

    /// <summary>Walks forwards for a while and says how far the hero came.</summary>
    public float Walk(float seconds)
    {
        Vector3 from = HeroPosition;
        HoldFor(seconds, Zelvaro.Engine.Input.Key.W);
        Pass(0.3f);
        return from.DistanceTo(HeroPosition);
    }
}
