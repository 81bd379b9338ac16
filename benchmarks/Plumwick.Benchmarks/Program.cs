using BenchmarkDotNet.Running;

namespace Plumwick.Benchmarks;

/// <summary>Runs the benchmarks picked on the command line (all of them without arguments).</summary>
public static class Program
{
    /// <summary>Entry point.</summary>
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
