namespace Zelvaro.Services.Ads;

/// <summary>Lets the ad library give its answers as the game's clock reaches them. It lives through scene changes.</summary>
public sealed class AdLibraryPump : Component
{
    public LocalAdLibrary? Library { get; init; }

    protected override void OnCreate() => Object.SurvivesLoads = true;

    protected override void OnFrame() => Library?.Release(Clock.RealNow);
}
