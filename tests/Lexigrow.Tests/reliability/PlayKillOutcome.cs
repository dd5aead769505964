using Lexigrow.SaveChild;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// What one kill of the playing child left: the turns and exchanges it settled, the writes of the store it saw,
/// how many of the latest settled states the store did not reach before the kill, what the store holds, and what
/// was wrong.
/// </summary>
internal sealed record PlayKillOutcome(int Settled, int Writes, int StepsNotStored, GameSnapshot Found, string? Fault) : IKillOutcome<GameSnapshot>;
