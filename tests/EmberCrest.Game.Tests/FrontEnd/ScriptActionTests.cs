/*
 * Runs single script actions and walker commands inside one small story scene and checks where
 * they end. Each test has its own game with a wandering child, a soldier of the old kind and
 * Miller, and the script closes with a wait far longer than the tests take. Finishes gives an
 * action a one-state SceneScript of its own and lets the game run until the action reports that it
 * is finished or the limit of 2 is reached.
 */
using static EmberCrest.Game.Tests.FrontEnd.Lobby;

namespace EmberCrest.Game.Tests.FrontEnd;

public sealed class ScriptActionTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case inherits a moved figure or a
    /// changed resolution from another.
    /// </summary>
    private readonly Playthrough _game = InStory("scene 2 Holdfast\nChild wanders\nCWSoldier at 4,0\nMiller: Stay.\nwait 600");

    private static NPC Child => Find.Named("Child")!.Require<NPC>();

    private static AiUnitOld Soldier => Find.One<AiUnitOld>()!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 0.5f)]
    public void A_sprite_fade_ends_exactly_on_its_target_and_keeps_the_tint(float from, float to)
    {
        var sprite = SceneObject.Create("Ghost").Add(new SpriteRenderer { Colour = Colour.Red });

        Assert.True(Finishes(new FadeSprite { targetObject = sprite.Owner, startAlpha = from, targetAlpha = to }));

        // The whole colour is compared without tolerance, so a fade that stops a little short or
        // touches the red fails.
        Assert.Equal(Colour.Red.WithAlpha(to), sprite.Colour);
    }

    [Fact]
    public void A_zoom_ends_on_a_whole_number()
    {
        _game.Manager.CurrentResolution = ResolutionConstants.SupportedResolution._1280x1024;

        Assert.True(Finishes(new ZoomCamera { targetCamera = Camera.Main, sizeType = ZoomCamera.CameraSize.GameplaySize }));

        Assert.Equal(205, Camera.Main!.Size);
    }

    [Fact]
    public void What_is_missing_never_stops_the_game()
    {
        // The dialogue action borrows the story's own chat box, which has to exist first.
        _game.WaitUntil(() => Find.One<ChatBox>() is not null);

        Assert.True(Finishes(
            new PlayDialogue { dialogueObject = Find.One<ChatBox>()!.Owner, text = "no such key", disableAutoComplete = true }));
        Assert.True(Finishes(new SetNewCameraBounds { targetObject = Camera.Main!.Owner }));
        // Given nothing but a figure to move, this action stays unfinished for the whole limit,
        // while the two before it finish despite the unknown key and the bare target.
        Assert.False(Finishes(new MoveCharacterTo { targetObject = Soldier.Owner }));
    }

    [Fact]
    public void A_scripted_move_outlasts_a_pending_stroll_and_chained_moves_end_together()
    {
        var goal = Child.Position + new Vector2(320, 0);
        var endedAt = new List<Vector2>();

        // The second move is ordered while the first is under way. The first aims 64 to the left,
        // 384 from the goal, so a callback fired there would fail the distance check; both must
        // fire at the goal.
        Child.MoveCharacterTo(Child.Position - new Vector2(64, 0), () => endedAt.Add(Child.Position), 1, lockFacing: false);
        Child.MoveCharacterTo(goal, () => endedAt.Add(Child.Position), 1, lockFacing: false);
        _game.Wait(15);

        Assert.Equal(2, endedAt.Count(end => Vector2.Distance(end, goal) < 2));
        Assert.True(Vector2.Distance(Child.Position, goal) > 20, "The child strolls on afterwards.");
    }

    [Fact]
    public void An_old_unit_rests_when_it_runs_out_of_way_points()
    {
        var goal = Find.Named("Miller")!.Position;
        Soldier.BattleMode = true;

        // The empty list must do no harm to the route that follows it.
        Soldier.StartWayPointNavigation([]);
        Soldier.StartWayPointNavigation([goal + new Vector2(32, 0), goal]);
        _game.Wait(6);

        Assert.Equal(EntityState.Idle, Soldier.State);
        // The tolerance of 16 is half the distance between the two way points, so stopping at the
        // first would fail.
        Assert.True(Vector2.Distance(Soldier.Position, goal) < 16);
    }

    [Fact]
    public void An_old_unit_attacks_a_building_in_reach_for_as_long_as_it_stands()
    {
        var barn = SceneObject.Create("Barn");
        (barn.Tag, barn.Position) = (Tags.Building, Soldier.Position + new Vector2(16, 0));
        barn.Add(new CircleCollider { Radius = 4 });
        barn.Add(new CharacterHealthComponent { maxHealth = 10 });
        _game.Step();

        Assert.True(Soldier.AttackTarget());
        _game.Wait(1);
        // The barn has to outlast this wait, because the soldier goes idle once it is gone.
        Assert.Equal(EntityState.Attacking, Soldier.State);

        barn.Destroy();
        _game.Step(3);
        Assert.Equal(EntityState.Idle, Soldier.State);
    }

    /// <summary>
    /// Both walkers get the same angle: at 20 the child faces Down and the soldier Left. For the
    /// soldier -20 and -160 both mean Right.
    /// </summary>
    [Theory]
    [InlineData(20, FacingDirection.Down, FacingDirection.Left)]
    [InlineData(90, FacingDirection.LeftUp, FacingDirection.Up)]
    [InlineData(-20, FacingDirection.Down, FacingDirection.Right)]
    [InlineData(-160, FacingDirection.Down, FacingDirection.Right)]
    public void The_two_kinds_of_walker_have_facing_rules_of_their_own(float degrees, FacingDirection npc, FacingDirection oldUnit) =>
        Assert.Equal((npc, oldUnit), (Child.GetAiFacingDirectionFromAngle(degrees), Soldier.GetAiFacingDirectionFromAngle(degrees)));

    /// <summary>
    /// Returns false when time runs out instead of throwing, so a test can also assert that an
    /// action does not finish.
    /// </summary>
    private bool Finishes(ScriptAction action)
    {
        SceneObject.Create("Script").Add<SceneScript>().AddState("Only", action);
        return _game.TryWaitUntil(() => action.Finished, 2);
    }
}
