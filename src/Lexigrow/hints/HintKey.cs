using Lexigrow.Board;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Scenes;
using Lexigrow.Input;

namespace Lexigrow.Hints;

/// <summary>
/// The hint's keys: F2, or a typed question mark, whichever key the layout makes it with; neither is a letter, so
/// neither ever stands in for one. They act only in play, as the other commands: not while a question is asked,
/// a panel (the help, the statistics, the settings) is open, a screen has locked the board, or the pointer carries
/// a tile.
/// </summary>
public sealed class HintKey : Component, IInputDriven
{
    /// <summary>The character that asks for a hint.</summary>
    public const char QuestionMark = '?';

    /// <summary>What holds the keys away from play.</summary>
    public required PlayGate Gate { get; init; }

    /// <inheritdoc/>
    protected override void EveryFrame()
    {
        var keyboard = Loop.Keyboard;
        if (!keyboard.IsUsed || !(keyboard.GetKeyDown(Key.F2) || keyboard.Text.Contains(QuestionMark, StringComparison.Ordinal)))
        {
            return;
        }

        if (Gate.IsAnyPanelShown || !PlayGate.IsGameStarted || LetterManager.Instance!.IsLocked || PlayGate.IsTileCarried)
        {
            return;
        }

        HintService.Instance?.Hint();
    }
}
