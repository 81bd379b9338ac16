using BenchmarkDotNet.Running;

namespace Plumwick.Benchmarks;

/// <summary>Runs the benchmarks picked on the command line (all of them without arguments).</summary>
public static class Program
{
    /// <summary>Entry point; "render" measures the window's frame rate instead.</summary>
    public static void Main(string[] args)
    {
        if (args is [RenderFrameRate.Command])
        {
            Environment.ExitCode = RenderFrameRate.Run();
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
