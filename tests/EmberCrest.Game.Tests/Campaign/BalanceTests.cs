using EmberCrest.Playtest.Playing;

namespace EmberCrest.Game.Tests.Campaign;

public sealed class BalanceTests
{
    private const int FirstMap = 9;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_map_is_won_by_plain_play_and_lost_by_doing_nothing(bool idle)
    {
        using var game = Playthrough.At(FirstMap);

        var result = new PlainPlayer(game, seed: 1) { Idle = idle }.PlayMap();

        Assert.Equal(!idle, result.Won);
    }

    // A minimum in the row would be granted before the fort's purse is lent, and so be kept afterwards.
    [Theory]
    [InlineData(28)]
    [InlineData(86)]
    [InlineData(151)]
    public void After_a_defence_map_the_player_has_the_source_that_he_came_with(int checkpoint)
    {
        using var game = Playthrough.InBattle(new() { Checkpoint = checkpoint, PrepareSave = save => save.sourceAmount = 123 });

        game.Fire(new BattleVictoryEvent());
        game.LeaveWonMap();

        Assert.Equal(123, game.Source);
    }
}
