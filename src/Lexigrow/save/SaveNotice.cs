using Lexigrow.Common;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Storage;
using Lexigrow.Language;
using Lexigrow.UI;

namespace Lexigrow.Save;

/// <summary>
/// Tells the player, in the error pill of a refused word, what the preference store has to say, once each time:
/// a save that failed (the game goes on and saves again at the next change), or a store file that could be
/// neither read nor moved aside and is left as it was. The start screen covers the pill, so a notice waits until
/// the start screen is gone.
/// </summary>
public sealed class SaveNotice : Component, IMotion
{
    private PreferenceStore? store;

    // a notice is pending: only then does the frame look at the screens
    private bool waiting;

    /// <summary>The text of a save that failed on a full disk.</summary>
    public List<LanguageStringModel> DiskFullText { get; init; } = Both("Could not save: the disk is full", "Kaydedilemedi: disk dolu");

    /// <summary>The text of a save that failed for another reason.</summary>
    public List<LanguageStringModel> SaveFailedText { get; init; } = Both("Could not save the game", "Oyun kaydedilemedi");

    /// <summary>The text of a store file that could not be read and is left untouched.</summary>
    public List<LanguageStringModel> UnreadableText { get; init; } = Both("Could not read the saved game", "Kayıtlı oyun okunamadı");

    /// <summary>The text of the notice, in the language on show.</summary>
    public string TextOf(StoreNotice notice, Languages language) => Support.GetTitle(
        notice switch
        {
            StoreNotice.DiskFull => DiskFullText,
            StoreNotice.SaveFailed => SaveFailedText,
            _ => UnreadableText,
        },
        language);

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        store = Loop.Preferences;
        store.OnNotice.Subscribe(Wait);

        // the store was read before the scene existed: what it found is told as soon as it can be seen
        waiting = store.HasNotice;
    }

    // a notice waits for the start screen to go, which takes input
    /// <inheritdoc/>
    public bool IsMoving => waiting && CanShow;

    private static bool CanShow => UIManager.Instance is { StartScreen: not { LocalScale.X: > 0 } } && LanguageManager.Instance is not null;

    /// <inheritdoc/>
    protected override void EveryFrame()
    {
        if (!waiting || !CanShow)
        {
            return;
        }

        var ui = UIManager.Instance!;
        var language = LanguageManager.Instance!;
        waiting = false;
        if (store?.TakeNotice() is { } notice)
        {
            ui.DisplayErrorText(TextOf(notice, language.SelectedLanguage));
        }
    }

    /// <inheritdoc/>
    protected override void OnRemoved() => store?.OnNotice.Unsubscribe(Wait);

    private void Wait() => waiting = true;

    private static List<LanguageStringModel> Both(string english, string turkish) =>
    [
        new LanguageStringModel(Languages.English, english),
        new LanguageStringModel(Languages.Turkish, turkish),
    ];
}
