/*
 * Runs a ratchet puzzle that keeps no grip: on each active frame it tests whether the pressed
 * pointer is over the handle, and if so turns the handle towards it. Reaching the stop named by
 * TargetDirection flips the direction, uses up a turn and grants the next repair multiplier at
 * once. Setup sets the number of turns from the target's health, and CheckForSuccess ends the
 * puzzle when none are left.
 */
namespace EmberCrest.Game.Hero.Minigames;

/// <summary>A simpler ratchet, whose handle points at the pointer while the pointer is held on it.</summary>
public sealed class RepairSpecialMouse() : SpecialAttackBase(SpecialAttackType.Repair)
{
    public UiRect handle = null!;
    public SceneObject leftLight = null!;
    public SceneObject rightLight = null!;
    public UiImage display = null!;
    public Sprite? numberOneSprite;
    public Sprite? numberTwoSprite;
    public Sprite? numberThreeSprite;
    public Sprite? correctSprite;
    public Sprite? wrongSprite;
    public SoundClip? wrongSound;
    public float finalLeftRotation = 80;
    public float finalRightRotation = -80;

    private readonly List<SceneObject> _hits = [];
    private int _turnsRemaining;

    public enum RotationTarget { Left, Right }

    /// <summary>The stop that the next swing aims at.</summary>
    public RotationTarget TargetDirection { get; set; }

    protected override bool HeroIsAtWork => Hero.CurrentState == HeroState.Repairing;

    protected override bool ShouldOpen => HeroIsAtWork;

    protected override void Setup()
    {
        Tier = 1;
        // Health in thirds: 50 of 100 gives 1.5 and so two turns, while exactly one third gives 1
        // and also two. No target counts as full health, which gives one turn.
        float thirds = Hero.TargetHealth is { } target ? 3f * target.currentHealth / target.maxHealth : 3;
        _turnsRemaining = thirds < 1 ? 3 : thirds < 2 ? 2 : 1;
        ShowNextSwing();
    }

    protected override void ActiveState()
    {
        base.ActiveState();
        if (!PointerHoldsHandle())
            return;

        // Zero is upright and left is positive, so a pointer at 170 degrees gives 80, the default
        // left stop.
        float fromUpright = Calc.DeltaAngle(90, FacingRules.AngleInDeg(handle.Position, HeroInput.PointerOnScreen));
        // Clamp throws if its bounds are crossed, so finalRightRotation must not exceed
        // finalLeftRotation.
        handle.Owner.LocalRotation = Math.Clamp(fromUpright, finalRightRotation, finalLeftRotation);
        bool goingLeft = TargetDirection == RotationTarget.Left;
        if (goingLeft ? fromUpright < finalLeftRotation : fromUpright > finalRightRotation)
            return;

        TargetDirection = goingLeft ? RotationTarget.Right : RotationTarget.Left;
        _turnsRemaining--;
        Skills.ActivateSpecial(SpecialAttackType.Repair, ++Tier);
        ShowNextSwing();
    }

    protected override void CheckForSuccess()
    {
        if (_turnsRemaining <= 0)
            SetState(SpecialAttackState.Success);
    }

    protected override void OnEnterSuccessState()
    {
        base.OnEnterSuccessState();
        display.Sprite = correctSprite;
    }

    protected override void OnEnterFailState()
    {
        base.OnEnterFailState();
        HeroAudio.Play(wrongSound);
        display.Sprite = wrongSprite;
    }

    private bool PointerHoldsHandle()
    {
        // Cleared even when nothing is pressed, so hits from an earlier frame cannot keep the
        // handle held.
        _hits.Clear();
        if (HeroInput.Pointer.GetInput(0, false))
            UiEventSystem.Current?.HitTest(HeroInput.PointerOnScreen, _hits);
        return _hits.Contains(handle.Owner);
    }

    private void ShowNextSwing()
    {
        // Zero also shows the one, until the success state puts correctSprite in its place.
        display.Sprite = _turnsRemaining switch { 3 => numberThreeSprite, 2 => numberTwoSprite, _ => numberOneSprite };
        leftLight.SetActive(TargetDirection == RotationTarget.Left);
        rightLight.SetActive(TargetDirection == RotationTarget.Right);
    }
}
