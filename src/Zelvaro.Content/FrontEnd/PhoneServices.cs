using SDK.Android;
using Zelvaro.Services;
using Zelvaro.Services.Ads;
using Zelvaro.Services.Reminders;
using Zelvaro.Services.Settings;

namespace Zelvaro.Content.FrontEnd;

/// <summary>Puts the desktop's stand-ins for the phone's services behind the Java bridge, under the class names that the game calls.</summary>
public static class PhoneServices
{
    /// <summary>The settings of this run; a program or a scenario may set others before the first scene opens.</summary>
    public static ServiceSettings Settings
    {
        get => World.Current.Shared.Get<ServiceSettings>() ?? ServiceSettings.Load();
        set => World.Current.Shared.Set(value);
    }

    /// <summary>Gives the world its bridge, unless it has one.</summary>
    public static void Install(World world)
    {
        if (world.Host.JavaBridge is not null)
        {
            return;
        }

        ServiceSettings settings = world.Shared.Get<ServiceSettings>() ?? ServiceSettings.Load();
        world.Shared.Set(settings);
        var ads = new LocalAdLibrary(settings.Ads, () => world.Clock.RealNow);
        var reminders = new LocalReminders(world.Calendar);
        world.Shared.Set(ads);
        world.Shared.Set(reminders);
        world.Host.JavaBridge = new LocalJavaBridge()
            .Serve(Utils.ApplicationClass, ads.Application)
            .Serve(Utils.AdConfigurationClass, ads.AdConfiguration)
            .Serve(Utils.TrackingClass, ads.Tracking)
            .Serve(Utils.AnalyticsBindingClass, ads.AnalyticsBinding)
            .Serve(Utils.RewardedVideoClass, ads.RewardedVideo)
            .Serve(Utils.NotificationClass, reminders)
            .Serve(Utils.LinksClass, new Services.Links.Links(settings.Store));
    }
}
