using System.Collections.Concurrent;
using Lexigrow.Common;
using Lexigrow.Language;

namespace Lexigrow.Tests.Moves;

/// <summary>The game's word lists, read and indexed once a test run and shared by the tests that search them.</summary>
internal static class RealLists
{
    private static readonly ConcurrentDictionary<Languages, Lazy<(WordIndex Index, string[] Lines)>> Lists = new();

    /// <summary>The index of a language's list and the list's lines.</summary>
    public static (WordIndex Index, string[] Lines) Of(Languages language) =>
        Lists.GetOrAdd(language, key => new Lazy<(WordIndex, string[])>(() =>
        {
            var text = File.ReadAllText(Path.Combine(GameAssets.Directory, ResourcePaths.GetWordsPath(key) + ".txt"));
            return (WordIndex.Build(text, LanguageCulture.Of(key)), text.Replace("\r", "", StringComparison.Ordinal).Split('\n'));
        })).Value;
}
