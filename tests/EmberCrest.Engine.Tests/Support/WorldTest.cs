namespace EmberCrest.Engine.Tests.Support;

/// <summary>Gives a test an empty world. A logged exception that the test does not take fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest()
    {
        World = new World(Catalog);
        Log.Written += Note;
    }

    protected Catalog Catalog { get; } = new();

    protected World World { get; }

    /// <summary>What the test's <see cref="Probe"/>s have heard, in order.</summary>
    protected List<string> Calls { get; } = [];

    protected List<string> Faults { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Note;
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Step();
    }

    protected Probe AddProbe(string name, int priority = 0) => SceneObject.Create(name).Add(new Probe(Calls, priority));

    /// <summary>Checks the calls since the last check, leaving out kinds that the expectation does not name.</summary>
    protected void AssertCalls(params string[] expected)
    {
        var kinds = expected.Select(Kind).ToHashSet();
        Assert.Equal(expected, Calls.Where(call => kinds.Contains(Kind(call))));
        Calls.Clear();

        static string Kind(string call) => call.Split(' ')[1];
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception) Faults.Add(entry.Message);
    }
}
