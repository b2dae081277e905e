/*
 * Shows the charge by colour: red while charging, green when ready, blue when full. SuperMoveBase
 * receives the skill events and calls the overrides here. OnSuperReady and OnResetSuperMove run
 * the base version first, because it updates IsReady, by which ShowMeter and ShowIcon choose their
 * pictures. OnInit catches up with a super and a charge that the hero had before this meter
 * started.
 */
namespace EmberCrest.Game.Hero.Meter;

/// <summary>The super meter for touch: a ring that changes colour, round a button with the selected super's icon.</summary>
public sealed class SuperMoveActionTouch : SuperMoveBase
{
    public UiImage superMoveButtonIcon = null!;
    public SuperMoveGfxData[] superMoveGfxDataArray = [];
    public Sprite? superBgNormal;
    public Sprite? superBgReady;

    protected override (float Min, float Max) MeterEnds => (0, 1);

    protected override void OnStart() => Init();

    protected override void OnInit()
    {
        ShowMeter(Colour.Red);
        // The action buttons can be switched on in the middle of a battle.
        if (GameManager.Instance.HeroController?.HeroSpecialSkillController is not { } skills)
            return;
        OnSetSuperMove(skills.ActiveSuper);
        OnSuperMeterEvent(skills.SuperMoveCharge);
    }

    protected override void OnSetSuperMove(SuperMoveTypes move)
    {
        // While a super runs, its icon stays, whatever is selected meanwhile.
        if (IsActive)
            return;
        ActiveMove = move;
        ShowIcon();
    }

    protected override void OnSuperReady()
    {
        base.OnSuperReady();
        ShowMeter(Colour.Green);
    }

    protected override void OnSuperFull()
    {
        base.OnSuperFull();
        SuperMeter.Colour = Colour.Blue;
    }

    protected override void OnSuperPowerStarted()
    {
        base.OnSuperPowerStarted();
        // Has to follow the base call, whose Discharge switches the button off.
        SuperMoveStartButton.Interactable = true;
    }

    protected override void OnResetSuperMove()
    {
        base.OnResetSuperMove();
        ShowMeter(Colour.Red);
    }

    private void ShowMeter(Colour colour)
    {
        SuperMeter.Colour = colour;
        ShowOnStartButton(IsReady ? superBgReady : superBgNormal);
        ShowIcon();
    }

    private void ShowIcon()
    {
        // A super without an entry or a picture leaves the icon as it was.
        var icons = Array.Find(superMoveGfxDataArray, entry => entry.types == ActiveMove);
        if ((IsReady ? icons?.iconActive : icons?.iconInactive) is { } icon)
            superMoveButtonIcon.Sprite = icon;
    }

    /// <summary>The icons of one super.</summary>
    public sealed record SuperMoveGfxData(SuperMoveTypes types, Sprite? iconActive, Sprite? iconInactive);
}
