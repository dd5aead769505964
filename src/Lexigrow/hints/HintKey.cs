using Lexigrow.Board;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.UI;

namespace Lexigrow.Hints;

/// <summary>
/// The hint's keys: F2, or a typed question mark, whichever key the layout makes it with; neither is a letter, so
/// neither ever stands in for one. They act only in play, as the other commands: not while a question is asked,
/// a panel (the help, the statistics, the settings) is open, a screen has locked the board, or the pointer carries
/// a tile.
/// </summary>
public sealed class HintKey : Component
{
    /// <summary>The character that asks for a hint.</summary>
    public const char QuestionMark = '?';

    private List<MenuPanel> menus = [];

    /// <summary>The keys and credits panel.</summary>
    public required HelpOverlay Help { get; init; }

    /// <summary>The yes-or-no question.</summary>
    public required ConfirmPrompt Prompt { get; init; }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame() => menus = SceneObject.Scene.FindAll<MenuPanel>();

    /// <inheritdoc/>
    protected override void EveryFrame()
    {
        var keyboard = Loop.Keyboard;
        if (!keyboard.IsUsed || !(keyboard.GetKeyDown(Key.F2) || keyboard.Text.Contains(QuestionMark, StringComparison.Ordinal)))
        {
            return;
        }

        if (Prompt.IsShown || Help.IsShown || menus.Exists(static menu => menu.IsShown) || GameManager.Instance is not { IsGameStarted: true } || LetterManager.Instance is not { IsLocked: false, CarriedLetter: null })
        {
            return;
        }

        HintService.Instance?.Hint();
    }
}
