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
        switcher.Owner.Persist();
        var load = Stage.LoadAdditive("Level");
        (load.AllowActivation, load.MakeActive) = (false, true);
        switcher.StartRoutine(Finish());

        Step(10);
        Assert.Equal(SceneOperation.Ready, load.Progress);
        Assert.Null(Find.Named("level"));
        Calls.Clear();
        load.AllowActivation = true;
        Step(10);

        AssertCalls("level create", "hero create", "level start", "hero start", "spinner destroy", "level begin", "switcher loaded");
        Assert.Equal("Level", Find.Named("made at start")?.Scene?.Name);

        IEnumerator<Wait> Finish()
        {
            yield return Wait.For(load);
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

        Stage.Load("second");
        Step();
        World.Dispose();

        AssertCalls("passing destroy", "lasting quit", "new quit", "new destroy", "lasting destroy");
    }
}
