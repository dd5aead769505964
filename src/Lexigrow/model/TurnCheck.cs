namespace Lexigrow.Model;

/// <summary>What a check of placed letters found: its result, the words kept, the refused word, the cells read.</summary>
public sealed class TurnCheck
{
    /// <summary>True when every placed letter checked touched a letter and read as words both ways.</summary>
    public bool IsValid { get; internal set; }

    /// <summary>
    /// The runs of two letters or more through the last placed letter whose runs were read, in reading order
    /// (across, then down); none when no placed letter got as far as its runs.
    /// </summary>
    public IReadOnlyList<string>? KeptWords { get; internal set; }

    /// <summary>The lowered run that is not a word, when one ended the check.</summary>
    public string? RefusedWord { get; internal set; }

    /// <summary>Every cell read into a run, in the order read, the refused run's included; repeats are possible.</summary>
    public List<Coordinate> Read { get; } = [];
}
