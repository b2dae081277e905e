/*
 * Proves that the random player, the rescuer and the save check each fail loudly when something is
 * wrong. Each test starts a lobby with a level manager, plants one fault or leaves the scene
 * without a way out, and expects a PlaytestException whose message names the cause.
 */
using EmberCrest.Game.Tests.FrontEnd;
using EmberCrest.Playtest.Monkeys;

namespace EmberCrest.Game.Tests.Campaign;

/// <summary>A long random run is worth something only if it stops at the faults that it is let loose to find.</summary>
public class MonkeyTests
{
    [Fact]
    public void An_exception_logged_while_the_monkey_plays_fails_the_run()
    {
        using var game = Lobby.In(() =>
        {
            Stagecraft.AddLevelManager();
            SceneObject.Create("Broken").Add<BreaksSoon>();
        });

        // The fixed seed makes the monkey repeat the same choices, so a failure here can be
        // replayed.
        var failure = Assert.Throws<PlaytestException>(() => new Monkey(game, new Random(7)).Play(20));

        Assert.Contains("broken on purpose", failure.Message);
    }

    [Fact]
    public void A_scene_that_no_input_leaves_fails_the_rescue_and_names_the_scene()
    {
        using var game = Lobby.In(() => Stagecraft.AddLevelManager());

        var failure = Assert.Throws<PlaytestException>(() => new Rescuer(game).GetGoing());

        Assert.StartsWith("No input leaves \"Story_002\"", failure.Message);
    }

    [Fact]
    public void A_slot_left_unreadable_or_outside_the_campaign_fails_the_run()
    {
        using var game = Lobby.In(() => Stagecraft.AddLevelManager());
        string path = GameSave.PathOf(0);
        var save = SaveFormat.Decode(game.Files.ReadAllBytes(path));
        // The untouched save has to pass first; otherwise the failures below could come from the
        // slot itself and not from the bytes written into it.
        SaveCheck.Run(game);

        // This save still decodes, but its checkpoint lies outside the campaign, so the check has
        // to look beyond the format.
        save.currentCheckPoint = 0;
        foreach (byte[] bad in (byte[][])[[0, 1, 0, 0, 0], SaveFormat.Encode(save)])
        {
            game.Files.Write(path, bad);
            Assert.StartsWith($"{path} does not load", Assert.Throws<PlaytestException>(() => SaveCheck.Run(game)).Message);
        }
    }

    private sealed class BreaksSoon : Component
    {
        private float _breaksAt;

        /// <summary>
        /// The half second lets the run get under way, so the exception comes from a frame during
        /// play and not from the start of the scene.
        /// </summary>
        protected override void OnStart() => _breaksAt = Clock.RealTime + 0.5f;

        protected override void OnFrame()
        {
            if (Clock.RealTime > _breaksAt)
                throw new InvalidOperationException("broken on purpose");
        }
    }
}
