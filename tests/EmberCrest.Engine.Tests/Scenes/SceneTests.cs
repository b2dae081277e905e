/*
 * Checks how scenes are loaded, held, switched and unloaded, by way of the calls their probes
 * hear. Scenes are registered in Catalog with a builder, either a plain action or a sequence of
 * steps, and Stage starts the loads, which move on as the world steps. A held load builds its
 * objects but wakes none until AllowActivation is set.
 */
using System.Collections;
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Scenes;

public class SceneTests : WorldTest
{
    [Fact]
    public void A_held_load_wakes_nothing_and_a_switch_ends_after_the_new_scene_has_had_a_frame()
    {
        Catalog.AddScene("Loading", () => AddProbe("spinner"));
        Catalog.AddScene("Level", () =>
        {
            var level = AddProbe("level");
            level.On("start", () =>
            {
                SceneObject.Create("made at start");
                level.After(0, () => level.Note("begin"));
            });
            AddProbe("hero");
        });
        Stage.Load("Loading");
        var switcher = AddProbe("switcher");
        // The switcher has to outlive the scene it unloads, or its routine would end with it.
        switcher.Owner.Persist();
        var load = Stage.LoadAdditive("Level");
        (load.AllowActivation, load.MakeActive) = (false, true);
        switcher.StartRoutine(Finish());

        Step(10);
        Assert.Equal(SceneOperation.Ready, load.Progress);
        // While the load is held, searches must not see its objects, even though it is ready.
        Assert.Null(Find.Named("level"));
        Calls.Clear();
        load.AllowActivation = true;
        Step(10);

        AssertCalls("level create", "hero create", "level start", "hero start", "spinner destroy", "level begin", "switcher loaded");
        // The new scene must already be the active one when start runs, or this object would land
        // in another.
        Assert.Equal("Level", Find.Named("made at start")?.Scene?.Name);

        IEnumerator<Wait> Finish()
        {
            yield return Wait.For(load);
            // Waiting for the load first means the old scene goes only after the new one has
            // started.
            yield return Wait.For(Stage.Unload("Loading"));
            switcher.Note("loaded");
        }
    }

    [Fact]
    public void A_single_load_spares_only_persistent_objects_and_quitting_precedes_all_destruction()
    {
        Catalog.AddScene("First", () =>
        {
            AddProbe("passing");
            AddProbe("lasting").Owner.Persist();
        });
        Catalog.AddScene("Second", () => AddProbe("new"));
        Stage.Load(0);
        Step();

        // Registered as "Second", so the lookup has to ignore case.
        Stage.Load("second");
        Step();
        World.Dispose();

        // The persistent object is spared by the load and, on quitting, is destroyed after those
        // of the scene.
        AssertCalls("passing destroy", "lasting quit", "new quit", "new destroy", "lasting destroy");
    }

    [Fact]
    public void A_held_build_in_steps_takes_a_frame_a_step_and_wakes_as_one_while_an_unheld_one_is_built_at_once()
    {
        Catalog.AddScene("Level", Steps);
        var held = Stage.LoadAdditive("Level");
        held.AllowActivation = false;

        List<float> progress = [];
        for (var i = 0; i < 4; i++)
        {
            Step();
            progress.Add(held.Progress);
        }

        // Two yields make three steps: progress stands at half of Ready until the third frame
        // builds the last part, then stays there while held.
        Assert.Equal([SceneOperation.Ready / 2, SceneOperation.Ready / 2, SceneOperation.Ready, SceneOperation.Ready], progress);
        AssertCalls();
        held.AllowActivation = true;
        Step();
        // All three are created before any is started, though they were built on different frames.
        AssertCalls("ground create", "scenery create", "hero create", "ground start", "scenery start", "hero start");

        var unheld = Stage.LoadAdditive("Level");
        Step();
        // Without a hold, one frame is enough for all three steps.
        Assert.True(unheld.IsDone);
        AssertCalls("ground create", "scenery create", "hero create");

        IEnumerable Steps()
        {
            AddProbe("ground");
            yield return null;
            AddProbe("scenery");
            yield return null;
            AddProbe("hero");
        }
    }

    [Fact]
    public void A_step_that_fails_is_logged_and_the_scene_loads_with_what_was_built()
    {
        Catalog.AddScene("Level", Steps);
        var load = Stage.LoadAdditive("Level");
        Step(3);

        Assert.True(load.IsDone);
        Assert.Single(Faults);
        Faults.Clear();
        // What was built before the fault is kept and wakes as usual.
        AssertCalls("ground create");

        IEnumerable Steps()
        {
            AddProbe("ground");
            yield return null;
            throw new InvalidOperationException("no scenery");
        }
    }
}
