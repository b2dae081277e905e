/*
 * Checks story scripts from their text to the played scene. InStory plays a script written in the
 * test, while Playthrough.At and Playthrough.Start play the scenes that StoryBook.Load returns.
 * PlayStory carries a scene to its end, and its callback lets a test look at the scene on the way,
 * to collect the lines on show or the script actions in use. Mistakes met in play land in
 * game.Errors behind the name of the script, so the tests filter by that prefix; the tests of
 * parsing and merging need no game and call StoryBook directly.
 */
using static EmberCrest.Game.Tests.FrontEnd.Lobby;

namespace EmberCrest.Game.Tests.FrontEnd;

public sealed class StoryTests
{
    /// <summary>
    /// Puts many commands of the script language into one scene. An ampersand joins actions on one
    /// line, and indented lines belong to the answer or talk above them. Old_Wick and Wall02_Wood_1
    /// are declared by cast and prop before later lines use them. The two answers lead to different
    /// replies, so the lines heard tell which branch was played.
    /// </summary>
    private const string Everything = """
        scene 2 Holdfast
        light dusk
        cast Old_Wick Elder
        prop Wall02_Wood_1 -5,2
        Child wanders
        Merisel at 3,0
        Tavrin enters left
        : Morning.
        Merisel to Tavrin: Late.
        CWSoldier1 enters right & CWSoldier2 enters right 6,-2 & Merisel !
        Tavrin runs to CWSoldier1
        Tavrin acts & sound CinematicPunch & shake
        CWSoldier1 falls
        CWSoldier2 leaves right & wreck Wall02_Wood_1 & effect Lightning1 Merisel
        Tavrin backs -2,0
        Old_Wick appears at -5,-1
        Old_Wick faces up
        Old_Wick: Rain.
        caption Later.
        music tense
        unlock Lightning
        ask Merisel: Counted?
        yes Twice.
          Merisel: Liar.
        no
          Merisel: Honest.
        end
        roam
        talk Child
          Child: Hello.
        talk Smith
          Smith: Found me.
        end
        zoom out & look Merisel
        Tavrin: Done.
        """;

    [Theory]
    [InlineData(Device.Mouse, true, "Liar.")]
    [InlineData(Device.Mouse, false, "Honest.")]
    [InlineData(Device.Pad, false, "Honest.")]
    [InlineData(Device.Touch, true, "Liar.")]
    public void A_scene_plays_through_its_question_and_free_walk_to_the_next_checkpoint(Device device, bool yes, string reply)
    {
        using var game = InStory(Everything, device);
        var heard = new List<string>();

        // Adds nothing while no dialogue is on show.
        game.PlayStory(() => heard.AddRange(Find.Named("Dialogue") is { } line ? [line.Require<UiText>().Text] : []), yes);

        // The list is compared whole, so a line missed, repeated or out of order fails. The
        // caption and the answer's own text do not go through the dialogue and are not expected
        // here.
        Assert.Equal(["Morning.", "Late.", "Rain.", "Counted?", reply, "Hello.", "Found me.", "Done."], heard);
        Assert.Equal(3, game.Manager.CurrentCheckpoint);
        Assert.DoesNotContain(game.Errors, error => error.StartsWith("test.story", StringComparison.Ordinal));
    }

    private const string Fallen = "scene 2 Shore\nTavrin at -2,0\nTavrin falls\n: Words.\nMerisel enters right 2,0\nMerisel: Up.";

    [Fact]
    public void A_narration_straight_after_a_fall_at_the_top_is_read_and_the_scene_goes_on()
    {
        using var game = InStory(Fallen);
        var heard = new List<string>();

        game.PlayStory(() => heard.AddRange(Find.Named("Dialogue") is { } line ? [line.Require<UiText>().Text] : []));

        Assert.Equal(["Words.", "Up."], heard);
        Assert.Equal(3, game.Manager.CurrentCheckpoint);
        Assert.DoesNotContain(game.Errors, error => error.StartsWith("test.story", StringComparison.Ordinal));
    }

    /// <summary>An empty box waits for a press like any line, so without a report the writer sees only a scene that stalls.</summary>
    [Fact]
    public void A_line_that_is_not_in_the_string_table_is_reported_with_its_line()
    {
        using var game = InStory(Fallen, inTable: false);

        // The test waits for the report and does not play on, since the unreadable line would hold
        // the scene up.
        game.WaitUntil(() => game.Errors.Any(error => error.StartsWith("test.story", StringComparison.Ordinal)), 10);

        // Neither line of speech is in the table; the first report must be for the one that is
        // reached first.
        Assert.Equal("test.story(4): The string table has no text for \"Words.\".",
            game.Errors.First(error => error.StartsWith("test.story", StringComparison.Ordinal)));
    }

    [Fact]
    public void Someone_to_talk_to_wears_a_larger_balloon_than_a_passing_remark_and_it_bobs()
    {
        using var game = InStory("scene 2 Yard\nMiller !\nroam\ntalk Miller\n  Miller: Hello.\nend", Device.Mouse);
        var balloon = Find.Named("Miller")!.FindChild("Balloon")!;
        var bubble = balloon.FindChild("Bubble")!;
        game.WaitUntil(() => bubble.ActiveSelf);
        // The remark's size has to be read now, because the same balloon object is enlarged once
        // the free walk begins.
        var remark = balloon.LocalScale.X;

        // Visibility alone would not do here, as the remark's bubble may still be on show.
        game.WaitUntil(() => bubble.ActiveSelf && balloon.LocalScale.X > remark);
        var heights = new HashSet<float>();
        for (var frame = 0; frame < 10; frame++)
        {
            game.Step();
            // A set keeps distinct heights only: a balloon at rest gives 1 in ten frames, and more
            // than 5 are required.
            heights.Add(bubble.Rect().AnchoredPosition.Y);
        }

        Assert.InRange(balloon.LocalScale.X, 1.5f * remark, 2 * remark);
        Assert.True(heights.Count > 5, "the balloon stands still");
    }

    [Fact]
    public void A_press_beside_the_answers_leaves_the_question_on_show()
    {
        using var game = InStory("scene 2 Holdfast\nask Merisel: Counted?\nyes\n  Merisel: Liar.\nno\n  Merisel: Honest.\nend");
        // The press must come when an answer could be taken, or it would prove nothing about the
        // question.
        game.WaitUntil(() => Find.Named("Yes Button")?.Get<UiControl>() is { IsUsable: true }, 10);
        var line = Find.Named("Dialogue")!.Require<UiText>();
        Assert.Equal("Counted?", line.Text);

        game.Click(line.Owner);
        game.Step(3);

        Assert.Equal("Counted?", line.Text);
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Pad)]
    public void Skipping_leaves_the_scene_once(Device device)
    {
        using var game = InStory("scene 2 Holdfast\nMiller: Wait.", device);
        game.Wait(1);
        // Repeated presses reach the game while the scene is already being left. If each counted,
        // the checkpoint would run past 3.
        for (var press = 0; press < 5; press++)
        {
            if (device == Device.Pad)
            {
                game.Press(PadControl.East);
            }
            else
            {
                game.Choose("Skip");
            }

            game.Step(3);
        }

        // Leaves time for a second scene change to show itself before the checkpoint is read.
        game.Wait(10);
        Assert.Equal(3, game.Manager.CurrentCheckpoint);
    }

    /// <summary>
    /// Lines count from 1 and blank ones count too, so the unknown verb after an empty line is
    /// reported on 3. A question left open is reported where it was asked, on 2, and not where the
    /// next scene starts. The bar is refused in speech because it separates the columns of the
    /// string table.
    /// </summary>
    [Theory]
    [InlineData("Miller: Hello.", 1)]
    [InlineData("scene 2 Yard\n\nMiller dances", 3)]
    [InlineData("scene 2 Yard\nMiller walks 3;1", 2)]
    [InlineData("scene 2 Yard\nMiller: Either|or.", 2)]
    [InlineData("scene 2 Yard\nask Miller: Well?\nyes\nscene 3 Yard", 2)]
    [InlineData("scene 2 Yard\nroam\nMiller: Hello.", 3)]
    [InlineData("scene 2 Yard\nunlock Everything", 2)]
    [InlineData("scene 2 Yard\nscene 2 Yard", 2)]
    [InlineData("film Intro\nToo short.", 2)]
    public void A_mistake_is_reported_with_its_line(string story, int line) =>
        Assert.Equal(line, Assert.Throws<StoryFormatException>(() => new StoryBook().Read("test.story", story)).Line);

    [Fact]
    public void Merging_keeps_the_translations_of_unchanged_lines_and_drops_stale_ones()
    {
        // The keys come from the scene number and the text, so a reworded line gets a new key and
        // its old translation no longer belongs to it.
        var (kept, gone, added) = (StoryText.InScene(2, "Kept."), StoryText.InScene(2, "Gone."), StoryText.InScene(2, "New."));
        string[] table = [$"{gone.Key}|Gone.|Weg.", "menu_start|Play|Spielen", $"{kept.Key}|Kept.|Behalten."];

        var merged = new StoryBook().Read("test.story", "scene 2 Yard\n: New.\n: Kept.").MergeInto(table);

        // Rows that stay keep their order in the table, even the menu row that no story mentions.
        // The new line goes to the end without a translation, although the script has it first.
        Assert.Equal([table[1], table[2], $"{added.Key}|New."], merged);
    }

    [Fact]
    public void The_scenes_are_those_of_the_checkpoint_table_and_use_every_script_action()
    {
        // Rows and scenes are taken out of the using block because they are needed after this game
        // is gone.
        List<GameManager.GameConfigData> rows;
        List<Screenplay> scenes;
        using (var game = Playthrough.Boot())
        {
            (rows, scenes) = ([.. game.Manager.GameConfigDataList], StoryBook.Load().Scenes);
        }

        var stories = rows.Select(row => row.CurrentScene).Where(name => name.StartsWith("Story_", StringComparison.Ordinal));
        // Only the scenes are sorted, so the table itself must list its story scenes in order and
        // without repeats.
        Assert.Equal(stories, scenes.Select(scene => scene.SceneName).Order());

        var unused = typeof(PlayDialogue).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(PlayDialogue).Namespace && type.IsSubclassOf(typeof(ScriptAction))).ToHashSet();
        // Without this count a filter that matched nothing would leave the set empty and let the
        // last assertion pass.
        Assert.Equal(13, unused.Count);

        // Only the closing card returns to the menu.
        using (Playthrough.At(rows.Count))
        {
            StrikeOff();
        }

        // TakeWhile looks at the set before each scene, so playing stops as soon as every action
        // has been found.
        foreach (var scene in scenes.TakeWhile(_ => unused.Count > 0))
        {
            using var game = Playthrough.At(scene.Checkpoint);
            game.PlayStory(StrikeOff);
        }

        Assert.Empty(unused);

        // An action counts as used when a script in the loaded scene holds it in one of its
        // states, whether or not it has run yet.
        void StrikeOff() => unused.ExceptWith(Find.All<SceneScript>()
            .SelectMany(script => script.States).SelectMany(state => state.Actions).Select(action => action.GetType()));
    }

    [Fact]
    public void The_string_table_holds_the_story_as_it_is_written()
    {
        using var game = Playthrough.Boot();

        Assert.DoesNotContain(StoryBook.Load().Texts, text => HudText.Get(text.Key) != text.English);
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Pad)]
    [InlineData(Device.Touch)]
    public void Every_written_scene_plays_to_its_end_and_finds_all_that_it_names(Device device)
    {
        // Only questions and free walks play differently with another device.
        var scenes = StoryBook.Load()
            .Scenes.Where(scene => device == Device.Mouse || scene.Beats.Exists(beat => beat.Branches.Count > 0));
        // Assert.All goes on after a failure and reports all the scenes that failed. Each one gets
        // a game of its own.
        Assert.All(scenes, scene =>
        {
            using var game = Playthrough.Start(new() { Checkpoint = scene.Checkpoint, Driver = Holding(device) });
            // The pad answers no and the other devices yes, so the runs together take both sides
            // of a question.
            game.PlayStory(answerYes: device != Device.Pad);
            Assert.DoesNotContain(game.Errors, error => error.StartsWith(scene.File, StringComparison.Ordinal));
        });
    }
}
