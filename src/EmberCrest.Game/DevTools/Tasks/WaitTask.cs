namespace TaskSystem;

/// <summary>Succeeds once some seconds of game time have passed.</summary>
public class WaitTask(float duration) : Task
{
    private readonly float _duration = duration;
    private float _startTime;

    public static float GetTimestamp() => Clock.Time;

    public override void Update()
    {
        if (GetTimestamp() - _startTime > _duration)
            SetStatus(TaskStatus.Success);
    }

    protected override void Init() => _startTime = GetTimestamp();
}
