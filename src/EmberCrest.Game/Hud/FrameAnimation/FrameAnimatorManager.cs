namespace EmberCrest.Game.Hud.FrameAnimation;

/// <summary>Steps many frame animators, one chunk of about fifty each frame.</summary>
public sealed class FrameAnimatorManager : Component
{
    private const int ChunkSizeMax = 50;

    /// <summary>The animators to step; when empty, all those among the children.</summary>
    public List<FrameAnimator> frameAnimators = [];

    private int _chunkIdx;

    public int ChunkCount { get; private set; } = 1;

    private float ChunkSize => (float)frameAnimators.Count / ChunkCount;

    /// <summary>The index of the first animator of a chunk.</summary>
    public int ChunkStart(int chunk) => Calc.RoundToInt(ChunkSize * chunk);

    protected override void OnStart()
    {
        if (frameAnimators.Count == 0)
        {
            frameAnimators = Owner.GetAllInChildren<FrameAnimator>();
        }

        if (frameAnimators.Count <= ChunkSizeMax)
        {
            return;
        }

        ChunkCount = Calc.RoundToInt((float)frameAnimators.Count / ChunkSizeMax);
        Log.Info($"max {frameAnimators.Count}");
        Log.Info(FormattableString.Invariant($"chunkSize: {ChunkSize} || chunkCount: {ChunkCount}"));
        for (int chunk = 0; chunk < ChunkCount; chunk++)
        {
            var (first, end) = (ChunkStart(chunk), ChunkStart(chunk + 1));
            Log.Info($"chunkIdx: {chunk}, i: {first} < n: {end}; size {end - first}");
        }
    }

    protected override void OnFrame()
    {
        for (int i = ChunkStart(_chunkIdx), end = ChunkStart(_chunkIdx + 1); i < end; i++)
        {
            frameAnimators[i].OrNull()?.Step();
        }

        _chunkIdx = (_chunkIdx + 1) % ChunkCount;
    }
}
