/*
 * Checks on which frame each kind of wait ends, and which interruptions end a routine for good.
 * Times are turned into frames at 60 a second.
 */
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Routines;

public class RoutineTests : WorldTest
{
    [Fact]
    public void A_routine_runs_at_once_and_each_wait_ends_on_its_frame()
    {
        var frames = new List<int>();
        var probe = AddProbe("a");
        probe.On("start", () => probe.StartRoutine(Outer()));

        Step(100);

        // Start is frame 1 and the next is 2; half a second adds 30 frames, and the outer routine
        // resumes on the same frame as the inner ends; one real second adds 60.
        Assert.Equal([1, 2, 32, 32, 92], frames);

        IEnumerator<Wait> Outer()
        {
            frames.Add(Clock.Frame);
            yield return Wait.Frame;
            frames.Add(Clock.Frame);
            yield return Wait.For(Inner());
            frames.Add(Clock.Frame);
            Clock.Scale = 0;
            yield return Wait.RealSeconds(1);
            frames.Add(Clock.Frame);
            // With the scale at zero this wait never ends, so there is no sixth entry although
            // eight frames remain.
            yield return Wait.Seconds(0.01f);
            frames.Add(Clock.Frame);
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(0.5f);
            frames.Add(Clock.Frame);
        }
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("hide the parent and show it again", false)]
    [InlineData("stop", false)]
    [InlineData("stop all", false)]
    [InlineData("destroy the component", false)]
    public void Only_disabling_lets_a_routine_go_on(string interruption, bool goesOn)
    {
        var parent = SceneObject.Create("parent");
        var probe = parent.AddChild("a").Add(new Probe(Calls));
        bool finished = false;
        // Due after 6 frames, so the 10 stepped below are enough unless the routine was stopped.
        var routine = probe.After(0.1f, () => finished = true);

        switch (interruption)
        {
            case "disable": probe.Enabled = false; break;
            case "stop": probe.StopRoutine(routine); break;
            case "stop all": probe.StopAllRoutines(); break;
            case "destroy the component": probe.Destroy(); break;
            default:
                parent.SetActive(false);
                parent.SetActive(true);
                break;
        }
        Step(10);

        Assert.Equal(goesOn, finished);
    }
}
