using Lexigrow.Letters;
using Lexigrow.UI;

namespace Lexigrow.Tests.Letters;

/// <summary>Uses the letter exchange screen as a player does: opens it, presses its tiles and its buttons.</summary>
internal sealed class ExchangeScreenPlayer(Player player)
{
    public UIManager Screens => player.Host.Find<UIManager>()!;

    public string CostText => Screens.ChangeLetterScreenCoinText!.Text;

    public string ErrorText => Screens.ChangeLetterScreenErrorText!.Text;

    public bool IsShown => Screens.ChangeLetterScreen!.LocalScale.X > 0.99f;

    public bool IsHidden => Screens.ChangeLetterScreen!.LocalScale.X < 0.01f;

    /// <summary>The exchange tile of a slot.</summary>
    public ChangeLetter Tile(int slot) => player.Host.FindAll<ChangeLetter>().Single(tile => tile.GetIndex() == slot);

    /// <summary>Presses the exchange button and waits until the screen has scaled up.</summary>
    public void Open() => player.Press("Exchange Button");

    /// <summary>Presses the exchange tile of a slot.</summary>
    public void Press(int slot)
    {
        var (x, y) = player.Host.ScreenPointOf(Tile(slot));
        player.Host.Tap(x, y);
    }

    /// <summary>Presses the change button and waits until a closing screen has hidden.</summary>
    public void Change() => player.Press("Change Button");

    /// <summary>Opens the screen, selects the tiles of the slots and changes them.</summary>
    public void Exchange(params int[] slots)
    {
        Open();
        foreach (var slot in slots)
        {
            Press(slot);
        }

        Change();
    }

    /// <summary>Presses the close button and waits until the screen has hidden.</summary>
    public void Close() => player.Press("Close Button");
}
