namespace Lexigrow.Save;

/// <summary>Lists of integers as JSON text and back.</summary>
public static class JsonOperations
{
    /// <summary>The JSON text of a list of integers.</summary>
    public static string IntListDataAsString(List<int> value) => SaveJson.Write(value);

    /// <summary>The list of integers of a JSON text; an empty list for the JSON null.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a JSON list of integers.</exception>
    public static List<int> IntListDataAsList(string value) => SaveJson.Read<List<int>>(value) ?? [];
}
