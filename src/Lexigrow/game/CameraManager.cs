using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Input;

namespace Lexigrow.Game;

/// <summary>
/// Keeps the board in view: a while after every confirmed word, and once after a load, the camera glides to the
/// board's centre and zooms out with its width. Once a zoom step reaches the maximum the camera unlocks for good
/// and the player can drag it within the board's limits while no rack tile is carried. A board grown too wide to
/// show whole with cells of <see cref="ReadableCellPixels"/> gets neither the zoom nor the glide: the board zoom
/// (<see cref="BoardZoom"/>) frames it on the last turn's words instead, and the camera unlocks.
/// </summary>
public sealed class CameraManager : SingletonComponent<CameraManager>, ILocker
{
    /// <summary>The name of the delayed correction call.</summary>
    public const string StartCameraPositionCorrectionName = nameof(StartCameraPositionCorrection);

    private Camera? camera;

    /// <summary>True until the maximum zoom is reached.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Seconds of the zoom and of the glide.</summary>
    public float ZoomOutDuration { get; set; } = 0.35f;

    /// <summary>Seconds from a confirmed word to the correction.</summary>
    public float CameraPositionCorrectionDelay { get; set; } = 0.3f;

    /// <summary>Seconds from a loaded game to the correction.</summary>
    public float CameraPositionCorrectionOnGameLoaded { get; set; } = 0.4f;

    /// <summary>The zoom at or beyond which the camera unlocks.</summary>
    public float MaxOrtographicSize { get; set; } = 9;

    /// <summary>Screen pixels of the smallest cell that reads well.</summary>
    public float ReadableCellPixels { get; set; } = 28;

    /// <summary>True while the zoom for the board's width shows cells of at least <see cref="ReadableCellPixels"/>.</summary>
    public bool IsWholeBoardReadable => MainCamera.ViewRect.Height / (2 * GetOrtographicSize()) >= ReadableCellPixels;

    /// <summary>Camera movement per world unit of pointer movement.</summary>
    public float CameraMoveSpeed { get; set; } = 1;

    /// <summary>The camera's position at the latest press.</summary>
    public Vec3 CameraInitialPosition { get; private set; }

    /// <summary>The camera's size at creation.</summary>
    public float OrtographicStart { get; private set; }

    /// <summary>The upper pan limit in x and y.</summary>
    public Vec3 RightTopLetterPosition { get; private set; }

    /// <summary>The lower pan limit in x and y.</summary>
    public Vec3 LeftBottomLetterPosition { get; private set; }

    /// <summary>The board width taken at start.</summary>
    public float SizeStart { get; private set; }

    /// <summary>The camera's z at creation, kept by every move.</summary>
    public float ZAxis { get; private set; }

    /// <summary>Raised when a correction begins.</summary>
    public Notification OnCameraPositionCorrectionStarted { get; } = new();

    /// <summary>Raised when a zoom step reaches the maximum.</summary>
    public Notification OnReachedMaxOrtographicSize { get; } = new();

    private Camera MainCamera => camera ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>Schedules a correction after a confirmed word.</summary>
    public void StartCameraPositionCorrectionInvoke() => StartCameraPositionCorrectionInvoke(CameraPositionCorrectionDelay);

    /// <summary>Schedules a correction after a loaded game.</summary>
    public void StartCameraPositionCorrectionInvokeOnGameLoaded() => StartCameraPositionCorrectionInvoke(CameraPositionCorrectionOnGameLoaded);

    /// <summary>Schedules the correction anew after the time.</summary>
    public void StartCameraPositionCorrectionInvoke(float Time)
    {
        if (IsCallPending(StartCameraPositionCorrectionName))
        {
            CancelCall(StartCameraPositionCorrectionName);
        }

        CallLater(StartCameraPositionCorrectionName, Time, StartCameraPositionCorrection);
    }

    /// <summary>The delayed call: a correction begins.</summary>
    public void StartCameraPositionCorrection() => OnCameraPositionCorrectionStarted.Raise();

    /// <summary>The zoom for the board's width: one world unit more per cell grown since level 0.</summary>
    public float GetOrtographicSize() => (OrtographicStart + LetterManager.Instance!.GetWidth()) - SizeStart;

    /// <summary>The zoom step for the board's width; a board too wide to read whole leaves the zoom alone and unlocks the camera.</summary>
    public void SetOrthographicSize()
    {
        if (IsWholeBoardReadable)
        {
            SetOrthographicSize(GetOrtographicSize());
        }
        else if (IsLocked)
        {
            OnReachedMaxOrtographicSize.Raise();
        }
    }

    /// <summary>A locked camera zooms to the size, and unlocks when the size reaches the maximum.</summary>
    public void SetOrthographicSize(float Size)
    {
        if (!IsLocked)
        {
            return;
        }

        SceneObject.Scene.Tweens.OrthographicSize(MainCamera, Size, ZoomOutDuration);
        if (Size >= MaxOrtographicSize)
        {
            OnReachedMaxOrtographicSize.Raise();
        }
    }

    /// <summary>The glide to the board's centre, with its pan limits; a board too wide to read whole gets only the limits.</summary>
    public void SetCameraPosition()
    {
        var offset = LetterManager.Instance!.GetWidth() % 2 == 0 ? -0.5f : 0f;
        var centre = new Vec3(offset, offset, 0);
        if (IsWholeBoardReadable)
        {
            SetCameraPosition(centre);
        }
        else
        {
            SetPanLimits(centre);
        }
    }

    /// <summary>Glides to the position and sets the pan limits around it at once.</summary>
    public void SetCameraPosition(Vec3 Position)
    {
        SceneObject.Scene.Tweens.Move(MainCamera.Transform, new Vec3(Position.X, Position.Y, ZAxis), ZoomOutDuration);
        SetPanLimits(Position);
    }

    /// <summary>Sets the pan limits half the board's width either way of the position.</summary>
    public void SetPanLimits(Vec3 Position)
    {
        var half = (int)(LetterManager.Instance!.GetWidth() * 0.5f);
        RightTopLetterPosition = new Vec3(Position.X + half, Position.Y + half, ZAxis);
        LeftBottomLetterPosition = new Vec3(Position.X - half, Position.Y - half, ZAxis);
    }

    /// <summary>Remembers the camera's position at a press.</summary>
    public void SetCameraInitialPosition() => CameraInitialPosition = MainCamera.Transform.WorldPosition;

    /// <summary>Drags the camera against the pointer, within the limits.</summary>
    public void MoveCamera()
    {
        if (!CanMoveCamera())
        {
            return;
        }

        var difference = ClickEventsController.Instance!.GetInitialToHoldDifference();
        var current = MainCamera.Transform.WorldPosition;
        var x = CameraInitialPosition.X - (difference.X * CameraMoveSpeed);
        if ((difference.X < 0 && !CanGo(Axises.X, true)) || (difference.X > 0 && !CanGo(Axises.X, false)))
        {
            x = current.X;
        }

        var y = CameraInitialPosition.Y - (difference.Y * CameraMoveSpeed);
        if ((difference.Y < 0 && !CanGo(Axises.Y, true)) || (difference.Y > 0 && !CanGo(Axises.Y, false)))
        {
            y = current.Y;
        }

        MainCamera.Transform.WorldPosition = new Vec3(x, y, current.Z);
    }

    /// <summary>True when the camera is unlocked and no rack tile is carried.</summary>
    public bool CanMoveCamera() => !IsLocked && LetterManager.Instance!.CarriedLetter is null;

    /// <summary>True when the camera stands strictly inside the limit on that side of the axis.</summary>
    public bool CanGo(Axises Axis, bool IsPositive)
    {
        var position = AxisSystem.GetVectorAxis(MainCamera.Transform.WorldPosition, Axis);
        return IsPositive
            ? position < AxisSystem.GetVectorAxis(RightTopLetterPosition, Axis)
            : position > AxisSystem.GetVectorAxis(LeftBottomLetterPosition, Axis);
    }

    /// <summary>Locks the camera.</summary>
    public void Lock() => IsLocked = true;

    /// <summary>Unlocks the camera.</summary>
    public void Unlock() => IsLocked = false;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        base.OnCreated();
        camera = Camera.OfLoadedScene;
        OrtographicStart = MainCamera.OrthographicSize;
        ZAxis = MainCamera.Transform.WorldPosition.Z;
        IsLocked = true;
        OnReachedMaxOrtographicSize.Subscribe(Unlock);
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        SizeStart = LetterManager.Instance!.GetWidth();
        var input = ClickEventsController.Instance!;
        LetterManager.Instance.OnWordConfirmed.Subscribe(StartCameraPositionCorrectionInvoke);
        OnCameraPositionCorrectionStarted.Subscribe(SetOrthographicSize);
        OnCameraPositionCorrectionStarted.Subscribe(SetCameraPosition);
        GameManager.Instance!.OnGameLoaded.Subscribe(StartCameraPositionCorrectionInvokeOnGameLoaded);
        input.OnClickDown.Subscribe(SetCameraInitialPosition);
        input.OnClickHold.Subscribe(MoveCamera);
    }
}
