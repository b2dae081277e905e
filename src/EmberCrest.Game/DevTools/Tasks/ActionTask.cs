namespace TaskSystem;

/// <summary>Calls an action and is done in the frame in which it starts.</summary>
public class ActionTask(Action action) : Task
{
    private readonly Action _action = action;

    protected override void Init()
    {
        SetStatus(TaskStatus.Success);
        _action();
    }
}
