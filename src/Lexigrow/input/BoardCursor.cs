using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;
using Lexigrow.Game;
using Lexigrow.Model;

namespace Lexigrow.Input;

/// <summary>
/// The keyboard's place on the board: a cell of the board's extent, shown as a frame around that cell. Once the
/// board of a started game is built it stands on the first empty cell in reading order (a new game's row: its left
/// end), so that a word typed at once fills the row; it hides when the pointer goes down and shows again when the
/// keyboard is used. It glides from cell to cell, stops at the board's edges, and shakes when a typed letter finds
/// no place. After a confirmed turn, once the grown board is built, it leaves a cell its turn filled for the
/// nearest empty one, so that the next letter typed has a place.
/// </summary>
public sealed class BoardCursor : Component, IMotion
{
    private MoveTween? glide;
    private bool isAwaitingBoard;
    private bool isAwaitingGrowth;

    /// <summary>The frame drawn around the cell; active while the cursor shows.</summary>
    public required SceneObject Frame { get; init; }

    /// <summary>Shakes the cursor.</summary>
    public required ShakeController Shake { get; init; }

    /// <summary>Seconds of the glide to the next cell.</summary>
    public float GlideDuration { get; init; } = 0.08f;

    /// <summary>The column of the cursor's cell.</summary>
    public int X { get; private set; }

    /// <summary>The row of the cursor's cell.</summary>
    public int Y { get; private set; }

    /// <summary>True while the frame shows.</summary>
    public bool IsShown => Frame.ActiveSelf;

    /// <summary>The board cell under the cursor, or none while it is not built yet.</summary>
    public WorldLetter? Cell => LetterManager.Instance!.GetWorldLetter(X, Y);

    /// <summary>Shows the frame.</summary>
    public void Show() => Frame.SetActive(true);

    /// <summary>Hides the frame.</summary>
    public void Hide() => Frame.SetActive(false);

    /// <summary>Shows the frame and shakes it: a typed letter found no place.</summary>
    public void ShakeRefused()
    {
        Show();
        Shake.Shake();
    }

    /// <summary>Moves by a step in columns and rows, as far as the board's edges allow.</summary>
    public void MoveBy(int dx, int dy) => MoveTo(X + dx, Y + dy);

    /// <summary>Glides to the cell, or to the nearest cell of the board's extent.</summary>
    public void MoveTo(int x, int y)
    {
        var letters = LetterManager.Instance!;
        var left = letters.GetWidthStart();
        var bottom = letters.GetHeightStart();
        x = Math.Clamp(x, left, left + letters.GetWidth() - 1);
        y = Math.Clamp(y, bottom, bottom + letters.GetHeight() - 1);
        if (x == X && y == Y)
        {
            return;
        }

        X = x;
        Y = y;
        glide?.Kill();
        glide = SceneObject.Scene.Tweens.Move(Transform, new Vec3(x, y, letters.LetterZAxis), GlideDuration);
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        GameManager.Instance!.OnGameStarted.Subscribe(AwaitBoard);
        LetterManager.Instance!.OnWordConfirmed.Subscribe(AwaitGrowth);
    }

    // a board just built or grown gives the cursor its cell in the next frame; a press that hides it is input
    /// <inheritdoc/>
    public bool IsMoving => (isAwaitingBoard || isAwaitingGrowth) && LetterManager.Instance!.IsLettersGenerated;

    /// <inheritdoc/>
    protected override void EveryFrame()
    {
        if (isAwaitingBoard && LetterManager.Instance!.IsLettersGenerated)
        {
            isAwaitingBoard = false;
            StandOnFirstEmptyCell();
        }
        else if (isAwaitingGrowth && LetterManager.Instance!.IsLettersGenerated)
        {
            isAwaitingGrowth = false;
            LeaveFilledCell();
        }

        if (IsShown && Loop.Pointer.GetMouseButtonDown(0))
        {
            Hide();
        }
    }

    private void AwaitBoard() => isAwaitingBoard = true;

    private void AwaitGrowth() => isAwaitingGrowth = true;

    private void LeaveFilledCell()
    {
        if (Cell is { LetterValue.Length: 0 })
        {
            return;
        }

        var nearest = EmptyCells().OrderBy(cell => Math.Abs(cell.X - X) + Math.Abs(cell.Y - Y)).FirstOrDefault();
        if (nearest is not null)
        {
            MoveTo(nearest.X, nearest.Y);
        }
    }

    // there at once, without a glide
    private void StandOnFirstEmptyCell()
    {
        if (StartCell() is { } cell)
        {
            glide?.Kill();
            (X, Y) = (cell.X, cell.Y);
            Transform.WorldPosition = new Vec3(cell.X, cell.Y, LetterManager.Instance!.LetterZAxis);
        }

        Show();
    }

    // a board too wide to read whole opens on the last turn's words, or on its middle before the first turn: the
    // cursor stands beside them, in view
    private static WorldLetter? StartCell()
    {
        if (CameraManager.Instance is not { IsWholeBoardReadable: false })
        {
            return EmptyCells().FirstOrDefault();
        }

        var letters = LetterManager.Instance!;
        var words = LastTurnWords.Instance?.Cells is { Count: > 0 } cells
            ? cells
            : [new Coordinate(letters.GetWidthStart() + (letters.GetWidth() / 2), letters.GetHeightStart() + (letters.GetHeight() / 2))];
        return EmptyCells().MinBy(cell => words.Min(word => Math.Abs(word.X - cell.X) + Math.Abs(word.Y - cell.Y)));
    }

    // rows from the top, each from the left, as a word is read
    private static IEnumerable<WorldLetter> EmptyCells()
    {
        var letters = LetterManager.Instance!;
        var (left, bottom) = (letters.GetWidthStart(), letters.GetHeightStart());
        for (var y = bottom + letters.GetHeight() - 1; y >= bottom; y--)
        {
            for (var x = left; x < left + letters.GetWidth(); x++)
            {
                if (letters.GetWorldLetter(x, y) is { IsLocked: false, IsPlaced: false, LetterValue.Length: 0 } cell)
                {
                    yield return cell;
                }
            }
        }
    }
}
