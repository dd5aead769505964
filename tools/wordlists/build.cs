// Builds the game's word lists, Assets/Words/English.txt and Turkish.txt,
// from the pinned upstream sources that build.sh fetches and unpacks.
//
//   dotnet run build.cs -- <scowl-deb-root> <dictionary-tr-dir> <out-dir>
//   dotnet run build.cs -- --self-test
//
// The tool fails loudly instead of guessing whenever a source holds something
// the filters below were not written for, so a changed source can never
// quietly change the game's vocabulary.

#:property GenerateDocumentationFile=true
#:property PublishAot=false

using System.Text;
using System.Text.RegularExpressions;

if (args is ["--self-test"])
{
    return SelfTest.Run();
}

if (args.Length != 3)
{
    Console.Error.WriteLine("usage: dotnet run build.cs -- <scowl-deb-root> <dictionary-tr-dir> <out-dir>");
    Console.Error.WriteLine("       dotnet run build.cs -- --self-test");
    return 2;
}

try
{
    string scowlRoot = args[0], trDir = args[1], outDir = args[2];

    var english = English.Build(scowlRoot);
    var turkish = Turkish.Build(trDir);

    // Words every player will try first: if any is missing the filters are wrong.
    WordList.RequireAll("English", english, ["cat", "quiz", "jazz", "the", "ox", "word", "games"]);
    WordList.RequireAll("Turkish", turkish,
        ["ev", "evde", "kitap", "kitaplar", "ışık", "göz", "çiçek", "ağaç", "su"]);

    Directory.CreateDirectory(outDir);
    string englishPath = Path.Combine(outDir, "English.txt");
    string turkishPath = Path.Combine(outDir, "Turkish.txt");
    WordList.Write(englishPath, english);
    WordList.Write(turkishPath, turkish);

    // Copied byte for byte: the licences must travel with the lists unchanged.
    File.Copy(Path.Combine(scowlRoot, "usr/share/doc/scowl/copyright"),
        Path.Combine(outDir, "LICENSE-SCOWL.txt"), overwrite: true);
    File.Copy(Path.Combine(trDir, "license"),
        Path.Combine(outDir, "LICENSE-dictionary-tr.txt"), overwrite: true);

    Console.WriteLine($"English.txt: {english.Count} words, {new FileInfo(englishPath).Length} bytes");
    Console.WriteLine($"Turkish.txt: {turkish.Count} words, {new FileInfo(turkishPath).Length} bytes");
    return 0;
}
catch (BuildException e)
{
    Console.Error.WriteLine($"error: {e.Message}");
    return 1;
}

sealed class BuildException(string message) : Exception(message);

static class Text
{
    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Strict decoding: a Latin-1 file read as UTF-8 must stop the build, not
    // turn into replacement characters that the filters would silently drop.
    public static string[] ReadLines(string path)
    {
        if (!File.Exists(path))
        {
            throw new BuildException($"missing source file {path}");
        }
        byte[] bytes = File.ReadAllBytes(path);
        int start = bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        string text;
        try
        {
            text = strictUtf8.GetString(bytes, start, bytes.Length - start);
        }
        catch (DecoderFallbackException)
        {
            throw new BuildException($"{path} is not valid UTF-8");
        }
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i] = lines[i].TrimEnd('\r');
        }
        return lines[^1].Length == 0 ? lines[..^1] : lines;
    }
}

static class WordList
{
    public static void RequireAll(string name, HashSet<string> words, string[] required)
    {
        var missing = required.Where(w => !words.Contains(w)).ToArray();
        if (missing.Length > 0)
        {
            throw new BuildException($"{name} list lacks {string.Join(", ", missing)}");
        }
    }

    // Both alphabets lie far below the UTF-16 surrogates, so ordinal UTF-16
    // order is code point order here.
    public static List<string> Sorted(IEnumerable<string> words)
    {
        var list = words.Distinct(StringComparer.Ordinal).ToList();
        list.Sort(StringComparer.Ordinal);
        return list;
    }

    public static void Write(string path, IEnumerable<string> words)
    {
        var sorted = Sorted(words);
        var sb = new StringBuilder();
        foreach (var w in sorted)
        {
            sb.Append(w).Append('\n');
        }
        // Written beside the target and moved, so a failed run never leaves half a list.
        string tmp = path + ".tmp";
        File.WriteAllBytes(tmp, new UTF8Encoding(false).GetBytes(sb.ToString()));
        File.Move(tmp, path, overwrite: true);
        Verify(path, sorted.Count);
    }

    // Re-reads the written file so the game can rely on its layout:
    // no BOM, LF only, one final LF, strictly increasing ordinal order.
    static void Verify(string path, int expectedCount)
    {
        byte[] bytes = File.ReadAllBytes(path);
        if (bytes.AsSpan().StartsWith("\uFEFF"u8) || bytes.Contains((byte)'\r')
            || bytes.Length < 2 || bytes[^1] != '\n' || bytes[^2] == '\n')
        {
            throw new BuildException($"{path}: bad file layout");
        }
        var lines = Text.ReadLines(path);
        if (lines.Length != expectedCount)
        {
            throw new BuildException($"{path}: {lines.Length} lines written, {expectedCount} expected");
        }
        for (int i = 1; i < lines.Length; i++)
        {
            if (string.CompareOrdinal(lines[i - 1], lines[i]) >= 0)
            {
                throw new BuildException($"{path}: not strictly sorted at line {i + 1}");
            }
        }
    }
}

static class English
{
    static readonly string[] categories = ["english", "american", "british", "variant_1", "british_variant_1"];

    static readonly Regex listFile = new(
        @"^(english|american|british|variant_1|british_variant_1)-words\.(\d+)$", RegexOptions.CultureInvariant);

    // Letter plurals and units that SCOWL lists as words but no player would
    // accept as one.
    static readonly HashSet<string> excluded = new(
        "bs cs ds fs ge gs hs js kb ks lm ln ls lx mb mf ms ns ps qs rs se ss ts ws xs ys zs".Split(' '),
        StringComparer.Ordinal);

    // Already lower case and a-z only: this drops proper names, possessives,
    // abbreviations and accented loan words in one rule.
    public static bool Keep(string word) =>
        word.Length >= 2 && word.All(char.IsAsciiLetterLower) && !excluded.Contains(word);

    public static HashSet<string> Build(string debRoot)
    {
        string dir = Path.Combine(debRoot, "usr/share/dict/scowl");
        if (!Directory.Exists(dir))
        {
            throw new BuildException($"no SCOWL lists under {dir}");
        }

        var files = Directory.GetFiles(dir)
            .Select(p => (Path: p, Match: listFile.Match(Path.GetFileName(p))))
            .Where(f => f.Match.Success && int.Parse(f.Match.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture) is >= 10 and <= 80)
            .OrderBy(f => Path.GetFileName(f.Path), StringComparer.Ordinal)
            .ToList();
        foreach (var category in categories)
        {
            if (!files.Any(f => f.Match.Groups[1].Value == category))
            {
                throw new BuildException($"no {category}-words lists of levels 10 to 80 in {dir}");
            }
        }

        var words = new HashSet<string>(StringComparer.Ordinal);
        foreach (var f in files)
        {
            words.UnionWith(Text.ReadLines(f.Path).Where(Keep));
        }

        Console.WriteLine($"SCOWL: {files.Count} lists read: {string.Join(' ', files.Select(f => Path.GetFileName(f.Path)))}");
        return words;
    }
}

static class Turkish
{
    const string letters = "abcçdefgğhıijklmnoöprsştuüvyz";

    static readonly HashSet<string> excluded = new("cm dg dl dm hl hm kg km mm".Split(' '), StringComparer.Ordinal);

    // Membership in the 29 lower-case letters, not char.IsLower: that keeps the
    // dotted/dotless i pair right and drops proper nouns, circumflexed spellings
    // and apostrophe forms like "Ankara'da".
    public static bool Keep(string word) =>
        word.Length >= 2 && word.All(letters.Contains) && !excluded.Contains(word);

    public static HashSet<string> Build(string dir)
    {
        var affixes = Affixes.Parse(Text.ReadLines(Path.Combine(dir, "index.aff")));
        var entries = Dic.Parse(Text.ReadLines(Path.Combine(dir, "index.dic")));

        var words = new HashSet<string>(StringComparer.Ordinal);
        long generated = 0;
        var unknownFlags = new HashSet<int>();
        foreach (var entry in entries)
        {
            foreach (var form in affixes.Expand(entry, unknownFlags))
            {
                generated++;
                if (Keep(form))
                {
                    words.Add(form);
                }
            }
        }

        Console.WriteLine($"dictionary-tr: {entries.Count} stems, {affixes.Count} affix flags, "
            + $"{generated} forms generated, {words.Count} kept"
            + (unknownFlags.Count > 0 ? $", {unknownFlags.Count} flags without affix rules ignored" : ""));
        return words;
    }
}

sealed record DicEntry(string Word, int[] Flags);

static class Dic
{
    // hunspell lets morphological fields like "po:noun" follow the word after a
    // space as well as after a tab.
    static readonly Regex morphAfterSpace = new(@"[ \t]+[a-z][a-z]:", RegexOptions.CultureInvariant);

    public static List<DicEntry> Parse(string[] lines)
    {
        if (lines.Length == 0 || !int.TryParse(lines[0].Trim(), System.Globalization.CultureInfo.InvariantCulture, out int declared) || declared < 0)
        {
            throw new BuildException(".dic does not start with its word count");
        }

        var entries = new List<DicEntry>(declared);
        for (int n = 1; n < lines.Length; n++)
        {
            if (lines[n].Trim().Length > 0)
            {
                entries.Add(ParseLine(lines[n], n + 1));
            }
        }
        // A wrong count means a truncated or mangled download.
        if (entries.Count != declared)
        {
            throw new BuildException($".dic declares {declared} words but holds {entries.Count}");
        }
        return entries;
    }

    public static DicEntry ParseLine(string line, int lineNo)
    {
        int end = line.IndexOf('\t', StringComparison.Ordinal);
        if (end < 0)
        {
            var m = morphAfterSpace.Match(line);
            end = m.Success ? m.Index : line.Length;
        }
        string entry = line[..end];

        // "\/" is a literal slash inside the word; the first bare slash starts the flags.
        int slash = -1;
        for (int i = 0; i < entry.Length && slash < 0; i++)
        {
            if (entry[i] == '\\' && i + 1 < entry.Length && entry[i + 1] == '/')
            {
                i++;
            }
            else if (entry[i] == '/')
            {
                slash = i;
            }
        }
        string word = (slash < 0 ? entry : entry[..slash]).Replace("\\/", "/", StringComparison.Ordinal);
        if (word.Length == 0)
        {
            throw new BuildException($".dic line {lineNo}: empty word");
        }
        int[] flags = slash < 0 ? [] : Affixes.ParseFlags(entry[(slash + 1)..], $".dic line {lineNo}");
        return new DicEntry(word, flags);
    }
}

sealed record AffixGroup(int Flag, bool IsPrefix, bool CrossProduct, List<string> Appends);

sealed class Affixes
{
    readonly Dictionary<int, AffixGroup> groups = [];

    public int Count => groups.Count;

    // FLAG num: decimal ids separated by commas. hunspell only warns about id 0
    // and still applies it, and this dictionary's locative "-de" (evde) is 0.
    public static int[] ParseFlags(string text, string where)
    {
        if (text.Length == 0)
        {
            return [];
        }
        var parts = text.Split(',');
        var flags = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i].Length is 0 or > 5 || !parts[i].All(char.IsAsciiDigit)
                || (flags[i] = int.Parse(parts[i], System.Globalization.CultureInfo.InvariantCulture)) > 65509)
            {
                throw new BuildException($"{where}: bad flag \"{parts[i]}\" in \"{text}\"");
            }
        }
        return flags;
    }

    // Only what this dictionary needs is understood; anything else (NEEDAFFIX,
    // FORBIDDENWORD, compounding, ...) changes which words are valid, so it
    // stops the build rather than being ignored.
    public static Affixes Parse(string[] lines)
    {
        var result = new Affixes();
        bool numericFlags = false;
        for (int n = 0; n < lines.Length; n++)
        {
            var t = Fields(lines[n]);
            if (t.Length == 0 || t[0].StartsWith('#'))
            {
                continue;
            }
            string where = $".aff line {n + 1}";
            switch (t[0])
            {
                case "SET":
                    if (t.Length < 2 || t[1] != "UTF-8")
                    {
                        throw new BuildException($"{where}: only SET UTF-8 is handled");
                    }
                    break;
                case "FLAG":
                    if (t.Length < 2 || t[1] != "num")
                    {
                        throw new BuildException($"{where}: only FLAG num is handled");
                    }
                    numericFlags = true;
                    break;
                case "LANG":
                case "TRY":
                    break; // casing and suggestions only; the letter filter covers casing
                case "SFX":
                case "PFX":
                    if (!numericFlags)
                    {
                        throw new BuildException($"{where}: affix rules before FLAG num");
                    }
                    n = result.ParseGroup(lines, n, t);
                    break;
                default:
                    throw new BuildException($"{where}: unhandled directive {t[0]}");
            }
        }
        return result;
    }

    static string[] Fields(string line) =>
        line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    // Header "SFX flag Y|N count", then count rules "SFX flag strip append condition".
    // Returns the index of the group's last line.
    int ParseGroup(string[] lines, int n, string[] header)
    {
        string kind = header[0];
        string where = $".aff line {n + 1}";
        if (header.Length < 4 || header[2] is not ("Y" or "N")
            || !int.TryParse(header[3], System.Globalization.CultureInfo.InvariantCulture, out int count) || count < 1)
        {
            throw new BuildException($"{where}: bad {kind} header");
        }
        int flag = ParseFlags(header[1], where) is [var f] ? f : throw new BuildException($"{where}: one flag expected");
        if (groups.ContainsKey(flag))
        {
            throw new BuildException($"{where}: flag {flag} defined twice");
        }

        var group = new AffixGroup(flag, kind == "PFX", header[2] == "Y", []);
        for (int i = 0; i < count; i++)
        {
            n++;
            where = $".aff line {n + 1}";
            var t = n < lines.Length ? Fields(lines[n]) : [];
            if (t.Length < 5 || t[0] != kind || t[1] != header[1])
            {
                throw new BuildException($"{where}: rule {i + 1} of {count} for {kind} {flag} expected");
            }
            // Plain appends keep expansion a simple concatenation; stripping or
            // conditions would need real hunspell matching, which is not written.
            if (t[2] != "0")
            {
                throw new BuildException($"{where}: {kind} {flag} strips \"{t[2]}\"; only strip 0 is handled");
            }
            if (t[4] != ".")
            {
                throw new BuildException($"{where}: {kind} {flag} has condition \"{t[4]}\"; only \".\" is handled");
            }
            // Continuation flags would allow a second affix on top of this one.
            if (t[3].Contains('/', StringComparison.Ordinal))
            {
                throw new BuildException($"{where}: {kind} {flag} has continuation flags \"{t[3]}\"; not handled");
            }
            group.Appends.Add(t[3] == "0" ? "" : t[3]);
        }
        groups.Add(flag, group);
        return n;
    }

    // The stem itself, each affix alone, and prefix+suffix pairs where both
    // groups allow cross products.
    public IEnumerable<string> Expand(DicEntry entry, HashSet<int> unknownFlags)
    {
        yield return entry.Word;
        var mine = new List<AffixGroup>(entry.Flags.Length);
        foreach (int flag in entry.Flags)
        {
            if (groups.TryGetValue(flag, out var g))
            {
                mine.Add(g);
            }
            else
            {
                unknownFlags.Add(flag); // hunspell ignores flags nothing defines
            }
        }
        foreach (var g in mine)
        {
            foreach (var a in g.Appends)
            {
                yield return g.IsPrefix ? a + entry.Word : entry.Word + a;
            }
        }
        foreach (var p in mine.Where(g => g.IsPrefix && g.CrossProduct))
        {
            foreach (var s in mine.Where(g => !g.IsPrefix && g.CrossProduct))
            {
                foreach (var pa in p.Appends)
                {
                    foreach (var sa in s.Appends)
                    {
                        yield return pa + entry.Word + sa;
                    }
                }
            }
        }
    }
}

// Covers what the real sources never exercise, so a later source change that
// does exercise it cannot slip through unnoticed.
static class SelfTest
{
    public static int Run()
    {
        int passed = 0, failed = 0;
        void Check(string name, bool ok)
        {
            if (ok)
            {
                passed++;
            }
            else
            {
                failed++;
            }
            Console.WriteLine($"{(ok ? "ok  " : "FAIL")} {name}");
        }

        Check("affix rules that strip, test a condition, chain flags or use unknown directives are rejected",
            Rejects(() => Affixes.Parse(Aff("SFX 1 N 1", "SFX 1 k ğı k")))
            && Rejects(() => Affixes.Parse(Aff("SFX 1 N 1", "SFX 1 0 de [^aı]")))
            && Rejects(() => Affixes.Parse(Aff("SFX 1 N 1", "SFX 1 0 ler/2 .")))
            && Rejects(() => Affixes.Parse(Aff("PFX 1 N 1", "PFX 1 a ön .")))
            && Rejects(() => Affixes.Parse(Aff("NEEDAFFIX 9")))
            && Rejects(() => Affixes.Parse(Aff("SFX 1 N 2", "SFX 1 0 de .")))
            && Rejects(() => Affixes.Parse(["SFX 1 N 1", "SFX 1 0 de ."]))
            && !Rejects(() => Affixes.Parse(Aff("SFX 1 N 1", "SFX 1 0 de .", "# note", "PFX 2 Y 1", "PFX 2 0 ön ."))));

        var aff = Affixes.Parse(Aff(
            "SFX 0 Y 2", "SFX 0 0 de .", "SFX 0 0 0 .",
            "SFX 1 N 1", "SFX 1 0 ler .",
            "PFX 2 Y 1", "PFX 2 0 ön ."));
        var forms = aff.Expand(new DicEntry("ev", [0, 1, 2, 7]), []).ToHashSet();
        var stemOnly = aff.Expand(new DicEntry("su", []), []).ToHashSet();
        Check("expansion keeps stems and applies flag 0, prefixes and only cross-product pairs",
            forms.SetEquals(["ev", "evde", "evler", "önev", "önevde"]) && stemOnly.SetEquals(["su"]));

        var tab = Dic.ParseLine("kedi/3,14\tpo:noun", 2);
        var space = Dic.ParseLine("kedi/3 st:kedi", 2);
        var slash = Dic.ParseLine(@"ve\/veya/5", 2);
        var bare = Dic.ParseLine("su", 2);
        Check(".dic lines with morphology, escaped slashes or no flags parse",
            tab is { Word: "kedi", Flags: [3, 14] } && space is { Word: "kedi", Flags: [3] }
            && slash is { Word: "ve/veya", Flags: [5] } && bare is { Word: "su", Flags: [] }
            && Rejects(() => Dic.ParseLine("kedi/3,,4", 2)) && Rejects(() => Dic.ParseLine("kedi/x", 2))
            && Rejects(() => Dic.Parse(["3", "ev", "su"])));

        Check("Turkish filter keeps only the 29 lower-case letters",
            Turkish.Keep("ışık") && Turkish.Keep("kitaplarımızdan") && Turkish.Keep("iç")
            && !Turkish.Keep("Işık") && !Turkish.Keep("İstanbul") && !Turkish.Keep("kâğıt")
            && !Turkish.Keep("ankara'da") && !Turkish.Keep("quiz") && !Turkish.Keep("o") && !Turkish.Keep("kg"));

        Check("English filter keeps only plain lower-case words",
            English.Keep("ox") && English.Keep("jazz")
            && !English.Keep("cat's") && !English.Keep("Cat") && !English.Keep("café")
            && !English.Keep("a") && !English.Keep("ms") && !English.Keep("ge"));

        var sorted = WordList.Sorted(["zil", "çay", "ev", "ağaç", "ev", "ışık", "iç", "şu"]);
        Check("lists sort by code point and drop duplicates",
            sorted.SequenceEqual(["ağaç", "ev", "iç", "zil", "çay", "ışık", "şu"]));

        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    static bool Rejects(Action action)
    {
        try
        {
            action();
            return false;
        }
        catch (BuildException)
        {
            return true;
        }
    }

    static string[] Aff(params string[] rules) => ["SET UTF-8", "FLAG num", .. rules];
}
