/*
 * Drives a ClickController's mouse check with scripted button states and compares the
 * notifications it raises. InputScene.Frame sets the pointer and buttons for one frame, then the
 * test calls CheckClicks itself and reads the recorder's names. Recorded entries are cleared just
 * before the call under test, so earlier frames and checks do not count. The positions the
 * controller stores and its left-click flag are checked as well.
 */
using Lexigrow.Engine;
using Lexigrow.Input;

namespace Lexigrow.Tests.Input;

/// <summary>
/// The mouse check, run by hand after a frame has read the buttons: the per-frame hook runs the touch check only,
/// and its notifications of the frame are cleared first.
/// </summary>
public sealed class ClickControllerTests
{
    private static readonly Vec2 Press = new(100, 200);

    /// <summary>
    /// The button is 0 for primary, 1 for secondary and 2 for middle. The expected names are split
    /// at the commas and compared in sequence, so their order matters as much as their presence.
    /// </summary>
    [Theory]
    [InlineData(0, false, "OnInitialClickPositionSet,OnClickDown,OnInitialClickPositionSetByClickDown,OnClickHold")]
    [InlineData(0, true, "OnEndClickPositionSet,OnClickUp,OnClickUpLate,OnEndClickPositionSetClickUp,OnClickUpNoSwiped")]
    [InlineData(1, false, "OnInitialClickPositionSet,OnRightClickDown,OnInitialClickPositionSetByRightClickDown,OnRightClickHold")]
    [InlineData(1, true, "OnEndClickPositionSet,OnRightClickUp,OnEndClickPositionSetRightClickUp")]
    [InlineData(2, false, "OnInitialClickPositionSet,OnMiddleClickDown,OnMiddleClickHold")]
    [InlineData(2, true, "OnEndClickPositionSet,OnMiddleClickUp")]
    public void CheckClicks_RaisesTheButtonsNotificationsInOrder(int button, bool released, string expected)
    {
        var controller = new ClickController { SwipeDistanceRequired = 50 };
        using var input = new InputScene(controller);

        input.Frame(Press, primary: button == 0, secondary: button == 1, middle: button == 2);
        if (released)
        {
            // A frame with no button down after one with it down makes the release. The pointer
            // has not moved, so it is no swipe and the primary button ends with OnClickUpNoSwiped.
            input.Frame(Press);
        }

        input.Recorder.Raised.Clear();
        controller.CheckClicks();

        Assert.Equal(expected.Split(','), input.Recorder.Names);
    }

    [Fact]
    public void CheckClicks_WhileHeld_RaisesOnlyTheHold()
    {
        var controller = new ClickController { SwipeDistanceRequired = 50 };
        using var input = new InputScene(controller);
        input.Frame(Press, primary: true);
        // The second frame with the button down makes it a hold and no longer a fresh press, so
        // the down and position notifications must stay away.
        input.Frame(Press, primary: true);

        input.Recorder.Raised.Clear();
        controller.CheckClicks();

        Assert.Equal(["OnClickHold"], input.Recorder.Names);
    }

    [Fact]
    public void CheckClicks_StoresTheMousePositions_AndJudgesThePrimaryReleaseAsASwipe()
    {
        var controller = new ClickController { SwipeDistanceRequired = 50 };
        using var input = new InputScene(controller);

        input.Frame(Press, primary: true);
        // The check runs after each frame, because the press, hold and end positions are each
        // stored by the check that sees that step.
        controller.CheckClicks();
        input.Frame(new Vec2(100, 260), primary: true);
        controller.CheckClicks();
        input.Frame(new Vec2(100, 260));
        input.Recorder.Raised.Clear();
        controller.CheckClicks();

        // The pointer went from y 200 to y 260: 60 is over the required 50 and upward, so the
        // release counts as OnSwipeUp. The stored positions have a z of 0.
        Assert.Equal(new Vec3(100, 200, 0), controller.InitialPosition);
        Assert.Equal(new Vec3(100, 260, 0), controller.HoldPosition);
        Assert.Equal(new Vec3(100, 260, 0), controller.EndPosition);
        Assert.Contains("OnSwipeUp", input.Recorder.Names);
        Assert.DoesNotContain("OnClickUpNoSwiped", input.Recorder.Names);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void IsLeftClicked_FollowsWhichButtonWentDown(int button, bool expected)
    {
        var controller = new ClickController();
        using var input = new InputScene(controller);
        // The flag is first set to the opposite of what is expected, so the test passes only if
        // the check itself changes it.
        if (expected)
        {
            controller.SetIsLeftClickedFalse();
        }
        else
        {
            controller.SetIsLeftClickedTrue();
        }

        input.Frame(Press, primary: button == 0, secondary: button == 1);
        controller.CheckClicks();

        Assert.Equal(expected, controller.IsLeftClicked);
    }
}
