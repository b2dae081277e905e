/*
 * Shows two states handing over to each other through a shared machine. The component enters the
 * idle state on start and forwards each frame to the current state, which itself decides when to
 * move on. The machine caches its state objects, so each one resets its own counter or deadline on
 * entry.
 */
namespace EmberCrest.Game.DevTools.Demos;

/// <summary>The smallest use of <see cref="FSM{TContext}"/>: it idles for a while, attacks five times and idles again.</summary>
public sealed class FSMExample : Component
{
    /// <summary>Seconds spent idle.</summary>
    public float transitionTime = 2;

    private readonly FSM<FSMExample> _state;

    /// <summary>
    /// Built in the constructor because a field initializer can't refer to this.
    /// </summary>
    public FSMExample() => _state = new(this);

    protected override void OnStart() => _state.TransitionTo<IdleState>();

    protected override void OnFrame() => _state.Update();

    private sealed class IdleState : FSM<FSMExample>.State
    {
        private float _nextTransitionTime;

        public override void OnEnter(FSM<FSMExample>.State? previous)
        {
            Log.Info("Starting to Idle");
            // Entered at time 10 with a wait of 2, the state leaves on the first frame later than
            // 12.
            _nextTransitionTime = Clock.Time + Context.transitionTime;
        }

        public override void Update()
        {
            Log.Info("I am Idle");
            if (Clock.Time > _nextTransitionTime)
                TransitionTo<AttackState>();
        }

        public override void OnExit(FSM<FSMExample>.State next) => Log.Info("Leaving Idle State");
    }

    private sealed class AttackState : FSM<FSMExample>.State
    {
        private const int Attacks = 5;

        private int _attacksLeft;

        public override void OnEnter(FSM<FSMExample>.State? previous)
        {
            Log.Info("Starting to Attack");
            _attacksLeft = Attacks;
        }

        public override void Update()
        {
            Log.Info("Attack!!!");
            // One attack a frame: the count falls from 5 to 0 and the fifth update leaves. Without
            // the reset on entry, a second visit would start at 0 and count into the negatives.
            if (--_attacksLeft == 0)
                TransitionTo<IdleState>();
        }

        public override void OnExit(FSM<FSMExample>.State next) => Log.Info("Finished Attacking");
    }
}
