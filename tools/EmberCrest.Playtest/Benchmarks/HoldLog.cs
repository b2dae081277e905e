/*
 * Sorts long frames by their costliest part and keeps the details of the worst few. Add is meant
 * to be called for each frame, even while IsOn is false, because it measures garbage collection as
 * the pause time gained since its previous call. Report prints the tallies and empties them,
 * leaving IsOn and the pause baseline as they were, so that one log can serve several stretches.
 */
using EmberCrest.Desktop;

namespace EmberCrest.Playtest.Benchmarks;

/// <summary>Counts the frames longer than <paramref name="threshold"/> milliseconds, by the part of the frame that took longest.</summary>
internal sealed class HoldLog(double threshold)
{
    private const int Worst = 6;

    private readonly Dictionary<string, (int Count, double Longest)> _causes = [];
    private readonly List<(double Gap, string Line)> _worst = [];
    private TimeSpan _pauses = GC.GetTotalPauseDuration();

    public bool IsOn { get; set; }

    public void Add(double gap, FrameCost cost)
    {
        // Moves the baseline before the early return; otherwise the first frame logged would be
        // charged with the pauses of all those skipped.
        var pauses = GC.GetTotalPauseDuration();
        var collection = (pauses - _pauses).TotalMilliseconds;
        _pauses = pauses;
        if (!IsOn || gap <= threshold) return;

        // Mostly the window's presenting, which waits for the software renderer to draw what was submitted.
        var other = gap - cost.Waited - cost.Steps - cost.Compose - cost.Submit;
        // Collection is taken out of steps so that it is not counted twice. With a gap of 50,
        // steps 30, collection 20, compose 5, submit 5 and waiting 2, presenting gets 8 and
        // collection is the cause.
        var parts = new (string Name, double Ms)[]
        {
            ("collection", collection), ("steps", cost.Steps - collection), ("compose", cost.Compose),
            ("submit", cost.Submit), ("presenting", other), ("waiting", cost.Waited),
        };
        var cause = parts.MaxBy(part => part.Ms).Name;
        // The suffix makes a separate key, so these frames are tallied apart from others with the
        // same longest part.
        if (cost.Held > 0) cause += ", pictures awaited";
        var (count, longest) = _causes.GetValueOrDefault(cause);
        _causes[cause] = (count + 1, Math.Max(longest, gap));

        var scene = Stage.Get(SceneNames.Interstitial) is null ? Stage.Active.Name : "loading screen";
        var line = $"{gap:0} ms in {scene}: steps {cost.Steps:0} (collection {collection:0}), compose {cost.Compose:0}, "
            + $"submit {cost.Submit:0} ({cost.Uploaded / 1024} K texels), presenting {other:0}, waiting {cost.Waited:0}, {cost.Held} frames held";
        _worst.Add((gap, line));
        // Longest first, so the entry dropped beyond the limit is the shortest.
        _worst.Sort((a, b) => b.Gap.CompareTo(a.Gap));
        if (_worst.Count > Worst) _worst.RemoveAt(Worst);
    }

    public void Report(string what)
    {
        Console.WriteLine($"{what}: frames over {threshold} ms: {_causes.Values.Sum(cause => cause.Count)}, by what took longest in them: "
            + string.Join("; ", _causes.OrderByDescending(cause => cause.Value.Count)
                .Select(cause => $"{cause.Key} {cause.Value.Count} (at most {cause.Value.Longest:0} ms)")));
        foreach (var (_, line) in _worst) Console.WriteLine($"  {line}");
        _causes.Clear();
        _worst.Clear();
    }
}
