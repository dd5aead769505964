using BenchmarkDotNet.Running;

namespace Lexigrow.Benchmarks;

/// <summary>Runs the benchmarks chosen on the command line (see docs/PERFORMANCE.md).</summary>
public static class Program
{
    /// <summary>Hands the command line to BenchmarkDotNet's switcher.</summary>
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
