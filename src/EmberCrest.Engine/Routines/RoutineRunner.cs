/*
 * Starts a world's routines and polls them at each moment of the frame. Start runs the first steps
 * at once, and Run later continues those whose wait suits the moment.
 */
namespace EmberCrest.Engine.Routines;

/// <summary>A world's waiting routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _waiting = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // An inactive or destroyed owner gets a routine that has already stopped, and no step
        // runs.
        if (!owner.Owner.ActiveInHierarchy || owner.Destroyed)
        {
            routine.Stop();
            return routine;
        }
        _waiting.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Run(WaitKind moment)
    {
        // The count is taken beforehand, so routines started during the pass wait for the next
        // one. Finished ones are removed only after the loop, which keeps the indices valid.
        for (int i = 0, count = _waiting.Count; i < count; i++) _waiting[i].Poll(moment);
        if (moment == WaitKind.EndOfFrame) _waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}
