using Lexigrow.Board;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;

namespace Lexigrow.Input;

/// <summary>
/// The player's zoom from the wheel (around the pointer) and from a typed plus or minus (around the middle of the
/// board's area; an equals sign counts as the plus, as it lies under it on many layouts), Home for the whole board,
/// and the pan of a drag that begins on the board. None of them acts before a game starts, while a
/// screen or a question is open, or while a tile is carried.
/// </summary>
public sealed class ZoomControls : Component, IInputDriven
{
    private bool isPanning;

    /// <summary>The zoom the controls drive.</summary>
    public required BoardZoom Zoom { get; init; }

    /// <summary>What holds the pointer and the keys away from play; the help's wheel scrolls its credits.</summary>
    public required PlayGate Gate { get; init; }

    /// <summary>The zoom factor of one notch of the wheel.</summary>
    public float WheelStep { get; init; } = 1.15f;

    /// <summary>The zoom factor of one typed plus or minus.</summary>
    public float KeyStep { get; init; } = 1.25f;

    /// <summary>True when the board is in play and nothing else takes the pointer and the keys.</summary>
    public bool IsBoardFree =>
        PlayGate.IsGameStarted && !Gate.IsAnyPanelShown && !Gate.IsExchangeShown && !PlayGate.IsTileCarried;

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        var input = ClickEventsController.Instance!;
        input.OnClickDown.Subscribe(BeginPan);
        input.OnClickHold.Subscribe(Pan);
        input.OnClickUp.Subscribe(EndPan);
        input.OnClickCanceled.Subscribe(EndPan);
    }

    /// <inheritdoc/>
    protected override void EveryFrame()
    {
        var pointer = Loop.Pointer;
        var keys = Loop.Keyboard;
        if ((pointer.Wheel == 0 && !keys.IsUsed) || !IsBoardFree)
        {
            return;
        }

        if (pointer.Wheel != 0)
        {
            Zoom.ZoomAt(pointer.MousePosition, MathF.Pow(WheelStep, pointer.Wheel));
        }

        // the typed characters, not the keys: where the plus and the minus lie depends on the keyboard's layout (a
        // Turkish one has its minus where a US one has the equals), and the keypad's type them as well
        foreach (var typed in keys.Text)
        {
            if (typed is '+' or '=' or '-')
            {
                Zoom.ZoomAtCentre(typed == '-' ? 1 / KeyStep : KeyStep);
            }
        }

        if (keys.GetKeyDown(Key.Home))
        {
            Zoom.ShowWholeBoard();
        }
    }

    // a press on a button or a rack tile is theirs; one on the board's area may become a pan
    private void BeginPan() =>
        isPanning = IsBoardFree && !Loop.Pointer.PressBeganOverInterface && BoardArea.Contains(ClickEventsController.Instance!.GetInitialPosition());

    private void Pan()
    {
        // a press on a placed letter hands it back to its tile, which is then carried: that drag is the tile's
        if (isPanning && IsBoardFree)
        {
            Zoom.Pan(ClickEventsController.Instance!.GetInitialToHoldDifference());
        }
    }

    private void EndPan() => isPanning = false;
}
