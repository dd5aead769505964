/*
 * Confirms with no letter on the board, by key or by button, and follows the error pill from its
 * text through its pop, its display time and its hiding. The cases that place a letter and take it
 * back first show that an emptied board is answered like an untouched one.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Tests.Input;
using Lexigrow.UI;

namespace Lexigrow.Tests.Board;

public sealed class ConfirmNothingPlacedTests
{
    /// <summary>The language, whether Enter confirms rather than the button, whether a letter was placed and taken back first, and the text.</summary>
    public static TheoryData<Languages, bool, bool, string> Confirms => new()
    {
        { Languages.English, false, false, "Place letters on the board first" },
        { Languages.English, true, true, "Place letters on the board first" },
        { Languages.Turkish, false, true, "Önce tahtaya harf yerleştir" },
        { Languages.Turkish, true, false, "Önce tahtaya harf yerleştir" },
    };

    [Theory]
    [MemberData(nameof(Confirms))]
    public void Confirm_WithNothingPlaced_PopsTheErrorPillSayingSo(Languages language, bool key, bool takenBack, string text)
    {
        using var player = new Player();
        var keys = new KeyboardPlayer(player);
        keys.Start(language);
        if (takenBack)
        {
            player.Deal("A");
            player.Place(0, 0, 0);
            keys.Press(Key.Backspace);
            player.Host.RunSeconds(0.5);
        }

        Assert.Empty(player.Letters.PlacedWorldLetters);
        var ui = player.Host.Find<UIManager>()!;
        var pill = ui.ErrorMessageText!.Rect;

        if (key)
        {
            keys.Press(Key.Enter);
        }
        else
        {
            // No settling time, because the waits below are measured from the press.
            player.Press("Confirm Button", settleSeconds: 0);
        }

        Assert.Equal(text, ui.ErrorMessageText.Text);
        player.Host.RunSeconds(ui.ErrorMessagePopDuration + 0.05);
        Assert.Equal(1, pill.LocalScale.X);
        // Now 0.05 seconds before the pop and display times have run out together, so the pill
        // must still be at full size.
        player.Host.RunSeconds(ui.ErrorMessageDisplayDuration - 0.1);
        Assert.Equal(1, pill.LocalScale.X);
        player.Host.RunSeconds(ui.ErrorMessagePopDuration + 0.2);
        Assert.Equal(0, pill.LocalScale.X);
        // A refused confirm does not count as a turn, so the level stays at 0.
        Assert.Equal(0, player.Game.Level);
    }
}
