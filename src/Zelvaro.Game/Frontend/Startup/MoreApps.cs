using System.Text.Json;
using SDK.Api;

namespace App.GUI;

/// <summary>Reads the library's cross-promotion list, a JSON array of games.</summary>
public static class MoreApps
{
    /// <summary>Null for no list, and for a text that is not a JSON array: it comes from outside.</summary>
    public static List<MoreAppObject>? Parse(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Array)
            {
                return null;
            }

            return [.. document.RootElement.EnumerateArray().Select(static element => new MoreAppObject
            {
                icon = Member(element, "icon"),
                name = Member(element, "name"),
                id = Member(element, "id"),
                package_name = Member(element, "package_name"),
                url = Member(element, "url"),
            })];
        }
        catch (JsonException broken)
        {
            Log.Warning($"The cross-promotion list cannot be read: {broken.Message}");
            return null;
        }
    }

    private static string Member(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out JsonElement value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : "";
}
