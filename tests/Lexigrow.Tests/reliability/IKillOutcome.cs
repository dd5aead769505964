namespace Lexigrow.Tests.Reliability;

/// <summary>What a kill found in the store, which the next kill of its row starts from, and what was wrong.</summary>
internal interface IKillOutcome<out TFound>
{
    /// <summary>What the store held after the kill.</summary>
    TFound Found { get; }

    /// <summary>What was wrong, or nothing.</summary>
    string? Fault { get; }
}
