using Lexigrow.Board;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Language;
using Lexigrow.Letters;

namespace Lexigrow.Input;

/// <summary>
/// The letters typed in play and on the exchange screen, put where a press and a release of the pointer would put
/// them: a rack letter onto the cursor's cell, Backspace's take-back of the latest letter, an exchange tile's pick.
/// </summary>
internal sealed class KeyboardLetters(BoardCursor cursor, BoardCursorHistory history)
{
    private static LetterManager Manager => LetterManager.Instance!;

    // true when a typed letter is on the rack, placed or not; why each letter that was not placed was not
    public bool Place(string text, List<string> refusals)
    {
        var found = false;
        foreach (var letter in TypedLetters(text))
        {
            var tile = RackTileShowing(letter);
            found |= tile is not null;
            if ((tile is null ? $"the rack has no {letter} to place" : PlaceOnCursor(tile)) is { } why)
            {
                refusals.Add($"the letter {letter} was not placed: {why}");
            }
            else
            {
                cursor.Show();
            }
        }

        return found;
    }

    // what a press on the tile and a release over the cursor's cell do, the cell deciding whether it takes it; why
    // the letter was not placed, or none
    private string? PlaceOnCursor(UILetter tile)
    {
        if (Manager.CarriedLetter is not null)
        {
            return "a tile is carried";
        }

        if (cursor.Cell is not { } cell)
        {
            return "the cursor is on no cell";
        }

        tile.Click();
        if (!tile.IsAvailable)
        {
            return "the board is being built";
        }

        cell.ReceiveDrop();
        tile.DropCarried();
        if (cell.BoundedLetter != tile)
        {
            return $"the cell ({cell.X}, {cell.Y}) is taken";
        }

        var (dx, dy) = history.Direction;
        cursor.MoveBy(dx, dy);
        return null;
    }

    // a letter that found no place is not lost without a sign: the cursor shakes and the log says why
    public void Refuse(List<string> refusals)
    {
        if (refusals.Count == 0)
        {
            return;
        }

        refusals.ForEach(Log.Info);
        cursor.ShakeRefused();
    }

    // what a press on the cell and the release after it do, so that the tile ends at home rather than carried
    public void TakeBackLatest()
    {
        if (!Manager.IsLettersGenerated || history.Latest is not { BoundedLetter: { } tile } cell)
        {
            return;
        }

        cell.Press();
        tile.DropCarried();
        cursor.MoveTo(cell.X, cell.Y);
    }

    // true when a typed letter is on the exchange screen; a letter picks its first tile not picked yet, and once
    // every tile of it is picked, the next press of it lets them all go
    public bool ToggleExchangeTiles(string text, List<ChangeLetter> exchangeTiles)
    {
        var found = false;
        foreach (var letter in TypedLetters(text))
        {
            var tiles = exchangeTiles.FindAll(tile => tile.LetterValue == letter);
            if (tiles.Count == 0)
            {
                continue;
            }

            found = true;
            if (tiles.Find(tile => !tile.IsChanging) is { } next)
            {
                next.Click();
            }
            else
            {
                tiles.ForEach(tile => tile.Click());
            }
        }

        return found;
    }

    private static UILetter? RackTileShowing(string letter)
    {
        UILetter? leftmost = null;
        foreach (var tile in Manager.UILetters ?? [])
        {
            // a tile below full size is placed on the board or still popping in, as a refill reads it
            if (tile.LetterValue == letter && !tile.IsAvailable && (int)tile.Transform.LocalScale.X >= 1
                && (leftmost is null || tile.InitialLocalPosition.X < leftmost.InitialLocalPosition.X))
            {
                leftmost = tile;
            }
        }

        return leftmost;
    }

    // the typed letters, upper-cased by the selected language's rules as the tiles hold them
    private static IEnumerable<string> TypedLetters(string text)
    {
        var language = LanguageManager.Instance!.SelectedLanguage;
        foreach (var c in text)
        {
            if (char.IsLetter(c))
            {
                yield return LanguageCulture.ToUpper(c.ToString(), language);
            }
        }
    }
}
