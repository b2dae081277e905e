/*
 * Holds the static events through which minigames, the HUD and the controller hear of specials and
 * supers. Every event stores its handlers in one Listeners object, reached through Heard, so
 * DropListeners can clear them together by putting a new object in its place. The FireEvent
 * methods let other classes raise an event, while SpecialActivated and Started are raised directly
 * by ActivateSpecial and RequestSuperMoveStart.
 */
namespace EmberCrest.Game.Hero.Powers;

public sealed partial class HeroSkillController
{
    private static readonly PerRun<Listeners> s_listeners = new(() => new Listeners());

    /// <summary>
    /// The accessors look up Heard on each use, so a handler added after a drop goes into the new
    /// object, and removing one that was dropped does nothing.
    /// </summary>
    public static event Action<SpecialAttackType>? EventOnSpecialAttackSelected
    {
        add => Heard.SpecialSelected += value;
        remove => Heard.SpecialSelected -= value;
    }

    /// <summary>
    /// Carries the value given to ActivateSpecial, whose meaning depends on the special: a
    /// multiplier for Damage and Repair, seconds for Drain and Freeze.
    /// </summary>
    public static event Action<float>? EventOnSpecialActivated
    {
        add => Heard.SpecialActivated += value;
        remove => Heard.SpecialActivated -= value;
    }

    public static event Action? eventOnSuperMoveStarted
    {
        add => Heard.Started += value;
        remove => Heard.Started -= value;
    }

    public static event Action? EventOnSuperMoveFinished
    {
        add => Heard.Finished += value;
        remove => Heard.Finished -= value;
    }

    public static event Action? EventOnSuperMoveReady
    {
        add => Heard.Ready += value;
        remove => Heard.Ready -= value;
    }

    public static event Action<SuperMoveTypes>? eventOnSuperMoveChanged
    {
        add => Heard.Changed += value;
        remove => Heard.Changed -= value;
    }

    public static event Action<float>? EventOnSuperMoveProgressUpdate
    {
        add => Heard.Progress += value;
        remove => Heard.Progress -= value;
    }

    /// <summary>A tap during a super.</summary>
    public static event Action? EventOnSuperMoveSpecialPressed
    {
        add => Heard.Tapped += value;
        remove => Heard.Tapped -= value;
    }

    private static Listeners Heard => s_listeners.Value;

    /// <summary>
    /// With no handlers the delegate is null and the call does nothing, as in the other methods
    /// that raise events.
    /// </summary>
    public static void FireEventOnSpecialSelected(SpecialAttackType type) => Heard.SpecialSelected?.Invoke(type);

    public static void FireEventOnSuperMoveFinished() => Heard.Finished?.Invoke();

    public static void FireEventOnSuperMoveReady() => Heard.Ready?.Invoke();

    public static void FireEventOnSuperMoveChanged(SuperMoveTypes type) => Heard.Changed?.Invoke(type);

    public static void FireEventOnSuperMoveProgressUpdate(float charge) => Heard.Progress?.Invoke(charge);

    public static void FireEventOnSuperMoveSpecialPressed() => Heard.Tapped?.Invoke();

    // Those who listen for "started" and "ready" remove themselves.
    private static void DropListeners() => s_listeners.Value = new Listeners { Started = Heard.Started, Ready = Heard.Ready };

    /// <summary>
    /// A field added here is emptied by DropListeners unless it is copied across there.
    /// </summary>
    private sealed class Listeners
    {
        public Action<SpecialAttackType>? SpecialSelected;
        public Action<float>? SpecialActivated;
        public Action? Started;
        public Action? Finished;
        public Action? Ready;
        public Action<SuperMoveTypes>? Changed;
        public Action<float>? Progress;
        public Action? Tapped;
    }
}
