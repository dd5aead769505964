using Lexigrow.Engine;

namespace Lexigrow.Input;

/// <summary>The notifications of the pointer's gestures, raised only by the controller.</summary>
public abstract partial class ClickEventsController
{
    private static readonly Action Nothing = static () => { };

    public Notification OnClickDown { get; } = WithNothing();

    public Notification OnClickUp { get; } = WithNothing();

    public Notification OnClickUpLate { get; } = WithNothing();

    public Notification OnClickUpNoSwiped { get; } = WithNothing();

    public Notification OnClickHold { get; } = WithNothing();

    public Notification OnClickCanceled { get; } = WithNothing();

    public Notification OnRightClickDown { get; } = WithNothing();

    public Notification OnRightClickUp { get; } = WithNothing();

    /// <summary>Part of the interface, but neither check raises it: a secondary release is never judged as a swipe.</summary>
    public Notification OnRightClickUpNoSwiped { get; } = WithNothing();

    public Notification OnRightClickHold { get; } = WithNothing();

    public Notification OnMiddleClickDown { get; } = WithNothing();

    public Notification OnMiddleClickUp { get; } = WithNothing();

    public Notification OnMiddleClickHold { get; } = WithNothing();

    public Notification OnSwipeRight { get; } = WithNothing();

    public Notification OnSwipeLeft { get; } = WithNothing();

    public Notification OnSwipeUp { get; } = WithNothing();

    public Notification OnSwipeDown { get; } = WithNothing();

    public Notification OnInitialClickPositionSet { get; } = WithNothing();

    public Notification OnInitialClickPositionSetByClickDown { get; } = WithNothing();

    public Notification OnInitialClickPositionSetByRightClickDown { get; } = WithNothing();

    public Notification OnEndClickPositionSet { get; } = WithNothing();

    public Notification OnEndClickPositionSetClickUp { get; } = WithNothing();

    public Notification OnEndClickPositionSetRightClickUp { get; } = WithNothing();

    // every list starts with one callback that does Nothing, so none of them is ever empty
    private static Notification WithNothing()
    {
        var notification = new Notification();
        notification.Subscribe(Nothing);
        return notification;
    }
}
