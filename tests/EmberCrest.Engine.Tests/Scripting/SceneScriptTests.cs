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
        script.AddState("Walk", quick, slow).Then("Talk");
        script.AddState("Talk", next).On("Skip", "End");
        script.AddState("End");

        Step(4);
        Assert.Equal(("Talk", 1, 3, 0), (script.ActiveStateName, quick.Frames, slow.Frames, next.Frames));

        script.SendEvent("Unknown");
        script.SendEvent("Skip");
        Assert.Equal("Talk", script.ActiveStateName);
        Step();
        Assert.Equal("End", script.ActiveStateName);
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
