using Lexigrow.Board;
using Lexigrow.Engine;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;

namespace Lexigrow.Input;

/// <summary>
/// The keyboard's place on the board: a cell of the board's extent, starting at the centre cell, shown as a frame
/// around that cell once the keyboard is used and hidden again when the pointer goes down. It glides from cell to
/// cell and stops at the board's edges.
/// </summary>
public sealed class BoardCursor : Component
{
    private MoveTween? glide;

    /// <summary>The frame drawn around the cell; active while the cursor shows.</summary>
    public required SceneObject Frame { get; init; }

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

    /// <summary>Moves by a step in columns and rows, as far as the board's edges allow.</summary>
    public void MoveBy(int dx, int dy) => MoveTo(X + dx, Y + dy);

    /// <summary>Moves to the cell, or to the nearest cell of the board's extent.</summary>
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
    protected override void Update()
    {
        if (IsShown && Loop.Pointer.GetMouseButtonDown(0))
        {
            Hide();
        }
    }
}
