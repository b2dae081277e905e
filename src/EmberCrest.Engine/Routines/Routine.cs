/*
 * Drives an enumerator of waits, and any nested ones, on behalf of a component. Poll decides
 * whether this moment of the frame suits the current wait, and Advance then takes steps until one
 * has to wait. TakeStep stores each new wait and moves between nested steps and their callers. A
 * routine ends when its outermost steps run out, when it is stopped or faults, or when its owner's
 * epoch changes.
 */
namespace EmberCrest.Engine.Routines;

/// <summary>A sequence of steps and waits that a component runs over several frames.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    /// <summary>
    /// The owner's epoch at creation; once the owner's number differs, this routine no longer runs.
    /// </summary>
    private readonly int _epoch;
    private IEnumerator<Wait>? _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private int _waitingSinceFrame;
    private double _due;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _epoch, _steps) = (owner, owner.RoutineEpoch, steps);

    public bool IsRunning => _steps is not null && _epoch == _owner.RoutineEpoch;

    internal void Stop() => _steps = null;

    /// <summary>Goes on if the wait is over. <paramref name="moment"/> is the point of the frame: frame, physics step or end.</summary>
    internal void Poll(WaitKind moment)
    {
        bool waitsForMoment = _wait.Kind is WaitKind.EndOfFrame or WaitKind.PhysicsStep;
        // Timed waits and conditions are checked only at the Frame moment, and never in the frame
        // that yielded them, so even Seconds(0) lasts until a later frame.
        bool mayGoOn = waitsForMoment ? _wait.Kind == moment : moment == WaitKind.Frame && _waitingSinceFrame != _owner.World.Time.Frame;
        if (mayGoOn) Advance();
    }

    internal void Advance()
    {
        try
        {
            while (IsRunning && WaitIsOver() && TakeStep()) { }
        }
        catch (Exception fault)
        {
            // Ends the callers too, even if the fault came from nested steps or a condition.
            Stop();
            Log.Exception(fault, $"routine of {_owner}");
        }
    }

    private bool WaitIsOver() => _wait.Kind switch
    {
        WaitKind.Seconds => _owner.World.Time.Game >= _due,
        WaitKind.RealSeconds => _owner.World.Time.Real >= _due,
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        _ => true,
    };

    /// <returns>True if the routine may go further within this same call.</returns>
    private bool TakeStep()
    {
        var steps = _steps!;
        bool yielded = steps.MoveNext();
        // The step may have stopped its own routine; going on would set _steps again and revive
        // it.
        if (!IsRunning) return false;
        if (!yielded)
        {
            // Clears the nested steps' last wait, so the caller resumes within this same call.
            _wait = default;
            _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
            return true;
        }

        var time = _owner.World.Time;
        _wait = steps.Current;
        _waitingSinceFrame = time.Frame;
        _due = (_wait.Kind == WaitKind.RealSeconds ? time.Real : time.Game) + _wait.Duration - Timeline.Slack;
        // A condition is tested at once, while other waits end the call.
        if (_wait.Kind != WaitKind.Nested) return _wait.Kind == WaitKind.Until;
        (_callers ??= []).Push(steps);
        _steps = (IEnumerator<Wait>)_wait.Subject!;
        return true;
    }
}
