using System.Text.Json.Serialization;

namespace Zelvaro.Engine.Storage;

/// <summary>The form of the preference file, compiled ahead so that reading it does not slow the start.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(Dictionary<string, PreferenceValue>))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
