namespace Lexigrow.Tests.Reliability;

/// <summary>
/// What one kill of the saving child left: the states it reported saved, the state the store holds, whether the
/// kill came between a save and its report, whether a save's temporary file was left behind, and what was wrong.
/// </summary>
internal sealed record KillOutcome(int Saved, int Found, bool CaughtBetweenSaveAndReport, bool LeftTemporaryFile, string? Fault) : IKillOutcome<int>;
