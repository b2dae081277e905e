namespace EmberCrest.Game.DevTools.Switchboard;

public sealed partial class DebugSettings
{
    /// <summary>One recorded test. All times are seconds of wall-clock time.</summary>
    public sealed class PerformanceData(string date, int requestedSeconds)
    {
        private const float IntervalSeconds = 0.1f;
        private const int ExpectedFrameRate = 60;

        /// <summary>The length is typed by hand, so it must not decide alone how much memory is taken.</summary>
        private const int MostSecondsReserved = 3600;

        public readonly string startDate = date;
        public readonly List<float> frameTime = new(Math.Min(requestedSeconds, MostSecondsReserved) * ExpectedFrameRate);
        public readonly List<PerformanceDataPerInterval> performanceDataPerInterval = [];
        public float avgTotal;
        public float minTotal = float.MaxValue;
        public float maxTotal = float.MinValue;
        public float duration;

        public void Record(float seconds)
        {
            frameTime.Add(seconds);
            duration += seconds;
        }

        /// <summary>Works out the totals, and groups the frames into intervals of at least a tenth of a second.</summary>
        public void Summarize()
        {
            performanceDataPerInterval.Capacity = frameTime.Count;
            var (first, sum) = (0, 0f);
            for (var i = 0; i < frameTime.Count; i++)
            {
                sum += frameTime[i];
                if (sum < IntervalSeconds && i < frameTime.Count - 1)
                    continue;

                var frames = frameTime[first..(i + 1)];
                performanceDataPerInterval.Add(new(sum, sum / frames.Count, frames.Min(), frames.Max()));
                (first, sum) = (i + 1, 0);
            }

            avgTotal = duration / frameTime.Count;
            if (frameTime.Count > 0)
                (minTotal, maxTotal) = (frameTime.Min(), frameTime.Max());
        }

        /// <summary>The sum, the mean and the extremes of a run of frame times.</summary>
        public readonly record struct PerformanceDataPerInterval(float interval, float avgTime, float min, float max);
    }
}
