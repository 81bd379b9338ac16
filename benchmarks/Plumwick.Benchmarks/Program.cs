using BenchmarkDotNet.Running;

namespace Plumwick.Benchmarks;

/// <summary>Runs the benchmarks picked on the command line (all of them without arguments).</summary>
public static class Program
{
    /// <summary>Entry point; "render" measures the window's frame rate instead, "start" the time to the first frame.</summary>
    public static void Main(string[] args)
    {
        switch (args)
        {
            case [RenderFrameRate.Command]:
                Environment.ExitCode = RenderFrameRate.Run();
                return;
            case [ColdStart.Command]:
                Environment.ExitCode = ColdStart.Run();
                return;
            case [ColdStart.BareCommand]:
                Environment.ExitCode = ColdStart.RunBareWindow();
                return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
