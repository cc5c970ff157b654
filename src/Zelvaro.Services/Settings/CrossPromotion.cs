namespace Zelvaro.Services.Settings;

/// <summary>One of the other games that the sample cross-promotion list offers.</summary>
public sealed record CrossPromotion(string Name, string Id, string PackageName, string Url, string Icon = "");
