using System.Globalization;
using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Model;
using Lexigrow.Save;
using Lexigrow.Scenes;

namespace Lexigrow.Benchmarks;

/// <summary>
/// A saved game for the measurements in the real window: the largest board with room for a turn, or the smallest
/// board, and a rack holding the turn's word, so that a script can play the turn (and set coins flying) with the
/// mouse. It prints where to drag each tile, rehearsed on a headless game of the window's size.
/// </summary>
public static class WindowTurn
{
    private const string SmallWord = "CAT";

    /// <summary>Stores the game and writes one line a tile: its slot's screen point and its cell's, window pixels from the top left.</summary>
    public static void Write(string dataDirectory, Languages language, bool large, int width, int height, TextWriter output)
    {
        var word = large ? LargeBoard.TurnWord(language) : SmallWord;
        using (var host = GameHost.CreateHeadless(new GameHostOptions { DataDirectory = dataDirectory }))
        {
            Prefs.SetLevel(large ? LargeBoard.Level : 1, language);
            Prefs.SaveWorldLetters(large ? LargeBoard.Letters(language, roomForTurn: true) : [], language);
            var rack = word.PadRight(Rack.SlotCount, 'E');
            Prefs.SaveUILetters([.. rack.Select((letter, slot) => new LetterSaveData((int)(PlayScreens.SlotStartX + (PlayScreens.SlotStep * slot)), 0, letter.ToString()))], language);
        }

        var rehearsal = Directory.CreateTempSubdirectory("lexigrow-rehearsal-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(dataDirectory))
            {
                File.Copy(file, Path.Combine(rehearsal, Path.GetFileName(file)));
            }

            using var game = LargeBoard.Continue(rehearsal, language, width, height);
            var letters = game.Find<LetterManager>()!;
            var first = -(word.Length / 2);
            for (var slot = 0; slot < word.Length; slot++)
            {
                var tile = game.FindAll<Letters.UILetter>().Single(t => t.GetIndex() == slot);
                var (fromX, fromY) = game.ScreenPointOf(tile);
                var (toX, toY) = game.ScreenPointOf(letters.GetWorldLetter(first + slot, 0)!);
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{fromX:0} {height - fromY:0} {toX:0} {height - toY:0}"));
            }
        }
        finally
        {
            Directory.Delete(rehearsal, recursive: true);
        }
    }
}
