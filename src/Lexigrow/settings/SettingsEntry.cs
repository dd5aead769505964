using System.Text.Json.Nodes;

namespace Lexigrow.Settings;

/// <summary>
/// One setting as the file holds it: its key, the kind of value it takes (for the log), how a value is taken into
/// the settings (false when it is of the wrong kind) and the value to write (none at the usual value).
/// </summary>
internal sealed record SettingsEntry(string Key, string Expected, Func<JsonNode?, GameSettings, bool> Read, Func<GameSettings, JsonNode?> Write);
