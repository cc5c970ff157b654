namespace Zelvaro.Services.Settings;

/// <summary>The keys of analytics and messaging. They are secrets: nothing logs them.</summary>
public sealed record AnalyticsSettings
{
    public string Key { get; init; } = "";

    public string BindingKey { get; init; } = "";

    public string MessagingAppId { get; init; } = "";

    public string ApiKey { get; init; } = "";
}
