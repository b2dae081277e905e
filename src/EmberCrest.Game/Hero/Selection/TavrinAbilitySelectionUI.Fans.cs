/*
 * Tracks the open fan in _openFan and the moment it times out in _waitTime, so that opening one
 * fan first folds the other. The selection buttons come through Toggle and the pad calls Open
 * directly; both paths wait until neither fan is sliding. InitFans has to run first, since it
 * creates both fans.
 */
namespace EmberCrest.Game.Hero.Selection;

public sealed partial class TavrinAbilitySelectionUI
{
    /// <summary>Seconds that an opened fan stays out.</summary>
    public float activeTimeLimit = 3;

    /// <summary>The same for a pad.</summary>
    public float controllerActiveTime = 1;

    // Mark the pad's choice in an open fan.
    public SceneObject damageHighlight = null!;
    public SceneObject acidHighlight = null!;
    public SceneObject drainHighlight = null!;
    public SceneObject freezeHighlight = null!;
    public SceneObject lightningHighlight = null!;
    public SceneObject gooHighlight = null!;
    public SceneObject repairHighlight = null!;
    public SceneObject moneyHighlight = null!;

    private AbilityFan _specialFan = null!;
    private AbilityFan _superFan = null!;
    private AbilityFan? _openFan;
    private float _waitTime;

    private bool FanIsMoving => _specialFan.IsMoving || _superFan.IsMoving;

    public void SelectSpecial() => Toggle(_specialFan);

    public void SelectSuper()
    {
        if (!_superMoveControl.IsActive)
            Toggle(_superFan);
    }

    private void InitFans()
    {
        // Read before any fan slides, because sliding overwrites these positions. Only the
        // unlocked buttons join a fan: with two specials unlocked, the first two buttons use slots
        // 0 and 1.
        Vector2[] slots = [.. superButtons.Select(button => button.rectTransform.AnchoredPosition)];
        _specialFan = new AbilityFan(this, [.. specialButtons.Take(PowerUnlocks.SpecialCount).Select(b => b.rectTransform)], slots);
        _superFan = new AbilityFan(this, [.. superButtons.Take(PowerUnlocks.SuperCount).Select(b => b.rectTransform)], slots);
    }

    private void Toggle(AbilityFan fan)
    {
        if (FanIsMoving)
            return;
        HeroAudio.Play(selectionSound);
        // A press on either selection button folds whichever fan is open, so going from one fan to
        // the other takes two presses.
        if (_openFan is null)
            Open(fan);
        else
            FoldOpenFan();
    }

    private void Open(AbilityFan fan)
    {
        FoldOpenFan();
        _openFan = fan;
        _waitTime = Clock.Time + (Game.ControllerMode ? controllerActiveTime : activeTimeLimit);
        fan.Spread();
    }

    private void FoldOpenFan()
    {
        if (_openFan is null)
            return;
        _openFan.Fold();
        // Cleared as soon as folding starts, so the highlights go out at once; from then on only
        // FanIsMoving tells that buttons are still sliding.
        _openFan = null;
        UpdateHighlights();
    }

    // A pad cycles through an open fan, so there it stays out.
    private void FoldAfterChoice(AbilityFan fan)
    {
        if (_openFan == fan && !Game.ControllerMode)
            FoldOpenFan();
    }

    private void UpdateHighlights()
    {
        ReadOnlySpan<SceneObject> specials = [damageHighlight, acidHighlight, drainHighlight, freezeHighlight];
        ReadOnlySpan<SceneObject> supers = [lightningHighlight, gooHighlight, repairHighlight, moneyHighlight];
        // One loop serves both rows, so they must be equally long. With no fan open, both
        // conditions fail and all the highlights go out.
        for (int i = 0; i < specials.Length; i++)
        {
            specials[i].SetActive(Game.ControllerMode && _openFan == _specialFan && i == _specialIndex);
            supers[i].SetActive(Game.ControllerMode && _openFan == _superFan && i == _superIndex);
        }
    }
}
