using System.Text.Json;

namespace Zelvaro.Services.Settings;

/// <summary>What <c>appsettings.json</c> beside the program holds: identifiers, keys, addresses and how the stand-ins behave.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "appsettings.json";

    private static readonly JsonSerializerOptions Reading = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() },
    };

    public AdSettings Ads { get; init; } = new();

    public AnalyticsSettings Analytics { get; init; } = new();

    public StoreSettings Store { get; init; } = new();

    /// <summary>Whether the screens offer the developer's buttons, such as a fortune to try the shops with.</summary>
    public bool DeveloperTools { get; init; }

    public static ServiceSettings Default { get; } = new();

    /// <summary>Reads the file beside the program. A missing or broken file gives the defaults, with a warning for a broken one.</summary>
    public static ServiceSettings Load(string? folder = null)
    {
        string path = Path.Combine(folder ?? AppContext.BaseDirectory, FileName);
        if (!File.Exists(path))
        {
            return Default;
        }

        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Reading) ?? Default;
        }
        catch (JsonException broken)
        {
            Log.Warning($"{FileName} cannot be read, so the defaults hold: {broken.Message}");
            return Default;
        }
    }
}
