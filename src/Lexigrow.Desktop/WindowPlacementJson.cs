using System.Text.Json.Serialization;
using Lexigrow.Engine.Raylib;

namespace Lexigrow.Desktop;

/// <summary>The JSON form of the window settings file: camel-case names, indented, absent positions left out.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(WindowPlacement))]
internal sealed partial class WindowPlacementJson : JsonSerializerContext;
