/*
 * Records a component's lifecycle, app and collision callbacks in a list that several probes can
 * share, so that a test can check their order across objects. Each callback goes through Note,
 * which also runs the action registered for that step with On.
 */
namespace EmberCrest.Engine.Tests.Support;

/// <summary>Writes down every step that it gets, as "object step", and can act in one.</summary>
public sealed class Probe(List<string> calls, int priority = 0) : Component
{
    private readonly Dictionary<string, Action> _actions = [];

    protected override int Priority => priority;

    /// <summary>
    /// A second action for the same step replaces the first. Collision steps include the other
    /// object's name, as in "enter Wall", and need that whole text as their key.
    /// </summary>
    public Probe On(string step, Action action)
    {
        _actions[step] = action;
        return this;
    }

    public void Note(string step)
    {
        // The entry is added before the action runs, so it comes ahead of anything the action
        // causes and stays if the action throws. WorldTest takes the second word as the kind, so
        // object names must not contain spaces.
        calls.Add($"{Name} {step}");
        _actions.GetValueOrDefault(step)?.Invoke();
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnAppPaused(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnTriggerEnter(Collider other) => Note($"enter {other.Name}");

    protected override void OnTriggerStay(Collider other) => Note($"stay {other.Name}");

    protected override void OnTriggerExit(Collider other) => Note($"exit {other.Name}");

    protected override void OnContactEnter(Collider other) => Note($"bump {other.Name}");
}
