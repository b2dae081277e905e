/*
 * Checks how a command line is measured against the usage line of a verb: that text alone decides
 * which options exist, which of them take a value and how many plain words may come. Refusals are
 * compared as whole messages, so a change of wording in the parser breaks these tests. The last
 * test builds a player from the usage lines that two verbs really show.
 */
using EmberCrest.Playtest.Verbs;

namespace EmberCrest.Game.Tests.Campaign;

public sealed class ArgumentsTests
{
    private const string Usage = "story [first [last]] [--shots folder [--line N]] [--headless | --window] [--input mouse|pad|touch]";

    [Theory]
    [InlineData("", null)]
    [InlineData("3 9 --shots out --line 2 --window --input pad", null)]
    [InlineData("--windw", "There is no option --windw.")]
    [InlineData("3 9 10", "\"10\" is not expected here.")]
    [InlineData("--window stray", "\"stray\" is not expected here.")]
    [InlineData("--shots", "--shots needs a value.")]
    [InlineData("--shots --window", "--shots needs a value.")]
    public void Only_what_the_usage_line_offers_is_taken(string line, string? refusal)
    {
        // The empty line becomes no words at all, not one empty word, so it stands for a call
        // without arguments.
        var failure = Record.Exception(() => new Arguments(Usage, line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

        Assert.Equal(refusal, failure?.Message);
    }

    [Fact]
    public void Values_and_switches_are_read_by_their_options()
    {
        var arguments = new Arguments(Usage, ["3", "--line", "2", "--headless", "--shots", "out"]);

        Assert.Equal(["3"], arguments.Plain);
        Assert.Equal(("out", 2, true, false), (arguments.Text("--shots"), arguments.Number("--line", 0), arguments.Has("--headless"), arguments.Has("--window")));
        // Asking for an option that the usage line lacks throws, while --window, offered but not
        // given, is merely false.
        Assert.Throws<InvalidOperationException>(() => arguments.Has("--hard"));
    }

    public static TheoryData<string> PlayingVerbs => [new CampaignVerb().Usage, new EndlessVerb().Usage];

    [Theory]
    [MemberData(nameof(PlayingVerbs))]
    public void A_verb_that_plays_reads_its_player_from_its_own_usage_line(string usage)
    {
        var player = new Arguments(usage, ["--input", "pad", "--seed", "7"]).Player();

        Assert.Equal((true, 7), (player.Driver.WithPad, player.Driver.Seed));
    }
}
