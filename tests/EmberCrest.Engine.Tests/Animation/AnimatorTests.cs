/*
 * Tests when an Animator changes state and when its exit behaviours run. The constructor builds a
 * graph in which Idle leads to a half-second Attack that repeats while IsAttacking holds, and Die
 * interrupts any state; _hits counts exits from Attack. It then sets IsAttacking and takes one
 * step, so the tests on _animator begin with an attack under way.
 */
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Animation;

public class AnimatorTests : WorldTest
{
    private readonly Animator _animator;
    private int _hits;

    public AnimatorTests()
    {
        var graph = new AnimatorGraph();
        var idle = graph.Loop("Idle");
        var attack = graph.Once("Attack", 0.5f).With(() => new OnExit(() => _hits++));
        idle.To(attack, When.True("IsAttacking"));
        // Order matters: the conditional repeat must come before the unconditional return to Idle,
        // which would otherwise win each time.
        attack.Then(attack, When.True("IsAttacking")).Then(idle);
        graph.FromAny(graph.Once("Dying", 1), When.Trigger("Die"));
        _animator = SceneObject.Create("unit").Add(new Animator { Graph = graph });
        _animator.SetBool("IsAttacking", true);
        Step();
    }

    [Fact]
    public void A_held_attack_lands_once_a_cycle_whichever_way_it_turns()
    {
        for (int frame = 0; frame < 120; frame++)
        {
            _animator.SetInteger("FacingDirection", frame % 8);
            Step();
        }

        // At 60 steps a second an attack lasts 30, so 120 steps hold four, and turning every frame
        // must not restart one.
        Assert.Equal(4, _hits);
    }

    [Fact]
    public void A_trigger_waits_while_the_animator_is_paused_and_its_interruption_counts_as_an_exit()
    {
        _animator.Enabled = false;
        _animator.SetTrigger("Die");
        Step(100);
        Assert.Equal(0, _hits);

        _animator.Enabled = true;
        // One step takes the waiting trigger and sixty play the one-second Dying to its end.
        Step(61);

        Assert.Equal((1, "Dying"), (_hits, _animator.State?.Name));
        Assert.Equal(1, _animator.NormalizedTime, tolerance: 0.001);
    }

    [Fact]
    public void Hiding_is_no_exit_and_showing_starts_over()
    {
        Step(10);

        _animator.Owner.SetActive(false);
        _animator.Owner.SetActive(true);
        Step(60);

        // An attack needs only 30 steps, so no hit in 60 shows that hiding also dropped
        // IsAttacking.
        Assert.Equal((0, "Idle"), (_hits, _animator.State?.Name));
    }

    [Fact]
    public void A_looping_state_leaves_at_the_end_of_a_cycle_not_when_its_condition_turns_true_midway()
    {
        var graph = new AnimatorGraph();
        var spin = graph.Loop("Spin", 1);
        spin.Then(graph.Loop("Rest"), When.True("Tired"));
        var spinner = SceneObject.Create("spinner").Add(new Animator { Graph = graph });
        Step(90);

        spinner.SetBool("Tired", true);
        // The condition turns true at step 90, halfway through the second cycle. Step 115 is still
        // inside it, and step 125 is past its end at 120.
        Step(25);
        Assert.Equal("Spin", spinner.State?.Name);

        Step(10);
        Assert.Equal("Rest", spinner.State?.Name);
    }

    [Fact]
    public void A_failing_exit_callback_is_logged_once_and_the_state_still_changes()
    {
        var graph = new AnimatorGraph();
        int exits = 0, landed = 0;
        var strike = graph.Once("Strike", 0.25f).With(() => new OnExit(() => throw new InvalidOperationException($"exit {++exits}")));
        // This second behaviour must still run after the first has thrown.
        strike.With(() => new OnExit(() => landed++)).Then(graph.Loop("Idle"));
        var unit = SceneObject.Create("brute").Add(new Animator { Graph = graph });

        Step(60);

        Assert.Equal((1, 1, "Idle"), (exits, landed, unit.State?.Name));
        Assert.Contains("brute", Assert.Single(Faults));
        Faults.Clear();
    }

    private sealed class OnExit(Action action) : StateBehaviour
    {
        public override void OnStateExit(Animator animator) => action();
    }
}
