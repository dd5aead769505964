namespace Lexigrow.Input;

/// <summary>What the gates ask about, taken once at the start of a stage (and again after its typed letters).</summary>
internal readonly record struct KeyState(
    bool IsQuestionAsked,
    bool IsHelpShown,
    bool IsMenuShown,
    bool IsStatisticsShown,
    bool IsSettingsShown,
    bool IsGameStarted,
    bool IsExchangeOpen,
    bool IsExchangeShown,
    bool IsLocked,
    bool IsTileCarried,
    bool IsLetterTyped,
    bool IsCommaTyped)
{
    private bool IsAnyPanelShown => IsQuestionAsked || IsHelpShown || IsMenuShown;

    // the first stage's screens, each excluding the ones after it; the statistics and the settings take the keys
    private bool IsBoardStage => !IsMenuShown;

    private bool IsOnStartScreen => IsBoardStage && !IsQuestionAsked && !IsHelpShown && !IsGameStarted;

    private bool IsOnExchange => IsBoardStage && !IsQuestionAsked && !IsHelpShown && IsGameStarted && IsExchangeOpen;

    private bool IsInPlay => IsBoardStage && !IsQuestionAsked && !IsHelpShown && IsGameStarted && !IsExchangeOpen && !IsLocked;

    private bool IsMenuFree => !IsQuestionAsked && !IsHelpShown && !IsExchangeOpen && !IsTileCarried;

    /// <summary>The stage a gate's keys act in.</summary>
    public static KeyStage StageOf(KeyGate gate) => gate switch
    {
        KeyGate.BoardFree => KeyStage.Zoom,
        KeyGate.HintFree => KeyStage.Hint,
        KeyGate.Menus or KeyGate.MenusNoCommaTyped or KeyGate.StatisticsShown or KeyGate.SettingsShown => KeyStage.Menus,
        KeyGate.Always => KeyStage.Always,
        _ => KeyStage.Board,
    };

    /// <summary>True when the gate lets its key act.</summary>
    public bool Opens(KeyGate gate) => gate switch
    {
        KeyGate.Question => IsBoardStage && IsQuestionAsked,
        KeyGate.Help => IsBoardStage && !IsQuestionAsked && IsHelpShown,
        KeyGate.StartScreen => IsOnStartScreen,
        KeyGate.Exchange => IsOnExchange,
        KeyGate.ExchangeNoLetterTyped => IsOnExchange && !IsLetterTyped,
        KeyGate.Play => IsInPlay,
        KeyGate.PlayHandFree => IsInPlay && !IsTileCarried,
        KeyGate.PlayHandFreeNoLetterTyped => IsInPlay && !IsTileCarried && !IsLetterTyped,
        KeyGate.BoardFree => IsGameStarted && !IsAnyPanelShown && !IsExchangeShown && !IsTileCarried,
        KeyGate.HintFree => IsGameStarted && !IsAnyPanelShown && !IsLocked && !IsTileCarried,
        KeyGate.Menus => IsMenuFree,
        KeyGate.MenusNoCommaTyped => IsMenuFree && !IsCommaTyped,
        KeyGate.StatisticsShown => IsMenuFree && IsStatisticsShown,
        KeyGate.SettingsShown => IsMenuFree && IsSettingsShown,
        _ => true,
    };
}
