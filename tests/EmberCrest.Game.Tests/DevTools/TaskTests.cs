/*
 * Tests chains of tasks run by a TaskManager in an otherwise empty game. Note makes tasks that
 * write the current frame number into _frames, which shows whether and when a link ran.
 */
using TaskSystem;

namespace EmberCrest.Game.Tests.DevTools;

public sealed class TaskTests : IDisposable
{
    private readonly Driver _game = Driver.Start(new() { Scene = "" });
    private readonly TaskManager _tasks = SceneObject.Create("Tasks").Add<TaskManager>();
    private readonly List<int> _frames = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_link_of_a_chain_starts_in_the_frame_after_the_last_one_succeeded()
    {
        var first = Note();
        first.Then(new WaitTask(1.99f)).Then(Note());
        var start = Clock.Frame;

        _tasks.AddTask(first);
        _game.Wait(3);

        // The first link runs one frame after it is added and the wait starts in the next. At 60
        // frames a second 1.99 seconds fill 119.4 frames, rounded up to 120, and the last link
        // follows one frame later, at start + 123.
        Assert.Equal([start + 1, start + 2 + 120 + 1], _frames);
        Assert.True(first.IsDetached);
    }

    [Fact]
    public void Aborting_a_task_ends_its_chain()
    {
        var wait = new WaitTask(1);
        wait.Then(Note());
        _tasks.AddTask(wait);

        _game.Step(10);
        wait.Abort();
        // Longer than the aborted wait had left, so a surviving chain would have written its note
        // by now.
        _game.Wait(2);

        Assert.Empty(_frames);
        Assert.True(wait.IsDetached);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10.3f, -7.1f)]
    public void A_move_ends_exactly_at_its_goal_and_lets_the_chain_go_on(float x, float y)
    {
        var mover = SceneObject.Create("Mover");
        var move = new MoveTask(mover, new Vector2(x, y), speed: 47);
        move.Then(Note());

        _tasks.AddTask(move);
        _game.Wait(1);

        Assert.Equal(new Vector2(x, y), mover.Position);
        Assert.Single(_frames);
    }

    private ActionTask Note() => new(() => _frames.Add(Clock.Frame));
}
