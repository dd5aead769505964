/*
 * Drives TouchController through simulated touches and checks which notifications it raises, in
 * which frame and order, and what positions it stores. An InputScene puts the controller in a
 * running scene; the backend queues touch phases, Frame runs one frame and gives the names raised
 * in it, while RunFrames runs several and leaves the result in the recorder. Queued phases are
 * taken one per frame, so a test must run at least as many frames as it queued phases.
 * ClickEventsController.Instance is static, so each scene is disposed at the end of its test.
 */
using Lexigrow.Engine;
using Lexigrow.Input;

namespace Lexigrow.Tests.Input;

public sealed class TouchControllerTests
{
    /// <summary>
    /// The possible verdicts on a release. Filtering the recorded names by this list drops the
    /// press, hold and button notifications, so that comparing the rest with one expected name also
    /// proves that no second verdict was raised.
    /// </summary>
    private static readonly string[] Decisions =
    [
        nameof(ClickEventsController.OnSwipeRight),
        nameof(ClickEventsController.OnSwipeLeft),
        nameof(ClickEventsController.OnSwipeUp),
        nameof(ClickEventsController.OnSwipeDown),
        nameof(ClickEventsController.OnClickUpNoSwiped),
    ];

    /// <summary>
    /// Nothing has subscribed yet when the counts are read, so the one callback found on a
    /// notification was put there by the controller's own construction.
    /// </summary>
    [Fact]
    public void Notifications_EachStartWithOneCallback()
    {
        var controller = new TouchController();

        Assert.All(InputRecorder.NotificationsOf(controller), n => Assert.Equal(1, n.Notification.Count));
    }

    [Fact]
    public void Tap_RaisesThePressInItsFrameAndTheReleaseInALaterOne_StoringEachPositionBeforeTheSubscribersRun()
    {
        using var input = new InputScene(new TouchController { SwipeDistanceRequired = 50 });

        input.Backend.Down(200, 300);
        var press = input.Frame();
        input.Backend.Up();
        var release = input.Frame();
        var after = input.Frame();

        // The position notification comes before the left and the middle press, so it appears
        // twice; the right press has none of its own. The recorder's order is the order of
        // raising, so swapping two raises in the controller fails here.
        Assert.Equal(
            ["OnInitialClickPositionSet", "OnClickDown", "OnInitialClickPositionSet", "OnMiddleClickDown", "OnRightClickDown"],
            press);
        // The swipe verdict comes last, after the up notifications of the three buttons. No move
        // was made, so the distance is 0, below the required 50, and the verdict is
        // OnClickUpNoSwiped.
        Assert.Equal(
            ["OnEndClickPositionSet", "OnClickUp", "OnClickUpLate", "OnEndClickPositionSet", "OnMiddleClickUp", "OnRightClickUp", "OnClickUpNoSwiped"],
            release);
        Assert.Empty(after);
    }

    [Fact]
    public void Hold_IsRaisedInEveryFrameTheTouchStaysDown_ButNotInTheFrameItBegan()
    {
        using var input = new InputScene(new TouchController { SwipeDistanceRequired = 50 });

        input.Backend.Down(200, 300);
        var began = input.Frame();
        // No new phase is queued for this frame: a finger that rests still has to raise the hold.
        var stationary = input.Frame();
        input.Backend.Move(220, 300);
        var moved = input.Frame();

        Assert.DoesNotContain("OnClickHold", began);
        string[] hold = ["OnClickHold", "OnMiddleClickHold", "OnRightClickHold"];
        Assert.Equal(hold, stationary);
        Assert.Equal(hold, moved);
    }

    /// <summary>
    /// A distance equal to the required one is a swipe: (30, -40) is exactly 50 long and counts,
    /// while (0, 49) does not. The longer axis picks the direction and a tie goes to the vertical
    /// one, so (100, 100) is up but (100, 99) is right. With 0 required, even (0, 0) is a swipe;
    /// its tie is vertical and a dy of 0 is not above zero, which makes it down.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 50, "OnSwipeUp")]
    [InlineData(100, 99, 50, "OnSwipeRight")]
    [InlineData(-100, 99, 50, "OnSwipeLeft")]
    [InlineData(99, -100, 50, "OnSwipeDown")]
    [InlineData(30, -40, 50, "OnSwipeDown")]
    [InlineData(-40, 30, 50, "OnSwipeLeft")]
    [InlineData(0, 49, 50, "OnClickUpNoSwiped")]
    [InlineData(0, 0, 0, "OnSwipeDown")]
    public void Release_IsJudgedOnTheDistanceAndTheLongerAxis(float dx, float dy, float required, string expected)
    {
        using var input = new InputScene(new TouchController { SwipeDistanceRequired = required });

        input.Backend.Down(200, 300);
        input.Backend.Move(200 + dx, 300 + dy);
        input.Backend.Up();
        // One frame each for the press, the move and the release.
        input.Backend.RunFrames(3);

        Assert.Equal([expected], input.Recorder.Names.Where(Decisions.Contains));
    }

    [Fact]
    public void CanceledTouch_RaisesOnlyTheCancel_AndNoRelease()
    {
        var controller = new TouchController { SwipeDistanceRequired = 50 };
        using var input = new InputScene(controller);

        input.Backend.Down(200, 300);
        // The press gets its own frame first, so its notifications are not among those compared
        // after the cancel.
        input.Frame();
        input.Backend.Cancel();
        var canceled = input.Frame();
        var after = input.Frame();

        Assert.Equal(["OnClickCanceled"], canceled);
        Assert.Empty(after);
        // Only a release stores the end position; after a cancel it keeps its starting value of
        // zero.
        Assert.Equal(Vec3.Zero, controller.EndPosition);
    }

    [Fact]
    public void Positions_AreStoredAtPressHoldAndRelease_BeforeOtherSubscribersReadThem()
    {
        var controller = new TouchController { SwipeDistanceRequired = 50 };
        using var input = new InputScene(controller);

        input.Backend.Down(100, 200);
        input.Backend.Move(110, 220);
        input.Backend.Move(130, 250);
        input.Backend.Up();
        // Four phases take four frames: the press, two holds and the release.
        input.Backend.RunFrames(4);

        var seen = input.Recorder.Raised;
        var down = seen.Single(r => r.Name == "OnClickDown");
        var holds = seen.Where(r => r.Name == "OnClickHold").ToList();
        var up = seen.Single(r => r.Name == "OnClickUp");
        var press = new Vec3(100, 200, 0);
        // A press sets the hold and previous hold positions too, so a subscriber that subtracts
        // them gets zero movement and not a jump from an earlier touch.
        Assert.Equal((press, press, press), (down.Initial, down.Hold, down.PreviousHold));
        Assert.Equal(2, holds.Count);
        // Each hold first moves the current position into the previous one: the first pair is
        // (110, 220) after (100, 200), the second (130, 250) after (110, 220).
        Assert.Equal((new Vec3(110, 220, 0), press), (holds[0].Hold, holds[0].PreviousHold));
        Assert.Equal((new Vec3(130, 250, 0), new Vec3(110, 220, 0)), (holds[1].Hold, holds[1].PreviousHold));
        // Up is queued without coordinates, so the release happens where the last move left the
        // finger.
        Assert.Equal(new Vec3(130, 250, 0), up.End);
        Assert.Equal(press, controller.InitialPosition);
        // The flag is still set after the release, so it does not tell whether a finger is down.
        Assert.True(controller.IsLeftClicked);
    }

    /// <summary>
    /// The view is twice the orthographic size high and its centre is pixel (270, 480). At size 5
    /// its 960 pixels span 10 units, 96 pixels a unit, so pixel (366, 672) lies (1, 2) from the
    /// camera at (1, 2), giving (2, 4). At size 2.5 a unit is 192 pixels and the offset halves to
    /// (0.5, 1).
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 5f, 2f, 4f, 4f, 4f)]
    [InlineData(5f, 0f, 2.5f, 5.5f, 1f, 6.5f, 1f)]
    public void WorldPositions_UseTheCameraAsItIsWhenAsked(float cameraX, float cameraY, float size, float initialX, float initialY, float endX, float endY)
    {
        var controller = new TouchController { SwipeDistanceRequired = 50 };
        using var input = new InputScene(controller);
        input.Backend.Down(366, 672);
        input.Backend.Move(558, 672);
        input.Backend.Up();
        input.Backend.RunFrames(3);

        // The camera changes only after the touch has ended, so world positions computed and kept
        // during the touch would be wrong below.
        input.Camera.Transform.LocalPosition = new Vec3(cameraX, cameraY, -10);
        input.Camera.OrthographicSize = size;

        var initial = new Vec3(initialX, initialY, -10);
        var end = new Vec3(endX, endY, -10);
        Assert.Equal(initial, controller.GetInitialWorldPosition());
        Assert.Equal(end, controller.GetHoldWorldPosition());
        Assert.Equal(end, controller.GetEndWorldPosition());
        Assert.Equal(end, controller.GetMouseWorldPosition());
        Assert.Equal(end - initial, controller.GetInitialToHoldDifference());
        Assert.Equal(end - initial, controller.GetInitialToEndDifference());
        Assert.Equal(new Vec3(1, 0, 0), controller.GetInitialToEndDirection());
        // The centre pixel maps to the camera's own x and y, and the z given is added to the
        // camera's: -10 + 3 = -7.
        Assert.Equal(new Vec3(cameraX, cameraY, -7), controller.GetWorldPoint(new Vec3(270, 480, 3)));
    }

    [Fact]
    public void InitialToEndDirection_IsZeroWhenPressAndReleaseCoincide()
    {
        var controller = new TouchController { SwipeDistanceRequired = 50 };
        using var input = new InputScene(controller);

        input.Backend.Down(300, 400);
        input.Backend.Up();
        input.Backend.RunFrames(2);

        // The difference has length 0 here, and dividing by it would give NaN components instead
        // of a zero vector.
        Assert.Equal(Vec3.Zero, controller.GetInitialToEndDirection());
    }

    [Fact]
    public void ComponentWithIsTouchFalse_RemovesItself_NeverClaimsInstance_AndRaisesNothing()
    {
        // The disabled controller is passed first, so the test would notice if it took Instance
        // before the enabled one could.
        var disabled = new TouchController { IsTouch = false, SwipeDistanceRequired = 50 };
        var enabled = new TouchController { SwipeDistanceRequired = 50 };
        using var input = new InputScene(disabled, enabled);

        input.Backend.Down(200, 300);
        input.Backend.Up();
        input.Backend.RunFrames(2);

        Assert.Same(enabled, ClickEventsController.Instance);
        Assert.True(disabled.IsDestroyed);
        Assert.Empty(input.Recorders[0].Raised);
        Assert.Contains("OnClickUp", input.Recorders[1].Names);
    }

    [Fact]
    public void OnlyComponentWithIsTouchFalse_LeavesInstanceEmpty()
    {
        using var input = new InputScene(new TouchController { IsTouch = false });

        Assert.Null(ClickEventsController.Instance);
    }
}
