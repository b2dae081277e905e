/*
 * Proves that a battle depends only on its seed and the player's clicks. Play runs one battle and
 * turns its end into text, and the test compares such texts for equal and different seeds.
 */
using System.Text;

namespace EmberCrest.Game.Tests.Core;

public class ReplayTests
{
    [Fact]
    public void A_battle_played_again_from_the_same_seed_and_clicks_ends_the_same_and_another_seed_changes_it()
    {
        string first = Play(seed: 3);

        Assert.Equal(first, Play(seed: 3));
        Assert.NotEqual(first, Play(seed: 4));
    }

    /// <summary>Where everything that can be hurt stands and how hurt it is, after half a minute of a battle.</summary>
    private static string Play(int seed)
    {
        using var game = Playthrough.InBattle(new() { Endless = true, Checkpoint = 29, Driver = new() { Seed = seed } });
        game.Wait(5);
        // Clicks three map units from the hero. Subtracting the projected origin leaves a pure
        // screen offset, without the projection's own shift.
        game.ClickWorld(game.Manager.Hero!.Position + MapGeometry.ToScreen(new Vector2(3, 0)) - MapGeometry.ToScreen(Vector2.Zero));
        game.Wait(25);

        var picture = new StringBuilder(FormattableString.Invariant($"frame {Clock.Frame}, source {game.Source}\n"));
        foreach (var health in Find.All<HealthComponent>())
        {
            // The R format keeps every digit, so even the smallest drift in a position makes the
            // texts differ.
            picture.Append(FormattableString.Invariant($"{health.Name} at {health.Position.X:R}, {health.Position.Y:R}: {health.currentHealth}\n"));
        }
        return picture.ToString();
    }
}
