using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Language;

namespace Lexigrow.UI;

/// <summary>
/// The rack's button that shuffles, or recalls while letters of the turn lie on the board: its label says which,
/// so that a turn gone wrong comes back to the rack with one press rather than letter by letter.
/// </summary>
public sealed class ShuffleOrRecall : Component
{
    /// <summary>The button's label.</summary>
    public required Label Label { get; init; }

    /// <summary>The label while no letter is placed, in each language.</summary>
    public List<LanguageStringModel> ShuffleTitles { get; init; } = [];

    /// <summary>The label while letters are placed, in each language.</summary>
    public List<LanguageStringModel> RecallTitles { get; init; } = [];

    private static bool IsRecall => LetterManager.Instance is { PlacedWorldLetters.Count: > 0 };

    /// <summary>Recalls the placed letters when there are any, and shuffles the rack otherwise.</summary>
    public void Press()
    {
        var letters = LetterManager.Instance!;
        if (IsRecall)
        {
            letters.RecallPlacedLetters();
        }
        else
        {
            letters.ShuffleLetters();
        }
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame() => Loop.OnFrameEnded.Subscribe(ShowAction);

    /// <inheritdoc/>
    protected override void OnRemoved() => Loop.OnFrameEnded.Unsubscribe(ShowAction);

    // at the end of the frame, after every key, press and release of it, so that no frame shows the label before
    private void ShowAction()
    {
        if (GameManager.Instance is not { IsGameStarted: true } || LanguageManager.Instance is not { } language)
        {
            return;
        }

        // the titles are stored texts: comparing them costs no allocation in a frame that changes nothing
        var title = language.GetSelectedTitle(IsRecall ? RecallTitles : ShuffleTitles);
        if (!string.Equals(Label.Text, title, StringComparison.Ordinal))
        {
            Label.Text = title;
        }
    }
}
