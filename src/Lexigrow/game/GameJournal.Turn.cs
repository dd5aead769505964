using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Engine.Diagnostics;

namespace Lexigrow.Game;

/// <summary>The letters placed and taken back, and the turns confirmed or refused.</summary>
public sealed partial class GameJournal
{
    // the cells of the turn as last seen, with their letters: the list is re-sorted on every change, and a cell
    // sent back to the rack by the exchange screen loses its letter before it leaves the list
    private readonly Dictionary<WorldLetter, string> placed = [];
    private readonly List<WorldLetter> gone = [];
    private int coinsAtTurnStart;

    private static string At(WorldLetter cell) => Invariant($"({cell.X}, {cell.Y})");

    private void WritePlacementChanges()
    {
        var current = LetterManager.Instance!.PlacedWorldLetters;
        gone.Clear();
        foreach (var cell in placed.Keys)
        {
            if (!current.Contains(cell))
            {
                gone.Add(cell);
            }
        }

        foreach (var cell in gone)
        {
            Log.Info($"take back: {placed[cell]} from {At(cell)}");
            placed.Remove(cell);
        }

        foreach (var cell in current)
        {
            if (placed.ContainsKey(cell))
            {
                continue;
            }

            if (placed.Count == 0)
            {
                coinsAtTurnStart = CoinManager.Instance!.Coin;
            }

            placed.Add(cell, cell.LetterValue);
            Log.Info($"place: {cell.LetterValue} at {At(cell)}");
        }
    }

    // the letters were paid for in the level rise, before this runs
    private void WriteTurnConfirmed()
    {
        var paid = CoinManager.Instance!.Coin - coinsAtTurnStart;
        placed.Clear();
        var placedWords = LetterManager.Instance!.PlacedWords;
        var words = string.Join(", ", placedWords);
        Log.Info(Invariant($"turn: confirmed {words}; coins {paid:+0;-0;+0}; level {GameManager.Instance!.Level}"));
        WriteBestBeside(placedWords, paid);
    }

    // the reason the error pill shows; the log writes one of several lines as one, its lines joined by " | "
    private void WriteTurnRefused()
    {
        var error = LetterManager.Instance!.GetNotConfirmedError();
        Log.Info(error.Length == 0 ? "turn: refused" : "turn: refused " + error);
    }
}
