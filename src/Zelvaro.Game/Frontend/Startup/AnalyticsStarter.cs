using SDK.Android;

namespace App.GUI;

/// <summary>Starts the analytics binding, on a device that has the phone's services.</summary>
public sealed class AnalyticsStarter : Component
{
    /// <summary>A secret of the build: nothing logs it.</summary>
    public string bindingKey = "";

    protected override void OnFirstFrame() => World.Host.JavaBridge?.CallStatic(Utils.AnalyticsBindingClass, "init", bindingKey);
}
