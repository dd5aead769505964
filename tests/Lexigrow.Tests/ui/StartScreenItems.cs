/*
 * Copies what the start screen shows at one moment into a record, so that a whole reading can be
 * compared with another by value.
 */
using Lexigrow.Engine.Presentation;
using Lexigrow.UI;

namespace Lexigrow.Tests.UI;

/// <summary>What the start screen shows: the language selector, the start buttons, the word-found text and the title.</summary>
internal sealed record StartScreenItems(
    string LanguageName,
    Picture? Flag,
    float SelectorY,
    bool NewGameShown,
    string MainLabel,
    string NewGameLabel,
    string WordFound,
    string Title)
{
    /// <summary>
    /// The values do not follow later changes, so read again after each step. The manager and its
    /// labels must exist, or the read throws.
    /// </summary>
    public static StartScreenItems Read(Player player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var ui = player.Host.Find<UIManager>()!;
        return new StartScreenItems(
            ui.SelectedLanguageText!.Text,
            ui.FlagIcon!.Picture,
            ui.LanguageSelectionParent!.AnchoredPosition.Y,
            player.Button("New Game Button").SceneObject.ActiveSelf,
            ui.StartOrContinueText!.Text,
            ui.StartNewGameText!.Text,
            ui.WordFoundText!.Text,
            ui.Title!.Text);
    }
}
