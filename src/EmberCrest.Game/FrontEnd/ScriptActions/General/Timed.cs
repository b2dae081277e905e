namespace EmberCrest.Game.FrontEnd.ScriptActions.General;

/// <summary>Lasts some seconds of game time, reporting its progress from 0 to 1.</summary>
public sealed class Timed(float seconds, Action<float>? progress = null) : ScriptAction
{
    private float _elapsed;

    /// <summary>Sent when the time is up, for a state whose other actions never finish.</summary>
    public string? FinishEvent { get; init; }

    public override void OnEnter() => _elapsed = 0f;

    public override void OnFrame()
    {
        _elapsed += Clock.Delta;
        progress?.Invoke(_elapsed < seconds ? _elapsed / seconds : 1f);
        if (_elapsed < seconds)
        {
            return;
        }

        Finish();
        if (FinishEvent is not null)
        {
            SendEvent(FinishEvent);
        }
    }
}
