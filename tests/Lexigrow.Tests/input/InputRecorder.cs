/*
 * Records the notifications a ClickEventsController raises, in order, with the controller's
 * positions at that moment. Before its first frame the component walks the list from
 * NotificationsOf and subscribes one handler to each entry; the handlers add to Raised. Tests
 * clear that list to start afresh, which leaves the subscriptions in place.
 */
using Lexigrow.Engine;
using Lexigrow.Engine.Scenes;
using Lexigrow.Input;

namespace Lexigrow.Tests.Input;

/// <summary>A subscriber to every notification of one controller, made at its start as the game's subscribers do.</summary>
internal sealed class InputRecorder(ClickEventsController controller) : Component
{
    public List<RaisedNotification> Raised { get; } = [];

    /// <summary>
    /// Evaluated when enumerated, so it shows what Raised holds at that time, even after a clear.
    /// </summary>
    public IEnumerable<string> Names => Raised.Select(r => r.Name);

    /// <summary>
    /// Pairs each notification with its member name, the text tests compare with. One left out of
    /// this list would be raised unseen, and tests of exact sequences could not notice it.
    /// </summary>
    public static IEnumerable<(string Name, Notification Notification)> NotificationsOf(ClickEventsController c) =>
    [
        (nameof(c.OnClickDown), c.OnClickDown),
        (nameof(c.OnClickUp), c.OnClickUp),
        (nameof(c.OnClickUpLate), c.OnClickUpLate),
        (nameof(c.OnClickUpNoSwiped), c.OnClickUpNoSwiped),
        (nameof(c.OnClickHold), c.OnClickHold),
        (nameof(c.OnClickCanceled), c.OnClickCanceled),
        (nameof(c.OnRightClickDown), c.OnRightClickDown),
        (nameof(c.OnRightClickUp), c.OnRightClickUp),
        (nameof(c.OnRightClickUpNoSwiped), c.OnRightClickUpNoSwiped),
        (nameof(c.OnRightClickHold), c.OnRightClickHold),
        (nameof(c.OnMiddleClickDown), c.OnMiddleClickDown),
        (nameof(c.OnMiddleClickUp), c.OnMiddleClickUp),
        (nameof(c.OnMiddleClickHold), c.OnMiddleClickHold),
        (nameof(c.OnSwipeRight), c.OnSwipeRight),
        (nameof(c.OnSwipeLeft), c.OnSwipeLeft),
        (nameof(c.OnSwipeUp), c.OnSwipeUp),
        (nameof(c.OnSwipeDown), c.OnSwipeDown),
        (nameof(c.OnInitialClickPositionSet), c.OnInitialClickPositionSet),
        (nameof(c.OnInitialClickPositionSetByClickDown), c.OnInitialClickPositionSetByClickDown),
        (nameof(c.OnInitialClickPositionSetByRightClickDown), c.OnInitialClickPositionSetByRightClickDown),
        (nameof(c.OnEndClickPositionSet), c.OnEndClickPositionSet),
        (nameof(c.OnEndClickPositionSetClickUp), c.OnEndClickPositionSetClickUp),
        (nameof(c.OnEndClickPositionSetRightClickUp), c.OnEndClickPositionSetRightClickUp),
    ];

    protected override void BeforeFirstFrame()
    {
        foreach (var (name, notification) in NotificationsOf(controller))
        {
            // The positions are read inside the handler, when the notification is raised, so a
            // record shows which of them were already set at that step. Each pass of the loop has
            // its own name for the handler to keep.
            notification.Subscribe(() => Raised.Add(new RaisedNotification(
                name, controller.InitialPosition, controller.HoldPosition, controller.PreviousHoldPosition, controller.EndPosition)));
        }
    }
}
