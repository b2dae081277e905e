/*
 * Builds one animator graph for each calling and hands it out through Of. Build lays down idling,
 * walking, the plain attack and death, and AddOwnMoves adds what only some callings do. The unit's
 * code steers the graph through triggers and flags, and behaviours on the states, such as
 * OnAttackAnimFinished, report back. The order in which transitions are added matters where two
 * wait for the same trigger.
 */
using static EmberCrest.Game.Battle.Animation.HashHelper;

namespace EmberCrest.Content.Battle.Units;

/// <summary>The units' animators. Their lengths are rules: a blow lands when its state ends.</summary>
public static class UnitMotions
{
    public const float DeathSeconds = 0.7f;
    public const float FadeSeconds = 1;

    /// <summary>
    /// All units of a calling share one graph, so nothing that belongs to a single unit may be kept
    /// in it. Behaviours are passed as functions that make new ones.
    /// </summary>
    private static readonly Dictionary<Calling, AnimatorGraph> s_graphs = Enum.GetValues<Calling>().ToDictionary(c => c, Build);

    public static AnimatorGraph Of(Calling calling) => s_graphs[calling];

    /// <summary>
    /// Only the three upward facings show the back; sideways, downward and unknown values show the
    /// front.
    /// </summary>
    public static string View(int facing) =>
        (FacingDirection)facing is FacingDirection.LeftUp or FacingDirection.Up or FacingDirection.RightUp ? "Back" : "Front";

    /// <summary>
    /// Bosses are told by their place in the enum, from SoldierBoss on, so an ordinary calling
    /// added after it would stomp like one.
    /// </summary>
    private static AnimatorGraph Build(Calling calling)
    {
        var graph = new AnimatorGraph();
        var idle = graph.Loop("Idle", calling == Calling.Flyer ? 0.5f : 1.4f);
        var walk = graph.Loop("Walk", calling == Calling.Flyer ? 0.5f : 0.8f);
        var attack = Blow(graph.Once("Attack", calling == Calling.SoldierBoss ? 0.42f : 0.55f), idle);
        // As each foot lands: the clips of bosses hold one stride, from a footfall.
        if (calling >= Calling.SoldierBoss)
            walk.At(0, Stomp).At(0.5f, Stomp);

        // Idle must stay first, because AddOwnMoves reads it from index 0.
        AnimatorState[] atEase = [idle, walk];
        // Must come before the plain attack is linked: the specials of Grimmald and Vorsk also
        // wait for the attack trigger, and the plain attack would otherwise be taken first.
        AddOwnMoves(graph, calling, atEase, attack);
        Lead(atEase, attack, When.Trigger(AttackHashParam));
        idle.To(walk, When.True(IsMovingHashParam));
        walk.To(idle, When.False(IsMovingHashParam));

        var dying = graph.Once("Dying", DeathSeconds, "Death").With(() => new OnDeath());
        dying.Then(graph.Once("Fading", FadeSeconds, "").Drive(Fade));
        // Reachable from any state, so death cuts into an attack, a charge or a burrow alike.
        return graph.FromAny(dying, When.Trigger(ActivateDyingHashParam));
    }

    private static void AddOwnMoves(AnimatorGraph graph, Calling calling, AnimatorState[] atEase, AnimatorState attack)
    {
        var idle = atEase[0];
        switch (calling)
        {
            case Calling.Knight or Calling.KnightBoss:
                Lead(atEase, Blow(graph.Once("Special", 0.8f), idle), When.Trigger(SpecialAttackHashParam));
                break;
            case Calling.Grimmald or Calling.Vorsk:
                // Needs both triggers; with the attack trigger alone, the plain attack follows
                // instead.
                Lead(atEase, Blow(graph.Once("Special", 1), idle), When.Trigger(SpecialAttackHashParam), When.Trigger(AttackHashParam));
                break;
            case Calling.Mage or Calling.Mute:
                // Has no exit by time: after 1.6 seconds it still waits for an attack, a cancel or
                // a move.
                var charge = graph.Once("Charge", 1.6f)
                    .To(attack, When.Trigger(AttackHashParam))
                    .To(idle, When.Trigger(CancelChargeHashParam))
                    .To(idle, When.True(IsMovingHashParam));
                Lead(atEase, charge, When.Trigger(ChargeHashParam));
                break;
            case Calling.Brute or Calling.BruteBoss:
                // Built from the end backwards, as each state needs its successor. Play runs from
                // Charge to Rush to ChargeAttack to idle, and a cancel during the wind-up or the
                // rush leads straight to the ram.
                var ram = graph.Once("ChargeAttack", 0.45f).Then(idle);
                var rush = graph.Loop("Rush", 0.7f).To(ram, When.Trigger(CancelChargeHashParam));
                var windUp = graph.Once("Charge", 1.3f)
                    .To(rush, When.Trigger(ChargeAttackHashParam))
                    .To(ram, When.Trigger(CancelChargeHashParam));
                Lead(atEase, windUp, When.Trigger(ChargeHashParam));
                break;
            case Calling.Burrower:
                var up = graph.Once("BurrowUp", 0.5f).With(() => new OnBurrowUp()).Then(idle);
                var down = graph.Once("BurrowDown", 0.6f).With(() => new OnBurrowDown()).To(up, When.Trigger(BurrowUpHashParam)).Then(idle);
                // A burrower may dive out of an attack or while still coming up, not only at ease.
                Lead([.. atEase, attack, up], down, When.Trigger(BurrowDownHashParam));
                Lead(atEase, up, When.Trigger(BurrowUpHashParam));
                break;
            case Calling.Shield:
                Lead(atEase, graph.Loop("Guard", 0.8f).To(idle, When.False(IsAttackingHashParam)), When.True(IsAttackingHashParam));
                break;
            case Calling.Phantom:
                var vanish = graph.Once("Vanish", 0.6f).To(attack, When.Trigger(AttackHashParam)).Then(idle);
                Lead(atEase, vanish, When.Trigger(VanishHashParam));
                break;
            case Calling.WarMachine:
                // A trigger starts the summoning but a separate flag holds it, so the flag must be
                // set by then or the unit drops back to idle.
                var summon = graph.Loop("Special", 1.5f).To(idle, When.False(SpawningTentaclesHashParam));
                Lead(atEase, summon, When.Trigger(SpawnTentaclesHashParam));
                break;
        }
    }

    private static AnimatorState Blow(AnimatorState swing, AnimatorState idle) => swing.With(() => new OnAttackAnimFinished()).Then(idle);

    private static void Lead(AnimatorState[] from, AnimatorState to, params When[] conditions)
    {
        foreach (var state in from)
            state.To(to, conditions);
    }

    /// <summary>
    /// A unit without footstep sounds walks in silence.
    /// </summary>
    private static void Stomp(Animator animator) => animator.Get<FootstepSFX>()?.PlayStep();

    // The wreck lies for a moment before it goes.
    private static void Fade(Animator animator, float time)
    {
        var figure = animator.Require<SpriteRenderer>();
        // Stays opaque for the first half, then fades evenly: time 0.5 gives 1, 0.75 gives 0.5 and
        // 1 gives 0. The clamp keeps the early values, up to 2, at 1.
        figure.Colour = figure.Colour.WithAlpha(Calc.Clamp01(2 - 2 * time));
    }
}
