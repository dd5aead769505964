using BenchmarkDotNet.Attributes;
using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Language;
using Lexigrow.Model;

namespace Lexigrow.Benchmarks;

/// <summary>
/// The check of a turn on the largest board, by the game's check and by the plain scan of every cell and every
/// word, against the language's full list. The board is a continued game of 31 x 31 locked letters with room for
/// one turn (<see cref="LargeBoard"/>): row 0 is free from column -4 to 4, and so are rows 1 and -2 from column -3
/// to 3, while row -1 holds there the second letters of seven two-letter words. The turn places the seven letters
/// of PLANETS (Turkish: İSTEKLİ) in row 0 from column -3, so every placed letter reads across as the whole word and
/// down as a two-letter word (pa la at ne es ta so; il su ta el ki la il), and the check runs to its end: fourteen
/// words looked up, none refused. The model's check is the same rules on the same board without the scene's cells.
/// </summary>
[MemoryDiagnoser]
public class BoardCheckBenchmarks
{
    private string dataDirectory = null!;
    private GameHost host = null!;
    private LetterManager letters = null!;
    private LiteralBoardRules literal = null!;
    private List<Coordinate> placed = null!;
    private WordRules words = null!;

    [Params(Languages.English, Languages.Turkish)]
    public Languages Language { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        dataDirectory = Directory.CreateTempSubdirectory("lexigrow-bench-").FullName;
        LargeBoard.Write(dataDirectory, Language, roomForTurn: true);
        host = LargeBoard.Continue(dataDirectory, Language);
        letters = host.Find<LetterManager>()!;

        // the log's file writes are the same for both checks and not what is measured here
        Log.Configure(null, console: false);
        var word = LargeBoard.TurnWord(Language);
        for (var i = 0; i < word.Length; i++)
        {
            var cell = letters.GetWorldLetter(i - 3, 0)!;
            cell.SetLetterValue(word[i].ToString());
            cell.SetIsPlacedTrue();
            letters.AddToPlacedWorldLetters(cell);
        }

        var lines = File.ReadAllText(Path.Combine(GameAssets.Directory, "Words", Language + ".txt")).Split('\n');
        literal = new LiteralBoardRules(letters, [.. lines], LanguageCulture.Of(Language));
        placed = letters.PlacedWorldLetters.ConvertAll(cell => cell.Cell.Coordinate);
        words = new WordRules(ResourceData.Words, letters.WrittenWords, LanguageCulture.Of(Language));
        var locked = letters.AllLetters.Count(cell => cell.IsLocked);
        if (letters.AllLetters.Count != LargeBoard.Side * LargeBoard.Side || locked != LargeBoard.Letters(Language, roomForTurn: true).Count
            || !letters.IsWordsValid() || letters.PlacedWords.Count != 2 || !literal.IsWordsValid()
            || TurnRules.Check(letters.Grid, placed, words).KeptWords?.Count != 2)
        {
            throw new InvalidOperationException("The benchmark board is not the one intended.");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        Directory.Delete(dataDirectory, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public bool PlainScan() => literal.IsWordsValid();

    [Benchmark]
    public bool GameCheck() => letters.IsWordsValid();

    [Benchmark]
    public bool ModelCheck() => TurnRules.Check(letters.Grid, placed, words).IsValid;
}
