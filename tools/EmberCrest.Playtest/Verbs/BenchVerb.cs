using EmberCrest.Playtest.Benchmarks;

namespace EmberCrest.Playtest.Verbs;

/// <summary>Measures speed and memory. It only reports: no figure makes it fail.</summary>
public sealed class BenchVerb : IVerb
{
    public string Usage => "bench [--headless | --window] [--switches N]";

    public string Summary => "Times a heavy late battle with and without a window, and watches memory over 200 scene switches (a quarter of an hour).";

    public int Run(Arguments arguments)
    {
        // The window comes first, because it times the launch of this very process.
        int result = arguments.Has("--headless") ? 0 : new WindowBench(arguments.Number("--switches", 200)).Run();
        if (!arguments.Has("--window")) HeadlessBench.Run();
        return result;
    }
}
