namespace App.GUI;

/// <summary>Opens one of two rating pop-ups from a button that the scene binds ("hc" and "vc" are the two layouts).</summary>
public sealed class RateGameCallColtrol : Component
{
    public static RateGameCallColtrol? Instance { get => World.Current.Shared.Get<RateGameCallColtrol>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    public Template? hc;
    public Template? vc;

    /// <summary>1 opens <see cref="hc"/>, anything else <see cref="vc"/>.</summary>
    public void CallRate(int index)
    {
        if ((index == 1 ? hc : vc) is { } popup)
        {
            World.Scene.Add(popup, Pose.Identity);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Object.SurvivesLoads = true;
    }
}
