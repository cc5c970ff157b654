using System.Text.Json.Serialization;

namespace Zelvaro.Engine.Storage;

/// <summary>One stored value; exactly one of the three is set.</summary>
internal readonly record struct PreferenceValue(
    [property: JsonPropertyName("int")] int? Int = null,
    [property: JsonPropertyName("float")] float? Float = null,
    [property: JsonPropertyName("string")] string? String = null);
