using System.Globalization;
using System.Text;
using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Letters;

namespace Lexigrow.Game;

/// <summary>The rack's letters, written once per frame in which any changed, and the exchanges.</summary>
public sealed partial class GameJournal
{
    private readonly StringBuilder line = new();
    private readonly List<(UILetter Tile, string Letter)> selection = [];
    private UILetter[] tiles = [];
    private int[] slots = [];
    private bool isRackChanged;
    private int coinsBeforeExchange;

    // a changed rack is written in the next frame
    /// <inheritdoc/>
    public bool IsMoving => isRackChanged;

    /// <inheritdoc/>
    protected override void EveryFrame()
    {
        if (!isRackChanged)
        {
            return;
        }

        isRackChanged = false;
        WriteRack();
    }

    // the tiles register with the letter manager only at their own start, which comes after this one
    private void SubscribeRack()
    {
        tiles = [.. SceneObject.Scene.FindAll<UILetter>()];
        slots = new int[tiles.Length];
        foreach (var tile in tiles)
        {
            tile.OnLetterValueSet.Subscribe(NoteRackChange);
        }
    }

    private void NoteRackChange() => isRackChanged = true;

    // by the slot each tile is at home in, which a carried or sliding tile's position does not tell
    private void WriteRack()
    {
        for (var i = 0; i < tiles.Length; i++)
        {
            slots[i] = tiles[i].Order;
        }

        Array.Sort(slots, tiles);
        line.Clear().Append("rack:");

        // a tile without a letter (before the first start) keeps its place in the line
        foreach (var tile in tiles)
        {
            line.Append(' ').Append(tile.LetterValue.Length == 0 ? "_" : tile.LetterValue);
        }

        Log.Info(line.ToString());
    }

    // the exchange gives the selected tiles their new letters before it is announced
    private void NoteSelection()
    {
        selection.Clear();
        foreach (var tile in LetterManager.Instance!.LettersToChange ?? [])
        {
            selection.Add((tile, tile.LetterValue));
        }

        coinsBeforeExchange = CoinManager.Instance!.Coin;
    }

    private void WriteExchange()
    {
        line.Clear().Append("exchange:");
        foreach (var (_, letter) in selection)
        {
            line.Append(' ').Append(letter);
        }

        line.Append(" ->");
        foreach (var (tile, _) in selection)
        {
            line.Append(' ').Append(tile.LetterValue);
        }

        var cost = coinsBeforeExchange - CoinManager.Instance!.Coin;
        line.Append("; cost ").Append(cost.ToString(CultureInfo.InvariantCulture));
        Log.Info(line.ToString());
    }
}
