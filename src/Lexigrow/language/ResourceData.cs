using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Resources;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Storage;
using Lexigrow.Model;

namespace Lexigrow.Language;

/// <summary>
/// The resources loaded from the game's assets: the word list of the language loaded last, the flag pictures and
/// templates found by name. They stay loaded for the whole run, across scene reloads, and belong to the game loop
/// of the scene that asks; the built word indexes are shared, as they never change.
/// </summary>
public static class ResourceData
{
    /// <summary>Templates already loaded, searched by name before the asset store; created empty on first use.</summary>
    public static List<Template>? LoadedResources
    {
        get => Loaded.Templates;
        set => Loaded.Templates = value;
    }

    /// <summary>The flag pictures, loaded on first use.</summary>
    public static List<Picture>? Flags
    {
        get => Loaded.Flags;
        set => Loaded.Flags = value;
    }

    /// <summary>The word list of the language loaded last, lower-cased by that language's rules.</summary>
    public static WordIndex Words => Loaded.Words;

    private static GameLoop Loop =>
        GameLoop.Current ?? throw new InvalidOperationException("The game's resources need a running game loop.");

    private static GameResources Loaded => Loop.Service<GameResources>();

    /// <summary>
    /// Loads the word list of a language into <see cref="Words"/>: one entry per line, carriage returns dropped,
    /// lower-cased by the language's rules, with the player's own words of the language merged in
    /// (<see cref="PlayerWordsFile"/>). The same unchanged list loaded again keeps the index built before; a missing
    /// list leaves the previous words in place.
    /// </summary>
    /// <exception cref="FileNotFoundException">The language's word list is missing.</exception>
    public static void InitializeWords(Languages Language)
    {
        var loaded = Loaded;
        var assets = Loop.Assets;
        var path = ResourcePaths.GetWordsPath(Language);
        var culture = LanguageCulture.Of(Language);
        var source = Describe(assets, path, culture);
        var own = PlayerWordsOf(loaded, Language);
        if (source is not null && source == loaded.WordsSource)
        {
            if (!ReferenceEquals(own, loaded.MergedWords))
            {
                loaded.Words = loaded.List.WithPlayerWords(own);
                loaded.MergedWords = own;
            }

            return;
        }

        // a list being prepared in the background is waited for rather than built twice
        loaded.List = source is { } file
            ? WordIndexCache.GetOrBuild(file, KeptOrBuilt(Loop, Language, file))
            : WordIndex.Build(LoadList(assets, path), culture);
        loaded.Words = loaded.List.WithPlayerWords(own);
        loaded.MergedWords = own;
        loaded.WordsSource = source;
        loaded.PreparingSource = null;
    }

    /// <summary>
    /// How often each letter of the language occurs in its word list: the list's index is the one loaded, or the one
    /// being prepared (waited for), or built now and kept for <see cref="InitializeWords(Languages)"/>; a missing list
    /// counts every letter once.
    /// </summary>
    internal static LetterCounts LetterCountsOf(Languages Language)
    {
        var loaded = Loaded;
        var path = ResourcePaths.GetWordsPath(Language);
        var culture = LanguageCulture.Of(Language);
        if (Describe(Loop.Assets, path, culture) is not { } source)
        {
            return LetterCounts.Count(LanguageCulture.ToLower(new string(Alphabets.Of(Language)), Language), Language);
        }

        var index = source == loaded.WordsSource ? loaded.List : WordIndexCache.GetOrBuild(source, KeptOrBuilt(Loop, Language, source));
        return LetterCountsKeeper.For(index, Language);
    }

    /// <summary>Whether the word counts as existing only because it is one of the player's own words.</summary>
    public static bool IsPlayerWord(string Word) => Words.IsPlayerWord(Word);

    /// <summary>
    /// Starts building the index of a language's list in the background, so that the start of a game, which needs
    /// it, does not stall a frame for it; <see cref="InitializeWords(Languages)"/> takes the result when it is for
    /// the same unchanged list. A list already loaded, or being prepared, is not prepared again.
    /// </summary>
    public static void PrepareWords(Languages Language)
    {
        var loaded = Loaded;
        var path = ResourcePaths.GetWordsPath(Language);
        var culture = LanguageCulture.Of(Language);
        if (Describe(Loop.Assets, path, culture) is not { } source || source == loaded.WordsSource || source == loaded.PreparingSource)
        {
            return;
        }

        loaded.PreparingSource = source;
        var build = KeptOrBuilt(Loop, Language, source);
        _ = Task.Run(() => WordIndexCache.GetOrBuild(source, build));
    }

    /// <summary>Without a language there is no list to load.</summary>
    public static void InitializeWords()
    {
    }

    /// <summary>
    /// Whether a word counts as existing: one of the words written so far, or an entry of <see cref="Words"/>.
    /// Both comparisons are exact; the caller lowers the word by the same rules as the list.
    /// </summary>
    public static bool IsWordExist(string Word, List<string>? WrittenWords) => WordRules.Exists(Word, WrittenWords, Words);

    /// <summary>Loads the flag pictures unless some are loaded already.</summary>
    public static void InitializeFlags()
    {
        if (Flags is { Count: > 0 })
        {
            return;
        }

        Flags = Loop.Assets.LoadPictures(ResourcePaths.Flags);
    }

    /// <summary>The flag picture named after the language, whatever the case of its name, or none.</summary>
    public static Picture? GetFlag(Languages language)
    {
        InitializeFlags();
        var name = LanguageCulture.ToLower(language.ToString(), Languages.English);
        return Flags!.Find(flag => LanguageCulture.ToLower(flag.Name, Languages.English) == name);
    }

    /// <summary>The loaded template named ID, else the template the asset store holds under Path, else none.</summary>
    public static Template? GetResource(string ID, string Path)
    {
        LoadedResources ??= [];
        return LoadedResources.Find(template => template.Name == ID) ?? Loop.Assets.GetTemplate(Path);
    }

    // the worker takes the loop's assets, folder and writer with it: it never asks which loop is current on its own
    // thread; the index kept in the data folder spares a later start the build
    private static Func<WordIndex> KeptOrBuilt(GameLoop loop, Languages language, WordsSource source)
    {
        var assets = loop.Assets;
        var folder = loop.DataDirectory;
        var writer = loop.CacheWriter;
        var path = ResourcePaths.GetWordsPath(language);
        return () =>
        {
            var index = WordIndexKeeper.LoadOrBuild(source.File, source.Culture, () => WordIndex.Build(LoadList(assets, path), source.Culture), folder, DiskFileSystem.Instance, writer);

            // the rack's first draw needs them, and counting the list is work for this thread, not the frame's
            LetterCountsKeeper.For(index, language);
            return index;
        };
    }

    // the player's file is read again only when it changed, so that a restart does not log its skipped lines again
    private static PlayerWords PlayerWordsOf(GameResources loaded, Languages language)
    {
        var file = new FileInfo(PlayerWordsFile.PathIn(Loop.DataDirectory, language));
        var source = file.Exists ? (file.FullName, file.Length, file.LastWriteTimeUtc) : default;
        if (source != loaded.PlayerWordsSource || loaded.PlayerWordsLanguage != language)
        {
            loaded.PlayerWords = file.Exists ? PlayerWordsFile.Read(Loop.DataDirectory, language, DiskFileSystem.Instance) : PlayerWords.None;
            loaded.PlayerWordsSource = source;
            loaded.PlayerWordsLanguage = language;
        }

        return loaded.PlayerWords;
    }

    // a byte-order mark is how the file says it is UTF-8, not a part of its first word
    private static string LoadList(AssetStore assets, string path)
    {
        var text = assets.LoadText(path);
        return text.StartsWith('\uFEFF') ? text[1..] : text;
    }

    private static WordsSource? Describe(AssetStore assets, string path, CultureInfo culture)
    {
        var file = assets.FindText(path);
        if (file is null)
        {
            return null;
        }

        var info = new FileInfo(file);
        return new WordsSource(info.FullName, info.Length, info.LastWriteTimeUtc, culture);
    }
}
