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
/// to the zoom of its own steps. While the camera is locked and zoomed in, a drag pans within the board; an
/// unlocked camera is dragged by <see cref="CameraManager"/> as before. The keyboard's cursor is kept in view.
/// </summary>
public sealed class BoardZoom : Component, IMotion
{
    private Camera? camera;
    private MoveTween? follow;
    private FloatTween? unzoom;
    private Vec3 followTarget;
    private (int X, int Y, bool Shown) cursorSeen;

    /// <summary>Screen pixels of a cell at the closest zoom.</summary>
    public float ClosestCellPixels { get; init; } = 64;

    /// <summary>Seconds of the glide that brings the cursor's cell into view.</summary>
    public float FollowDuration { get; init; } = 0.15f;

    /// <summary>The keyboard's cursor, kept in view; none leaves the camera to the pointer alone.</summary>
    public BoardCursor? Cursor { get; init; }

    /// <summary>True from the player's first zoom until the next correction.</summary>
    public bool IsPlayerZoom { get; private set; }

    /// <summary>The zoom of the camera's own steps: where a correction takes the camera back to.</summary>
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
            return;
        }

        IsPlayerZoom = true;
        unzoom?.Kill();
        var anchor = view.ScreenToWorldPoint(screenPoint);
        var position = view.Transform.WorldPosition;
        var ratio = size / view.OrthographicSize;
        view.OrthographicSize = size;
        follow?.Kill();
        view.Transform.WorldPosition = Clamped(new Vec3(
            anchor.X + ((position.X - anchor.X) * ratio),
            anchor.Y + ((position.Y - anchor.Y) * ratio),
            position.Z));
    }

    /// <summary>Zooms by the factor around the middle of the board's area.</summary>
    public void ZoomAtCentre(float factor) => ZoomAt(MainCamera.WorldToScreenPoint(MainCamera.Transform.WorldPosition), factor);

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
    public void KeepInView(int x, int y)
    {
        var view = MainCamera;
        var position = follow is { IsActive: true } ? followTarget : view.Transform.WorldPosition;
        var framing = Framing;
        var target = new Vec3(framing.Reach(position.X, view.OrthographicSize, x), framing.Reach(position.Y, view.OrthographicSize, y), position.Z);
        if (target.X == position.X && target.Y == position.Y)
        {
            return;
        }

        follow?.Kill();
        followTarget = target;
        follow = SceneObject.Scene.Tweens.Move(view.Transform, target, FollowDuration);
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
    protected override void EveryFrame()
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

    // a locked camera's zoom step takes the camera from the player's zoom to its own; an unlocked camera keeps its
    // zoom through corrections, so the player's is undone here
    private void TakeOverAtCorrection()
    {
        follow?.Kill();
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

    // within the board on both axes; an unlocked camera may also stand anywhere within its own drag's limits
    private Vec3 Clamped(Vec3 position)
    {
        var letters = LetterManager.Instance!;
        var size = MainCamera.OrthographicSize;
        var framing = Framing;
        var x = framing.Clamp(position.X, size, letters.GetWidthStart(), letters.GetWidth());
        var y = framing.Clamp(position.Y, size, letters.GetHeightStart(), letters.GetHeight());
        if (!Manager.IsLocked)
        {
            var (low, high) = (Manager.LeftBottomLetterPosition, Manager.RightTopLetterPosition);
            x = Math.Clamp(position.X, MathF.Min(low.X, x), MathF.Max(high.X, x));
            y = Math.Clamp(position.Y, MathF.Min(low.Y, y), MathF.Max(high.Y, y));
        }

        return new Vec3(x, y, position.Z);
    }
}
