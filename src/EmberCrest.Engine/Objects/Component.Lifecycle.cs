using System.Reflection;

namespace EmberCrest.Engine.Objects;

public abstract partial class Component
{
    /// <summary>The priority of engine components that must be in place before any game code looks for them.</summary>
    private protected const int First = int.MinValue;

    private static readonly Dictionary<Type, Steps> s_stepsByType = [];

    private static readonly (Steps Step, string Method)[] s_optionalSteps =
    [
        (Steps.Start, nameof(OnStart)),
        (Steps.Frame, nameof(OnFrame)),
        (Steps.Physics, nameof(OnPhysicsStep)),
        (Steps.Animate, nameof(OnAnimate)),
        (Steps.AfterFrame, nameof(OnAfterFrame)),
        (Steps.TriggerEnter, nameof(OnTriggerEnter)),
        (Steps.TriggerStay, nameof(OnTriggerStay)),
        (Steps.TriggerExit, nameof(OnTriggerExit)),
        (Steps.ContactEnter, nameof(OnContactEnter)),
        (Steps.ContactStay, nameof(OnContactStay)),
        (Steps.ContactExit, nameof(OnContactExit)),
    ];

    private bool _created;
    private bool _dying;

    internal static Comparison<Component> ByRunOrder { get; } =
        (a, b) => a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.Serial.CompareTo(b.Serial);

    internal int Rank { get; private set; }

    /// <summary>The optional steps that this component's class overrides.</summary>
    internal Steps Wants { get; private set; }

    /// <summary>The step lists that hold this component at present.</summary>
    internal Steps Listed { get; set; }

    /// <summary>True between the enable step and the disable step.</summary>
    internal bool Running { get; private set; }

    internal bool Started { get; set; }

    internal bool IsCreated => _created;

    /// <summary>Routines started under an earlier number have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null) throw new InvalidOperationException($"{this} already has an owner.");
        Owner = owner;
        Rank = Priority;
        Wants = StepsOf(GetType());
        Started = (Wants & Steps.Start) == 0;
    }

    internal void Create()
    {
        if (_created || _dying || !Owner.ActiveInHierarchy) return;
        _created = true;
        Run(Steps.Create);
    }

    /// <summary>Runs the enable or disable step if the component's state calls for it.</summary>
    internal void Refresh()
    {
        bool shouldRun = _created && !_dying && Enabled && Owner.ActiveInHierarchy;
        if (shouldRun == Running) return;
        Running = shouldRun;
        if (Running) World.Objects.Schedule(this);
        Run(Running ? Steps.Enable : Steps.Disable);
    }

    internal void Hide()
    {
        Refresh();
        if (!Owner.ActiveInHierarchy) OnHidden();
    }

    /// <summary>Runs the disable and destroy steps. The component still counts as alive during them.</summary>
    internal void Finish()
    {
        if (_dying) return;
        _dying = true;
        Refresh();
        if (_created) Run(Steps.Destroy);
        StopAllRoutines();
    }

    internal override void DestroyNow()
    {
        if (Destroyed) return;
        Finish();
        Owner.Remove(this);
        Destroyed = true;
    }

    /// <summary>Makes one call. A fault in it is logged and the frame goes on.</summary>
    internal void Run(Steps step, Collider? other = null)
    {
        try
        {
            switch (step)
            {
                case Steps.Frame: OnFrame(); break;
                case Steps.Physics: OnPhysicsStep(); break;
                case Steps.Animate: OnAnimate(); break;
                case Steps.AfterFrame: OnAfterFrame(); break;
                case Steps.Create: OnCreate(); break;
                case Steps.Enable: OnEnable(); break;
                case Steps.Start: OnStart(); break;
                case Steps.Disable: OnDisable(); break;
                case Steps.Destroy: OnDestroy(); break;
                case Steps.TriggerEnter: OnTriggerEnter(other!); break;
                case Steps.TriggerStay: OnTriggerStay(other!); break;
                case Steps.TriggerExit: OnTriggerExit(other!); break;
                case Steps.ContactEnter: OnContactEnter(other!); break;
                case Steps.ContactStay: OnContactStay(other!); break;
                case Steps.ContactExit: OnContactExit(other!); break;
                case Steps.FocusGained or Steps.FocusLost: OnFocusChanged(step == Steps.FocusGained); break;
                case Steps.Paused or Steps.Resumed: OnAppPaused(step == Steps.Paused); break;
                case Steps.Quit: OnQuit(); break;
                case Steps.ParentChanged: OnParentChanged(); break;
                case Steps.ScreenResized: OnScreenResized(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Exception(fault, $"{step} step of {this}");
        }
    }

    /// <summary>Looks once per class, so that frames never visit components with nothing to do.</summary>
    private static Steps StepsOf(Type type)
    {
        if (s_stepsByType.TryGetValue(type, out var steps)) return steps;
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly;
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var (step, method) in s_optionalSteps)
            {
                if (level.GetMember(method, Own).Length > 0) steps |= step;
            }
        }
        return s_stepsByType[type] = steps;
    }
}
