using System.Globalization;
using System.Text;
using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Language;

/// <summary>
/// The player's own words of a language: "words-english.txt" or "words-turkish.txt" in the data folder, one word a
/// line, cased by the language's culture. A line that is not a word of the language's alphabet is skipped, and the
/// skipped lines are named in one log line; a file larger than <see cref="MaxBytes"/> is not read.
/// </summary>
public static class PlayerWordsFile
{
    /// <summary>The largest file that is read.</summary>
    public const long MaxBytes = 1024 * 1024;

    // the skipped lines a log line names one by one; the rest it counts
    private const int MostNamedLines = 50;

    /// <summary>The file's name in the data folder.</summary>
    public static string NameOf(Languages language) => $"words-{LanguageCulture.ToLower(language.ToString(), Languages.English)}.txt";

    /// <summary>The file's path in the data folder.</summary>
    public static string PathIn(string dataDirectory, Languages language) => Path.Combine(dataDirectory, NameOf(language));

    /// <summary>The words of the file in the folder, none when it is absent, too large or cannot be read.</summary>
    public static PlayerWords Read(string dataDirectory, Languages language, IFileSystem files)
    {
        ArgumentNullException.ThrowIfNull(files);
        var path = PathIn(dataDirectory, language);
        byte[] content;
        try
        {
            var entry = files.Inspect(path);
            if (entry.Kind == FileEntryKind.Missing)
            {
                return PlayerWords.None;
            }

            if (entry.Kind != FileEntryKind.File || entry.Length > MaxBytes)
            {
                Log.Error($"The player's words {path} are not read: {(entry.Kind == FileEntryKind.File ? $"the file is larger than {MaxBytes} bytes" : "it is not a plain file")}.");
                return PlayerWords.None;
            }

            using var stream = files.OpenRead(path);
            using var memory = new MemoryStream();
            stream.CopyTo(memory);
            content = memory.ToArray();
        }
        catch (Exception e) when (StorageErrors.IsFileError(e))
        {
            Log.Error($"The player's words {path} could not be read ({e.Message}).");
            return PlayerWords.None;
        }

        // a file that grew past the limit since it was looked at is not read either
        if (content.Length > MaxBytes)
        {
            Log.Error($"The player's words {path} are not read: the file is larger than {MaxBytes} bytes.");
            return PlayerWords.None;
        }

        var words = Parse(Encoding.UTF8.GetString(content), language, out var skipped);
        if (skipped.Count > 0)
        {
            Log.Error($"The player's words {path}: {Lines(skipped)} {(skipped.Count == 1 ? "is" : "are")} not a word of the {language} alphabet and skipped.");
        }

        Log.Info($"The player's words {path}: {words.Count} read.");
        return words;
    }

    /// <summary>
    /// The words of the text, one a line, lowered by the language's culture, and the numbers (from 1) of the lines
    /// that are not a word of its alphabet. A byte-order mark, the carriage return of a line and the spaces around
    /// a word do not count; a blank line is no word and no fault.
    /// </summary>
    public static PlayerWords Parse(string text, Languages language, out List<int> skipped)
    {
        ArgumentNullException.ThrowIfNull(text);
        // the alphabet's letters in both cases, as the culture pairs them: a Turkish ı is the lower I, an English one
        // no letter at all
        var culture = LanguageCulture.Of(language);
        var capitals = new string(Alphabets.Of(language));
        var letters = capitals + culture.TextInfo.ToLower(capitals);
        var words = new List<string>();
        skipped = [];
        var number = 0;
        foreach (var raw in text.TrimStart('\uFEFF').Split('\n'))
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0)
            {
                continue;
            }

            if (line.AsSpan().ContainsAnyExcept(letters))
            {
                skipped.Add(number);
                continue;
            }

            words.Add(culture.TextInfo.ToLower(line));
        }

        return new PlayerWords(words);
    }

    private static string Lines(List<int> numbers)
    {
        var named = string.Join(", ", numbers.Take(MostNamedLines).Select(number => number.ToString(CultureInfo.InvariantCulture)));
        var rest = numbers.Count > MostNamedLines ? $" and {numbers.Count - MostNamedLines} more" : "";
        return (numbers.Count == 1 ? "line " : "lines ") + named + rest;
    }
}
