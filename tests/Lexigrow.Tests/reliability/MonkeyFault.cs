namespace Lexigrow.Tests.Reliability;

/// <summary>An invariant the game broke during random play, or a save it did not restore.</summary>
internal sealed class MonkeyFault(string message) : Exception(message);
