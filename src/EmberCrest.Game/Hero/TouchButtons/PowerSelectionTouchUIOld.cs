/*
 * Both lists run on the same cycle. A press while the list is closed opens it; a press on one of
 * its entries closes it again, puts that entry's icon on the main button and reports the kind
 * through HeroSkillController. OnStart closes both lists, and later enables copy the hero's active
 * powers onto the main buttons without reporting a choice.
 */
namespace EmberCrest.Game.Hero.TouchButtons;

/// <summary>A touch selector whose two main buttons each open a list of every power, locked or not.</summary>
public sealed class PowerSelectionTouchUIOld : Component
{
    public PowerList<SpecialAttackType> specials = null!;
    public PowerList<SuperMoveTypes> supers = null!;

    private bool _started;

    public void SpecialButtonPressed(UiButton? button) => specials.Press(button, HeroSkillController.FireEventOnSpecialSelected);

    public void SuperButtonPressed(UiButton? button) => supers.Press(button, HeroSkillController.FireEventOnSuperMoveChanged);

    protected override void OnStart()
    {
        specials.Init(PowerUnlocks.SpecialCount > 0);
        supers.Init(PowerUnlocks.SuperCount > 0);
        _started = true;
    }

    protected override void OnEnable()
    {
        // An enable that comes before OnStart is passed over, and without a hero or its skill
        // controller the icons stay as they were.
        if (!_started || GameManager.Instance.HeroController?.HeroSpecialSkillController is not { } skills)
            return;
        specials.Show(skills.ActiveSpecialType);
        supers.Show(skills.ActiveSuper);
    }

    /// <summary>One power on offer.</summary>
    public sealed record Entry<TKind>(TKind Kind, Sprite? Icon, UiButton Button, UiImage IconImage);

    /// <summary>A list of powers, whose first entry doubles as the main button that opens it.</summary>
    public sealed class PowerList<TKind>(SceneObject list, Entry<TKind>[] entries) where TKind : struct, Enum
    {
        private Entry<TKind> Main => entries[0];

        internal void Init(bool anyUnlocked)
        {
            list.SetActive(false);
            Main.Button.Owner.SetActive(anyUnlocked);
        }

        internal void Press(UiButton? button, Action<TKind> report)
        {
            if (!list.ActiveSelf)
            {
                // While the list is open, the main button stands for entry 0 again, so it drops
                // the icon of the last choice.
                Main.IconImage.Sprite = Main.Icon;
                list.SetActive(true);
                return;
            }

            // A null button falls back to the event system's selection. A button that belongs to
            // no entry leaves the list open and reports nothing.
            button ??= UiEventSystem.Current?.Selected?.Get<UiButton>();
            if (Array.Find(entries, entry => entry.Button == button) is not { } chosen)
                return;
            Show(chosen.Kind);
            report(chosen.Kind);
        }

        internal void Show(TKind kind)
        {
            list.SetActive(false);
            // A kind without an entry still closes the list but keeps the previous icon.
            if (Array.Find(entries, entry => entry.Kind.Equals(kind)) is { } chosen)
                Main.IconImage.Sprite = chosen.Icon;
        }
    }
}
