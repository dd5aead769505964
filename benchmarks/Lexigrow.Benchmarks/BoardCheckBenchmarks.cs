using BenchmarkDotNet.Attributes;
using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Presentation;
using Lexigrow.Language;
using Lexigrow.Save;
using Lexigrow.Scenes;

namespace Lexigrow.Benchmarks;

/// <summary>
/// The check of a turn: seven letters placed in a row on a 25 x 25 board, judged against the full English list,
/// by the game's check and by the plain scan of every cell and every word.
/// </summary>
[MemoryDiagnoser]
public class BoardCheckBenchmarks
{
    private const string Word = "PLANETS";
    private string dataDirectory = null!;
    private GameHost host = null!;
    private LetterManager letters = null!;
    private LiteralBoardRules literal = null!;

    [GlobalSetup]
    public void Setup()
    {
        dataDirectory = Directory.CreateTempSubdirectory("lexigrow-bench-").FullName;
        host = GameHost.CreateHeadless(new GameHostOptions { DataDirectory = dataDirectory, Seed = 1 });
        host.LoadScene(GameScenes.Gameplay);
        Prefs.SetLevel(GameplayRules.Growth.Find(step => step.Size == 25)!.WrittenWordNumber, Languages.English);
        host.RunFrames(2);
        var start = host.FindAll<Button>().Single(button => button.SceneObject.Name == "Start Button");
        var (x, y) = host.ScreenPointOf(start);
        host.Tap(x, y);
        letters = host.Find<LetterManager>()!;
        while (!letters.IsLettersGenerated)
        {
            host.RunFrames(1);
        }

        // the log's file writes are the same for both checks and not what is measured here
        Log.Configure(null, console: false);
        for (var i = 0; i < Word.Length; i++)
        {
            var cell = letters.GetWorldLetter(i - 3, 0)!;
            cell.SetLetterValue(Word[i].ToString());
            cell.SetIsPlacedTrue();
            letters.AddToPlacedWorldLetters(cell);
        }

        var lines = File.ReadAllText(Path.Combine(GameAssets.Directory, "Words", "English.txt")).Split('\n');
        literal = new LiteralBoardRules(letters, [.. lines], LanguageCulture.Of(Languages.English));
        if (letters.AllLetters.Count != 625 || !letters.IsWordsValid() || !literal.IsWordsValid())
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
}
