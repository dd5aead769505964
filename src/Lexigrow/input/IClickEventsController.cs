using Lexigrow.Engine;

namespace Lexigrow.Input;

/// <summary>The pointer's notifications and the checks that raise them once a frame.</summary>
public interface IClickEventsController
{
    /// <summary>The primary pointer went down.</summary>
    Notification OnClickDown { get; }

    /// <summary>The primary pointer came up.</summary>
    Notification OnClickUp { get; }

    /// <summary>The primary pointer came up; raised after <see cref="OnClickUp"/> in the same frame.</summary>
    Notification OnClickUpLate { get; }

    /// <summary>The primary pointer came up too close to where it went down to be a swipe.</summary>
    Notification OnClickUpNoSwiped { get; }

    /// <summary>The primary pointer stays down.</summary>
    Notification OnClickHold { get; }

    /// <summary>The system took the primary pointer away: the gesture ends without a release.</summary>
    Notification OnClickCanceled { get; }

    /// <summary>The secondary button went down.</summary>
    Notification OnRightClickDown { get; }

    /// <summary>The secondary button came up.</summary>
    Notification OnRightClickUp { get; }

    /// <summary>The secondary button came up without a swipe.</summary>
    Notification OnRightClickUpNoSwiped { get; }

    /// <summary>The secondary button stays down.</summary>
    Notification OnRightClickHold { get; }

    /// <summary>The middle button went down.</summary>
    Notification OnMiddleClickDown { get; }

    /// <summary>The middle button came up.</summary>
    Notification OnMiddleClickUp { get; }

    /// <summary>The middle button stays down.</summary>
    Notification OnMiddleClickHold { get; }

    /// <summary>A release far enough right of the press.</summary>
    Notification OnSwipeRight { get; }

    /// <summary>A release far enough left of the press.</summary>
    Notification OnSwipeLeft { get; }

    /// <summary>A release far enough above the press.</summary>
    Notification OnSwipeUp { get; }

    /// <summary>A release far enough below the press.</summary>
    Notification OnSwipeDown { get; }

    /// <summary>The press position was stored.</summary>
    Notification OnInitialClickPositionSet { get; }

    /// <summary>A press of the primary button was seen by the mouse check.</summary>
    Notification OnInitialClickPositionSetByClickDown { get; }

    /// <summary>A press of the secondary button was seen by the mouse check.</summary>
    Notification OnInitialClickPositionSetByRightClickDown { get; }

    /// <summary>The release position was stored.</summary>
    Notification OnEndClickPositionSet { get; }

    /// <summary>A release of the primary button was seen by the mouse check.</summary>
    Notification OnEndClickPositionSetClickUp { get; }

    /// <summary>A release of the secondary button was seen by the mouse check.</summary>
    Notification OnEndClickPositionSetRightClickUp { get; }

    /// <summary>True when the latest press was a primary one.</summary>
    bool IsLeftClicked { get; }

    /// <summary>Raises the notifications of the first touch's phase this frame.</summary>
    void CheckTouches();

    /// <summary>Raises the notifications of the mouse buttons' changes this frame.</summary>
    void CheckClicks();

    /// <summary>Raises the swipe of the latest release, if it was one, and says whether it was.</summary>
    bool CheckSwipes();

    void SetIsLeftClickedTrue();

    void SetIsLeftClickedFalse();
}
