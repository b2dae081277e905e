/*
 * Follows the credits along both ways in: from the main menu, where they can be skipped, and at
 * checkpoint 225 of the story, where they run to the end. The tests replace the credits table
 * through the catalog to see how odd tables are survived and how the scroll is laid out. The last
 * one calls the parser alone, without a game.
 */
using static EmberCrest.Game.Tests.FrontEnd.Lobby;

namespace EmberCrest.Game.Tests.FrontEnd;

public sealed class CreditsTests
{
    [Fact]
    public void Credits_from_the_menu_can_be_skipped_and_the_game_saves_again_afterwards()
    {
        using var game = AtMainMenu(files: SavedAt(1));
        game.Choose("Credits");
        game.WaitForScene();
        game.Wait(2);
        game.Advance();
        game.WaitForScene();
        game.Wait(1.6f);

        game.Choose("Start");
        game.Choose("Continue");
        game.WaitForScene();
        game.PassCinematic();
        // Reads the slots anew, so the 2 below comes from the stored save and not from the record
        // in memory.
        GameSave.LoadGameSaves();
        Assert.Equal(2, GameSave.activeSaves[0]!.currentCheckPoint);
    }

    [Fact]
    public void A_skip_that_ends_with_the_last_fade_leaves_only_once()
    {
        using var game = AtMainMenu();
        game.Choose("Credits");
        game.WaitForScene();
        var credits = Find.One<CreditsScreen>()!;
        var thanks = credits.thanks;
        game.WaitUntil(() => thanks is { IsActiveAndEnabled: true, Colour.A: > 0.97f }, 120);

        // To the start of the fade-out: the two ways out must come within the few frames that the scene takes to go.
        game.Step((int)(credits.memoriumOnTime / 2 * 60) + 1);
        var menusLoaded = 0;
        // Counting begins after the menu was left, so only returns to it are counted. The long
        // wait below gives a second load time to show up.
        Stage.SceneLoaded += scene => menusLoaded += scene.Name == SceneNames.MainMenu ? 1 : 0;

        game.Press(Key.Escape);
        game.Wait(15);

        Assert.Equal((SceneNames.MainMenu, 1), (Stage.Active.Name, menusLoaded));
    }

    /// <summary>
    /// The tables range from null over a lone heading row to rows without names or with an empty
    /// name between two others. Each must still lead through TheEnd to the menu.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Header,Title")]
    [InlineData("Header,Title\nGame\n,Nameless\n,Role,Name")]
    [InlineData("Header,Title\nDESKTOP EDITION\n,Role,Name")]
    [InlineData("Header,Title\nGame\nDESKTOP EDITION\n,Role,A,,B")]
    public void The_story_s_credits_cannot_be_skipped_and_end_in_the_menu_whatever_the_table_holds(string? table)
    {
        using var game = Playthrough.Start(
            new() { Checkpoint = 225, Driver = new() { Extend = catalog => catalog.AddText("GameConfig/EC_Credits", table) } });
        game.Advance();
        game.Wait(2);
        Assert.False(game.Manager.IsSwitchingScenes);

        game.WaitUntil(() => Stage.Active.Name == "TheEnd", 60);
        game.WaitUntil(() => Stage.Active.Name == "MainMenu");
    }

    [Fact]
    public void The_scroll_gives_a_heading_three_times_its_height_and_a_block_of_names_one_empty_line_under_it()
    {
        using var game = Playthrough.Start(new()
        {
            Checkpoint = 225,
            Driver = new() { Extend = catalog => catalog.AddText("GameConfig/EC_Credits", "Header,Title\nGame\nDESKTOP EDITION\n,Role,A,,B\n,Other,C\n") },
        });
        var credits = Find.One<CreditsScreen>()!;
        game.WaitUntil(() => credits.CurrentState == CreditsScreen.CreditsState.LongCredits, 10);

        var lines = credits.creditRoot.Owner.Children.Select(child => child.Rect()).ToArray();
        // "Game" gets no line of its own, and the empty name between A and B is left out.
        Assert.Equal(["DESKTOP EDITION", "Role", "A\nB\n", "Other", "C\n"], lines.Select(line => line.Require<UiText>().Text));
        var (heading, role, names, other, name) = (lines[0], lines[1], lines[2], lines[3], lines[4]);
        // Each block of names ends in a line break, so "A, B" is three lines high and "C" two;
        // their difference is the height of one line.
        float step = names.Size.Y - name.Size.Y;
        Assert.True(step > 0);
        Assert.Equal(step, name.Size.Y - heading.Size.Y, 0.01f);
        // Positions fall as the scroll goes down. Counted in lines, with the heading at 0 and
        // every label one line high, the role is at -3 with its names beside it, and the next role
        // at -3 - 3 - 1 = -7.
        Assert.Equal(heading.AnchoredPosition.Y - 2 * heading.Size.Y - role.Size.Y, role.AnchoredPosition.Y, 0.01f);
        Assert.Equal(role.AnchoredPosition.Y, names.AnchoredPosition.Y, 0.01f);
        Assert.Equal(names.AnchoredPosition.Y - names.Size.Y - other.Size.Y, other.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void The_table_is_read_with_quoting_and_without_trimming()
    {
        var records = CreditsScreen.Parse("\nHeader,Title\n\nGame\n,\"Says \"\"hello\"\", twice\", Ann,,\"Two\nlines\"\n");

        // Empty lines and the heading row give no record. A missing title cell is null, whereas an
        // empty header cell is an empty string.
        Assert.Equal([("Game", null), ("", "Says \"hello\", twice")], records.Select(record => (record.Header, record.Title)));
        // The parser keeps leading spaces, empty names and quoted line breaks; leaving out empty
        // names is up to the scroll.
        Assert.Equal([" Ann", "", "Two\nlines"], records[1].Names);
    }
}
