namespace TaskSystem;

/// <summary>A job that a <see cref="TaskManager"/> runs from frame to frame, and that can be followed by another.</summary>
public class Task
{
    /// <summary>Where a task stands. The last three are the ways of finishing.</summary>
    public enum TaskStatus : byte
    {
        Detached,
        Pending,
        Working,
        Success,
        Fail,
        Aborted,
    }

    public TaskStatus Status { get; private set; }

    /// <summary>What starts when this task has succeeded.</summary>
    public Task? NextTask { get; private set; }

    public bool IsDetached => Status == TaskStatus.Detached;

    public bool IsAttached => !IsDetached;

    public bool IsPending => Status == TaskStatus.Pending;

    public bool IsWorking => Status == TaskStatus.Working;

    public bool IsSuccessful => Status == TaskStatus.Success;

    public bool IsFailed => Status == TaskStatus.Fail;

    public bool IsAborted => Status == TaskStatus.Aborted;

    public bool IsFinished => IsSuccessful || IsFailed || IsAborted;

    public void SetStatus(TaskStatus status)
    {
        if (!Enum.IsDefined(status))
            throw new ArgumentOutOfRangeException(nameof(status));
        if (Status == status)
            return;

        Status = status;
        switch (status)
        {
            case TaskStatus.Working:
                Init();
                break;
            case TaskStatus.Success:
                OnSuccess();
                CleanUp();
                break;
            case TaskStatus.Fail:
                OnFail();
                CleanUp();
                break;
            case TaskStatus.Aborted:
                OnAbort();
                CleanUp();
                break;
        }
    }

    public void Abort() => SetStatus(TaskStatus.Aborted);

    /// <summary>Returns the following task, so that a chain reads <c>a.Then(b).Then(c)</c>.</summary>
    public Task Then(Task task) => NextTask = task;

    public virtual void Update() { }

    protected virtual void OnAbort() { }

    protected virtual void OnSuccess() { }

    protected virtual void OnFail() { }

    protected virtual void Init() { }

    protected virtual void CleanUp() { }
}
