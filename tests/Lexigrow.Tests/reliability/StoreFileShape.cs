using System.Text.Json;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// Tells whether what stands at the store's path is a preference store file: a readable file holding one JSON
/// object whose members, named once each, are 32-bit integers or texts. Anything else is damage.
/// </summary>
internal static class StoreFileShape
{
    /// <summary>True when the path holds a sound store file.</summary>
    public static bool IsStoreFile(string path)
    {
        byte[] content;
        try
        {
            content = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        try
        {
            using var document = JsonDocument.Parse(content);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return false;
            }

            var names = new HashSet<string>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var sound = member.Value.ValueKind switch
                {
                    JsonValueKind.Number => member.Value.TryGetInt32(out _),
                    JsonValueKind.String => member.Value.GetString() is not null,
                    _ => false,
                };
                if (!sound || !names.Add(member.Name))
                {
                    return false;
                }
            }

            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return false;
        }
    }
}
