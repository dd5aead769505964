using BenchmarkDotNet.Attributes;
using Lexigrow.Common;

namespace Lexigrow.Benchmarks;

/// <summary>What the move benchmarks share: a <see cref="MovePosition"/> for every language and board.</summary>
public abstract class MovePositionBenchmarks
{
    [Params(Languages.English, Languages.Turkish)]
    public Languages Language { get; set; }

    [Params(MovePosition.Large, MovePosition.Fresh)]
    public string Board { get; set; } = "";

    /// <summary>The position of the language and the board, once set up.</summary>
    protected MovePosition Position { get; private set; } = null!;

    /// <summary>Builds the position; each benchmark's own setup calls it first.</summary>
    protected void Load() => Position = MovePosition.Of(Language, Board);
}
