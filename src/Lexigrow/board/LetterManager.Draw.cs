using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Letters;
using Lexigrow.Model;
using Lexigrow.Settings;

namespace Lexigrow.Board;

/// <summary>
/// How the rack's tiles draw their letters: evenly over the alphabet, or balanced, each letter as often as the
/// language's words hold it and every deal, refill and exchange leaving two vowels and two consonants in the rack.
/// </summary>
public sealed partial class LetterManager
{
    /// <summary>The draw in play: the one the command line chose, else the player's setting.</summary>
    public LetterDraw LetterDraw => SettingsManager.Instance?.LetterDraw ?? LetterDraw.Balanced;

    /// <summary>
    /// The tiles given, and only those, are about to draw new letters one by one: each draw then knows which of the
    /// others keep their letters.
    /// </summary>
    public void BeginDraw(IEnumerable<UILetter> tiles)
    {
        ArgumentNullException.ThrowIfNull(tiles);
        foreach (var tile in Rack.Tiles)
        {
            tile.IsDrawPending = false;
        }

        foreach (var tile in tiles)
        {
            tile.Tile.IsDrawPending = true;
        }
    }

    /// <summary>
    /// A balanced letter of the selected language for the tile: from the group its start flag promised, or the
    /// group the rack lacks, weighted by the list's counts.
    /// </summary>
    public string DrawBalanced(RackTile tile) =>
        RackBalance.Draw(Rack.Tiles, tile, ResourceData.LetterCountsOf(SelectedLanguage), SharedRandom.Source);

    // a deal gives every tile a new letter but the one carried, as the tiles' own refresh does
    private void BeginDeal() => BeginDraw((UILetters ?? []).Where(tile => !tile.IsAvailable));

    // a confirmed turn refills exactly the tiles it hid
    private void BeginRefill() => BeginDraw((UILetters ?? []).Where(tile => tile.IsHidden));
}
