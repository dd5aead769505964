using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Model;
using Lexigrow.Moves;
using Lexigrow.Testing.Moves;
using Lexigrow.Tests.Model;

namespace Lexigrow.Tests.Moves;

public sealed class MoveFinderTests
{
    private const string List = "at ta ate eat tea be cat act aa";

    /// <summary>
    /// Placements on small boards (see <see cref="TextBoard"/>; every letter drawn is locked): the map, the rack, the
    /// words written before, then every placement best first, each as the map with its letters in small type and,
    /// after a space, its coins (each letter pays its place in the alphabet) and its kept words.
    /// </summary>
    public static TheoryData<string, string, string, string> Boards => new()
    {
        // on an empty board two letters touch each other; ties go by column, then by letter
        { "...", "A T", "", "at. 21 AT, ta. 21 TA, .at 21 AT, .ta 21 TA" },

        // nothing to place, or nowhere to place it
        { "...", "", "", "" },
        { "AT", "E", "", "" },

        // a single letter needs a filled neighbour, and both its runs must read
        { "A..", "T", "", "At. 21 AT" },
        { "A.E", "T", "", "AtE 26 ATE" },

        // a missing coordinate ends a run: the T beyond it is no part of the word
        { "A#.", "T", "", "" },
        { "#A.#T", "T", "", "#At#T 21 AT" },

        // a crossing word through the last letter is kept and doubles the coins, one through the first is only
        // checked; a single letter is the last, and every letter read pays once
        { "..B/AT.", "E", "", "..B/ATe 56 ATE BE" },
        { "B../.AT", "E", "", "B../eAT 56 EAT BE" },
        { "B###/..T#", "E A", "", "B###/eaT# 28 EAT, B###/.aT# 21 AT, B###/e.T# 7 BE" },
        { "..Q/AT.", "E", "", "" },

        // a filled cell between placed letters joins them into one run; an empty one splits them into two runs,
        // which the check would accept letter by letter but which is not one placement
        { "C.T.", "A T", "", "CaT. 24 CAT, C.Ta 21 TA" },
        { "A...A", "T T", "", "At..A 21 AT, A..tA 21 TA" },

        // equal letters in two slots give each placement once
        { "...", "A A", "", "aa. 2 AA, .aa 2 AA" },

        // a word written before counts though the list lacks it
        { "...", "Z Z", "zz", "zz. 52 ZZ, .zz 52 ZZ" },
        { "...", "Z Z", "", "" },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void FindAll_ListsEveryPlacementTheCheckAccepts_BestFirst(string map, string rack, string written, string expected)
    {
        var board = TextBoard.Parse(map);
        var words = TextBoard.Words(List, written);
        var found = MoveFinder.For((WordIndex)words.List).FindAll(board.Grid, TextBoard.Split(rack), words, AlphabetPlace, CancellationToken.None);
        Assert.Equal(expected, string.Join(", ", found.Select(placement => Draw(map, placement))));
    }

    /// <summary>
    /// The boards above with each way of pricing: the best alone is the first listed, or none alike. Letters that
    /// cost coins (the vowels here) leave the search no bound on what a branch can still pay.
    /// </summary>
    public static TheoryData<string, string, string, bool> BoardsAndPrices()
    {
        var rows = new TheoryData<string, string, string, bool>();
        foreach (var row in Boards)
        {
            rows.Add((string)row[0], (string)row[1], (string)row[2], false);
            rows.Add((string)row[0], (string)row[1], (string)row[2], true);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(BoardsAndPrices))]
    public void FindBest_IsTheFirstPlacementListed(string map, string rack, string written, bool vowelsCost)
    {
        var board = TextBoard.Parse(map);
        var words = TextBoard.Words(List, written);
        var finder = MoveFinder.For((WordIndex)words.List);
        Func<string, int> pointsOf = vowelsCost ? letter => "AEIOU".Contains(letter, StringComparison.Ordinal) ? -AlphabetPlace(letter) : AlphabetPlace(letter) : AlphabetPlace;

        var best = finder.FindBest(board.Grid, TextBoard.Split(rack), words, pointsOf, CancellationToken.None);

        var first = finder.FindAll(board.Grid, TextBoard.Split(rack), words, pointsOf, CancellationToken.None).FirstOrDefault();
        Assert.Equal(first is null ? "none" : Draw(map, first), best is null ? "none" : Draw(map, best));
    }

    [Fact]
    public void FindAll_GivesEqualLettersTheLowestSlots_InTheOrderTheCheckReadsThem()
    {
        var board = TextBoard.Parse("C..");
        var words = TextBoard.Words(List);
        var found = MoveFinder.For((WordIndex)words.List).FindAll(board.Grid, ["T", "A", "X", "A", "T"], words, AlphabetPlace, CancellationToken.None);
        var cat = Assert.Single(found, placement => placement.Words.SequenceEqual(["CAT"]));
        Assert.Equal([new PlacedLetter(new Coordinate(1, 0), 1, "A"), new PlacedLetter(new Coordinate(2, 0), 0, "T")], cat.Letters);
    }

    [Theory]
    [InlineData("tr-TR", "I Ş İ", "IŞ")]
    [InlineData("en-US", "I Ş İ", "")]
    public void FindAll_LowersTheLettersByTheRulesOfTheLanguage(string culture, string rack, string expected)
    {
        var rules = CultureInfo.GetCultureInfo(culture);
        var grid = new BoardGrid();
        grid.Add(new Coordinate(0, 0));
        grid.Add(new Coordinate(1, 0));
        var words = TextBoard.Words("ış", culture: rules);
        var found = MoveFinder.For((WordIndex)words.List).FindAll(grid, TextBoard.Split(rack), words, _ => 1, CancellationToken.None);
        Assert.Equal(expected, string.Join(' ', found.SelectMany(placement => placement.Words).Distinct()));
    }

    [Fact]
    public void FindAll_LeavesTheBoardAsItWas()
    {
        var board = TextBoard.Parse("..B/AT.");
        board.Grid.Get(new Coordinate(0, 0))!.IsMarked = true;
        var words = TextBoard.Words(List);
        MoveFinder.For((WordIndex)words.List).FindAll(board.Grid, ["E", "A"], words, AlphabetPlace, CancellationToken.None);
        Assert.Equal((".../+..", ""), (board.Marks(), board.Grid.Get(new Coordinate(2, 0))!.Letter));
    }

    [Fact]
    public void FindAllAndFindBest_StopWhenCancelled()
    {
        var words = TextBoard.Words(List);
        var finder = MoveFinder.For((WordIndex)words.List);
        using var cancel = new CancellationTokenSource();
        cancel.Cancel();
        Assert.Throws<OperationCanceledException>(() => finder.FindAll(TextBoard.Parse("...").Grid, ["A", "T"], words, AlphabetPlace, cancel.Token));
        Assert.Throws<OperationCanceledException>(() => finder.FindBest(TextBoard.Parse("...").Grid, ["A", "T"], words, AlphabetPlace, cancel.Token));
    }

    [Fact]
    public void FindAll_RefusesRulesOverAnotherList()
    {
        var words = TextBoard.Words(List);
        Assert.Throws<ArgumentException>(() =>
            MoveFinder.For(WordIndex.Empty).FindAll(TextBoard.Parse("...").Grid, ["A", "T"], words, AlphabetPlace, CancellationToken.None));
    }

    [Fact]
    public void For_BuildsOneFinderForEachIndex_WhoeverAsksFirst()
    {
        var index = WordIndex.Build("at\nta", TextBoard.English);
        var finders = new MoveFinder[8];
        Parallel.For(0, finders.Length, i => finders[i] = MoveFinder.For(index));
        Assert.All(finders, finder => Assert.Same(finders[0], finder));
        Assert.NotSame(finders[0], MoveFinder.For(WordIndex.Build("at\nta", TextBoard.English)));
    }

    // the player's own words are words of the rules as the list's are; the list's graph is shared with every index
    // that merges words of a player into it, so that each start does not build it again
    [Fact]
    public void FindAll_OverAListWithThePlayersOwnWords_PlacesThemToo_OnTheListsOwnGraph()
    {
        var list = WordIndex.Build("at\nta", TextBoard.English);
        var merged = list.WithPlayerWords(new PlayerWords(["zz"]));
        var words = new WordRules(merged, [], TextBoard.English);

        var found = MoveFinder.For(merged).FindAll(TextBoard.Parse("...").Grid, ["Z", "Z", "A", "T"], words, AlphabetPlace, CancellationToken.None);

        Assert.Contains(found, placement => placement.Words.SequenceEqual(["ZZ"]));
        Assert.Contains(found, placement => placement.Words.SequenceEqual(["AT"]));
        Assert.Same(MoveFinder.For(list), MoveFinder.For(merged));
        Assert.Same(list, list.WithPlayerWords(PlayerWords.None));
    }

    // a file of own words as large as the game reads (1 MB): its graph is built with the first search over the
    // merged list, and a later search of the same list costs what it costs without the file
    [Fact]
    public void FindAll_OverAFullFileOfOwnWords_BuildsTheirGraphOnce_NotForEverySearch()
    {
        var own = FullOwnWords.Of(Languages.English).Append("zz");
        var merged = WordIndex.Build("at\nta", TextBoard.English).WithPlayerWords(new PlayerWords(own));
        var words = new WordRules(merged, ["ta"], TextBoard.English);
        var finder = MoveFinder.For(merged);

        var first = AllocatedBy(() => finder.FindAll(TextBoard.Parse("...").Grid, ["Z", "Z", "A", "T"], words, AlphabetPlace, CancellationToken.None));
        IReadOnlyList<Placement> found = [];
        var again = AllocatedBy(() => found = finder.FindAll(TextBoard.Parse("...").Grid, ["Z", "Z", "A", "T"], words, AlphabetPlace, CancellationToken.None));

        Assert.Contains(found, placement => placement.Words.SequenceEqual(["ZZ"]));
        Assert.True(again < first / 20, $"the first search allocated {first} bytes, the second {again}");
    }

    // the other end of the file's size: one word of a million letters, which no board holds
    [Fact]
    public void FindAll_WithAnOwnWordOfAMillionLetters_ListsTheListsPlacements_SearchAfterSearch()
    {
        var merged = WordIndex.Build("at\nta", TextBoard.English).WithPlayerWords(new PlayerWords([new string('a', 1_000_000)]));
        var words = new WordRules(merged, [], TextBoard.English);
        var finder = MoveFinder.For(merged);

        var first = AllocatedBy(() => finder.FindAll(TextBoard.Parse("...").Grid, ["A", "T", "A"], words, AlphabetPlace, CancellationToken.None));
        IReadOnlyList<Placement> found = [];
        var again = AllocatedBy(() => found = finder.FindAll(TextBoard.Parse("...").Grid, ["A", "T", "A"], words, AlphabetPlace, CancellationToken.None));

        Assert.Contains(found, placement => placement.Words.SequenceEqual(["AT"]));
        Assert.True(again < first / 20, $"the first search allocated {first} bytes, the second {again}");
    }

    private static long AllocatedBy(Action search)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        search();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static int AlphabetPlace(string letter) => letter[0] - 'A' + 1;

    // the map with the placement's letters in small type, then its coins and its words
    private static string Draw(string map, Placement placement)
    {
        var rows = map.Split('/').Select(row => row.ToCharArray()).ToArray();
        foreach (var letter in placement.Letters)
        {
            rows[rows.Length - 1 - letter.At.Y][letter.At.X] = char.ToLowerInvariant(letter.Letter[0]);
        }

        return $"{string.Join('/', rows.Select(row => new string(row)))} {placement.Coins} {string.Join(' ', placement.Words)}";
    }
}
