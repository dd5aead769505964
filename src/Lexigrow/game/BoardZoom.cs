using Lexigrow.Board;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;
using Lexigrow.Input;

namespace Lexigrow.Game;

/// <summary>
/// The player's own zoom and pan over the camera's framing: from the whole board in view down to cells of about
/// <see cref="ClosestCellPixels"/> screen pixels. It holds until the next correction, which takes the camera back
/// to the zoom of its own steps; on a board too wide to read whole it holds through corrections too, which frame
/// the last turn's words. While the camera is locked and zoomed in, a drag pans within the board; an
/// unlocked camera is dragged by <see cref="CameraManager"/> as before. The keyboard's cursor is kept in view.
/// </summary>
public sealed class BoardZoom : Component, IMotion
{
    private Camera? camera;
    private MoveTween? follow;
    private FloatTween? unzoom;
    private Vec3 followTarget;

    // the zoom the player asked for last, which a glide toward it may not have reached yet
    private float chosenSize;
    private (int X, int Y, bool Shown) cursorSeen;

    /// <summary>Screen pixels of a cell at the closest zoom.</summary>
    public float ClosestCellPixels { get; init; } = 64;

    /// <summary>Seconds of the glide that brings the cursor's cell into view.</summary>
    public float FollowDuration { get; init; } = 0.15f;

    /// <summary>The keyboard's cursor, kept in view; none leaves the camera to the pointer alone.</summary>
    public BoardCursor? Cursor { get; init; }

    /// <summary>True from the player's first zoom until the next correction.</summary>
    public bool IsPlayerZoom { get; private set; }

    /// <summary>
    /// The zoom of the camera's own steps: where a correction takes the camera back to; on a board too wide to read
    /// whole, cells of the camera's readable size.
    /// </summary>
    public float FramedSize { get; private set; }

    /// <summary>The farthest zoom: the camera's own, or the whole board when that shows less.</summary>
    public float FarthestSize => MathF.Max(FramedSize, Manager.GetOrtographicSize());

    /// <summary>The closest zoom: cells of about <see cref="ClosestCellPixels"/>, never farther than the farthest.</summary>
    public float ClosestSize => MathF.Min(FarthestSize, MainCamera.ViewRect.Height / (2 * ClosestCellPixels));

    private static CameraManager Manager => CameraManager.Instance!;

    private Camera MainCamera => camera ?? throw new InvalidOperationException("The scene has no main camera.");

    private BoardFraming Framing => new(Manager.OrtographicStart, Manager.SizeStart);

    /// <summary>Zooms by the factor (above 1: closer) keeping the world point under the screen point where it is.</summary>
    public void ZoomAt(Vec3 screenPoint, float factor)
    {
        var view = MainCamera;
        var size = Math.Clamp(view.OrthographicSize / factor, ClosestSize, FarthestSize);
        if (size == view.OrthographicSize)
        {
            // a step out from the farthest zoom takes a board dragged off the middle back to it
            if (factor < 1 && size >= FarthestSize)
            {
                follow?.Kill();
                view.Transform.WorldPosition = OnTheBoard(view.Transform.WorldPosition, size);
            }

            return;
        }

        IsPlayerZoom = true;
        chosenSize = size;
        unzoom?.Kill();
        var anchor = view.ScreenToWorldPoint(screenPoint);
        var position = view.Transform.WorldPosition;
        var from = view.OrthographicSize;
        var ratio = size / from;
        view.OrthographicSize = size;
        follow?.Kill();
        var target = Clamped(new Vec3(
            anchor.X + ((position.X - anchor.X) * ratio),
            anchor.Y + ((position.Y - anchor.Y) * ratio),
            position.Z));
        view.Transform.WorldPosition = size > from ? TowardTheBoard(target, from, size) : target;
    }

    /// <summary>Zooms by the factor around the middle of the board's area.</summary>
    public void ZoomAtCentre(float factor) => ZoomAt(MainCamera.WorldToScreenPoint(MainCamera.Transform.WorldPosition), factor);

    /// <summary>Glides to the farthest zoom with the board centred: the player's view of the whole board.</summary>
    public void ShowWholeBoard()
    {
        IsPlayerZoom = true;
        chosenSize = FarthestSize;
        GlideTo(OnTheBoard(MainCamera.Transform.WorldPosition, FarthestSize), FarthestSize, Manager.ZoomOutDuration);
    }

    /// <summary>
    /// Moves a locked camera the player zoomed from where it stood at the press against the pointer's offset since,
    /// within the board; otherwise does nothing, as the camera's own drag takes an unlocked camera.
    /// </summary>
    public void Pan(Vec3 pointerOffset)
    {
        if (!IsPlayerZoom || !Manager.IsLocked)
        {
            return;
        }

        follow?.Kill();
        var from = Manager.CameraInitialPosition;
        var target = from - (pointerOffset * Manager.CameraMoveSpeed);
        MainCamera.Transform.WorldPosition = Clamped(new Vec3(target.X, target.Y, from.Z));
    }

    /// <summary>Glides the camera as little as it takes to bring the cell into view.</summary>
    public void KeepInView(int x, int y) => KeepInView(x, y, x, y);

    /// <summary>
    /// Glides the camera as little as it takes to bring the cells from the left bottom one to the right top one into
    /// view, or their left and top edges when the view is smaller: where a word begins.
    /// </summary>
    public void KeepInView(int left, int bottom, int right, int top)
    {
        var view = MainCamera;
        var (position, size) = (follow is { IsActive: true } ? followTarget : view.Transform.WorldPosition, view.OrthographicSize);
        var framing = Framing;
        var target = new Vec3(
            framing.Reach(framing.Reach(position.X, size, right), size, left),
            framing.Reach(framing.Reach(position.Y, size, bottom), size, top),
            position.Z);
        if (target.X == position.X && target.Y == position.Y)
        {
            return;
        }

        follow?.Kill();
        followTarget = target;
        follow = SceneObject.Scene.Tweens.Move(view.Transform, target, FollowDuration);
    }

    /// <summary>Brings the letters placed this turn into view, as far as the view holds them.</summary>
    public void ShowPlacedLetters()
    {
        var placed = LetterManager.Instance!.PlacedWorldLetters;
        if (placed.Count > 0)
        {
            KeepInView(placed.Min(cell => cell.X), placed.Min(cell => cell.Y), placed.Max(cell => cell.X), placed.Max(cell => cell.Y));
        }
    }

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        camera = Camera.OfLoadedScene;
        FramedSize = MainCamera.OrthographicSize;

        // before the camera's own zoom step, which may unlock the camera: the lock is read as the correction finds it
        Manager.OnCameraPositionCorrectionStarted.Subscribe(TakeOverAtCorrection);
    }

    // the cursor moved since the last frame: the view follows it
    /// <inheritdoc/>
    public bool IsMoving => Cursor is not null && (Cursor.X, Cursor.Y, Cursor.IsShown) != cursorSeen;

    /// <inheritdoc/>
    protected override void EveryFrame() => FollowCursor();

    /// <summary>Glides as little as it takes to keep the cursor's cell in view, when the cursor moved or showed since the last look.</summary>
    public void FollowCursor()
    {
        if (Cursor is null)
        {
            return;
        }

        var seen = (Cursor.X, Cursor.Y, Cursor.IsShown);
        if (seen == cursorSeen)
        {
            return;
        }

        cursorSeen = seen;

        // a locked camera the player left alone frames the whole board already
        if (seen.IsShown && LetterManager.Instance!.IsLettersGenerated && (IsPlayerZoom || !Manager.IsLocked))
        {
            KeepInView(seen.X, seen.Y);
        }
    }

    // a board too wide to read whole: the last turn's words (the board's middle before the first) at the zoom the
    // player chose, or else at cells of the smallest size that reads well
    private void FrameLastTurn()
    {
        var letters = LetterManager.Instance!;
        var view = MainCamera;
        FramedSize = view.ViewRect.Height / (2 * Manager.ReadableCellPixels);
        var size = IsPlayerZoom ? Math.Clamp(chosenSize, ClosestSize, FarthestSize) : FramedSize;
        var middle = LastTurnWords.Instance?.Middle
            ?? (letters.GetWidthStart() + ((letters.GetWidth() - 1) * 0.5f), letters.GetHeightStart() + ((letters.GetHeight() - 1) * 0.5f));
        GlideTo(OnTheBoard(new Vec3(middle.X, middle.Y, view.Transform.WorldPosition.Z), size), size, Manager.ZoomOutDuration);
    }

    // a wheel turned or a key pressed meanwhile takes over from this glide
    private void GlideTo(Vec3 position, float size, float duration)
    {
        follow?.Kill();
        unzoom?.Kill();
        followTarget = position;
        follow = SceneObject.Scene.Tweens.Move(MainCamera.Transform, position, duration);
        unzoom = SceneObject.Scene.Tweens.OrthographicSize(MainCamera, size, duration);
    }

    // a locked camera's zoom step takes the camera from the player's zoom to its own; an unlocked camera keeps its
    // zoom through corrections, so the player's is undone here
    private void TakeOverAtCorrection()
    {
        follow?.Kill();
        if (!Manager.IsWholeBoardReadable)
        {
            FrameLastTurn();
            return;
        }

        if (Manager.IsLocked)
        {
            FramedSize = Manager.GetOrtographicSize();
        }
        else if (IsPlayerZoom)
        {
            unzoom = SceneObject.Scene.Tweens.OrthographicSize(MainCamera, FramedSize, Manager.ZoomOutDuration);
        }

        IsPlayerZoom = false;
    }

    // an unlocked camera dragged beyond where the size frames only the board comes back toward it as the zoom goes
    // out, by the share of the way left to the farthest zoom that this step took, so that all the way out the
    // board stands centred
    private Vec3 TowardTheBoard(Vec3 position, float from, float size)
    {
        var kept = (FarthestSize - size) / (FarthestSize - from);
        var board = OnTheBoard(position, size);
        return new Vec3(board.X + ((position.X - board.X) * kept), board.Y + ((position.Y - board.Y) * kept), position.Z);
    }

    // within the board on both axes; an unlocked camera may also stand anywhere within its own drag's limits
    private Vec3 Clamped(Vec3 position)
    {
        var (x, y, _) = OnTheBoard(position, MainCamera.OrthographicSize);
        if (!Manager.IsLocked)
        {
            var (low, high) = (Manager.LeftBottomLetterPosition, Manager.RightTopLetterPosition);
            x = Math.Clamp(position.X, MathF.Min(low.X, x), MathF.Max(high.X, x));
            y = Math.Clamp(position.Y, MathF.Min(low.Y, y), MathF.Max(high.Y, y));
        }

        return new Vec3(x, y, position.Z);
    }

    // the nearest position at which the size frames no part beyond the board's cells, or the board's middle when it
    // frames more than the board
    private Vec3 OnTheBoard(Vec3 position, float size)
    {
        var letters = LetterManager.Instance!;
        var framing = Framing;
        return new Vec3(
            framing.Clamp(position.X, size, letters.GetWidthStart(), letters.GetWidth()),
            framing.Clamp(position.Y, size, letters.GetHeightStart(), letters.GetHeight()),
            position.Z);
    }
}
