/*
 * Each frame, OnFrame starts pending tasks, updates unfinished ones and hands finished ones to
 * Complete, which removes them and queues their successor.
 */
namespace TaskSystem;

/// <summary>Runs tasks and their chains. A task added during a frame's walk starts in the next frame.</summary>
public sealed class TaskManager : Component
{
    private readonly List<Task> _tasks = [];

    public void AddTask(Task task)
    {
        _tasks.Add(task);
        task.SetStatus(Task.TaskStatus.Pending);
    }

    protected override void OnFrame()
    {
        // Walking backwards lets Complete remove an entry without shifting those still to be
        // visited.
        for (var i = _tasks.Count - 1; i >= 0; i--)
        {
            var task = _tasks[i];
            if (task.IsPending)
                task.SetStatus(Task.TaskStatus.Working);
            // Init may already have finished the task; it is then completed without an update.
            if (!task.IsFinished)
                task.Update();
            if (task.IsFinished)
                Complete(task, i);
        }
    }

    private void Complete(Task task, int index)
    {
        // Failing or aborting ends the chain.
        var next = task.IsSuccessful ? task.NextTask : null;
        _tasks.RemoveAt(index);
        task.SetStatus(Task.TaskStatus.Detached);
        if (next is not null)
            AddTask(next);
    }
}
