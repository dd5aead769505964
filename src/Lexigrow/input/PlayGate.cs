using Lexigrow.Board;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Settings;
using Lexigrow.Stats;
using Lexigrow.UI;

namespace Lexigrow.Input;

/// <summary>
/// What holds the keys and the pointer away from play at this moment: the question, the help, the other panels
/// (the statistics and the settings), the exchange screen, a carried tile. Every key of play asks here, so that a
/// panel added later is kept from the board by all of them at once.
/// </summary>
public sealed class PlayGate : Component
{
    private List<MenuPanel> menus = [];

    /// <summary>The keys and credits panel.</summary>
    public required HelpOverlay Help { get; init; }

    /// <summary>The yes-or-no question.</summary>
    public required ConfirmPrompt Prompt { get; init; }

    /// <summary>True while the question is asked.</summary>
    public bool IsQuestionAsked => Prompt.IsShown;

    /// <summary>True while the help shows.</summary>
    public bool IsHelpShown => Help.IsShown;

    /// <summary>True while a panel other than the help shows: the statistics or the settings, which take their own keys.</summary>
    public bool IsMenuShown => menus.Exists(static menu => menu.IsShown);

    /// <summary>True while the question, the help or another panel shows.</summary>
    public bool IsAnyPanelShown => IsQuestionAsked || IsHelpShown || IsMenuShown;

    /// <summary>True from the exchange screen's opening to the start of its closing: its keys are the exchange's.</summary>
    public bool IsExchangeOpen { get; private set; }

    /// <summary>True while any of the exchange screen is on screen, its closing included.</summary>
    public bool IsExchangeShown => UIManager.Instance!.ChangeLetterScreen is { LocalScale.X: > 0 };

    /// <summary>True while the pointer carries a tile.</summary>
    public static bool IsTileCarried => LetterManager.Instance!.CarriedLetter is not null;

    /// <summary>True once a game has started from the start screen.</summary>
    public static bool IsGameStarted => GameManager.Instance is { IsGameStarted: true };

    /// <summary>What the keys' gates ask about now, in a frame that typed the text.</summary>
    internal KeyState Now(string typed) => new(
        IsQuestionAsked: IsQuestionAsked,
        IsHelpShown: IsHelpShown,
        IsMenuShown: IsMenuShown,
        IsStatisticsShown: menus.Exists(static menu => menu is StatisticsPanel { IsShown: true }),
        IsSettingsShown: menus.Exists(static menu => menu is SettingsPanel { IsShown: true }),
        IsGameStarted: IsGameStarted,
        IsExchangeOpen: IsExchangeOpen,
        IsExchangeShown: IsExchangeShown,
        IsLocked: LetterManager.Instance!.IsLocked,
        IsTileCarried: IsTileCarried,
        IsLetterTyped: false,
        IsCommaTyped: typed.Contains(',', StringComparison.Ordinal));

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        menus = SceneObject.Scene.FindAll<MenuPanel>().Where(menu => menu != Help).ToList();
        var ui = UIManager.Instance!;
        ui.OnOpenChangeLettersScreen.Subscribe(SetExchangeOpen);
        ui.OnCloseChangeLettersScreen.Subscribe(SetExchangeClosed);
        LetterManager.Instance!.OnChangingSelectedLetters.Subscribe(SetExchangeClosed);
    }

    private void SetExchangeOpen() => IsExchangeOpen = true;

    private void SetExchangeClosed() => IsExchangeOpen = false;
}
