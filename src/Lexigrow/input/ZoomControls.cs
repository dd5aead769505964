using Lexigrow.Board;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;

namespace Lexigrow.Input;

/// <summary>
/// The player's zoom from the wheel, around the pointer, and the pan of a drag that begins on the board (the zoom's
/// keys are the key map's). Neither acts before a game starts, while a screen or a question is open, or while a
/// tile is carried.
/// </summary>
public sealed class ZoomControls : Component, IInputDriven
{
    private bool isPanning;

    /// <summary>The zoom the controls drive.</summary>
    public required BoardZoom Zoom { get; init; }

    /// <summary>What holds the pointer away from the board; the help's wheel scrolls its credits.</summary>
    public required PlayGate Gate { get; init; }

    /// <summary>The zoom factor of one notch of the wheel.</summary>
    public float WheelStep { get; init; } = 1.15f;

    /// <summary>True when the board is in play and nothing else takes the pointer and the keys: the zoom keys' gate.</summary>
    public bool IsBoardFree => Gate.Now("").Opens(KeyGate.BoardFree);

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
        if (pointer.Wheel != 0 && IsBoardFree)
        {
            Zoom.ZoomAt(pointer.MousePosition, MathF.Pow(WheelStep, pointer.Wheel));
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
