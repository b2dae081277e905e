/*
 * Steps the world and sends events to a SceneScript, then checks its active state and how many
 * frames its actions ran. Counting finishes after a given number of frames, while Failing throws
 * from its enter, frame and exit hooks. The exceptions logged on the way gather in WorldTest's
 * Faults.
 */
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Scripting;

public class SceneScriptTests : WorldTest
{
    [Fact]
    public void A_state_ends_with_its_slowest_action_or_on_an_event_even_while_time_stands_still()
    {
        Clock.Scale = 0;
        var script = SceneObject.Create("director").Add<SceneScript>();
        var (quick, slow, next) = (new Counting(1), new Counting(3), new Counting(100));
        // Walk is added first and is where the script begins. Then accepts the name of a state
        // that is added later.
        script.AddState("Walk", quick, slow).Then("Talk");
        script.AddState("Talk", next).On("Skip", "End");
        script.AddState("End");

        // Slow finishes on its third frame, so four steps reach Talk before next has run a frame.
        Step(4);
        Assert.Equal(("Talk", 1, 3, 0), (script.ActiveStateName, quick.Frames, slow.Frames, next.Frames));

        script.SendEvent("Unknown");
        // Skip takes effect in the next step, not inside SendEvent.
        script.SendEvent("Skip");
        Assert.Equal("Talk", script.ActiveStateName);
        Step();
        Assert.Equal("End", script.ActiveStateName);
    }

    [Fact]
    public void A_failing_action_is_logged_and_its_fellows_enter_run_and_finish()
    {
        var script = SceneObject.Create("director").Add<SceneScript>();
        var (broken, sound) = (new Failing(), new Counting(2));
        // Broken never calls Finish, so Walk needs the event to end.
        script.AddState("Walk", broken, sound).On("Skip", "End");
        script.AddState("End");

        Step(3);
        script.SendEvent("Skip");
        Step();

        Assert.Equal((2, "End"), (sound.Frames, script.ActiveStateName));
        // One fault from OnEnter, two from OnFrame and one from OnExit.
        Assert.Equal(4, Faults.Count);
        Assert.All(Faults, fault => Assert.Contains("director", fault));
        Faults.Clear();
    }

    private sealed class Failing : ScriptAction
    {
        public override void OnEnter() => throw new InvalidOperationException();

        public override void OnFrame() => throw new InvalidOperationException();

        public override void OnExit() => throw new InvalidOperationException();
    }

    private sealed class Counting(int length) : ScriptAction
    {
        public int Frames { get; private set; }

        public override void OnFrame()
        {
            if (++Frames == length) Finish();
        }
    }
}
