using Lexigrow.Engine;

namespace Lexigrow.Tests.Input;

/// <summary>One notification as a subscriber saw it: its name and the controller's positions at that moment.</summary>
internal readonly record struct RaisedNotification(string Name, Vec3 Initial, Vec3 Hold, Vec3 PreviousHold, Vec3 End);
