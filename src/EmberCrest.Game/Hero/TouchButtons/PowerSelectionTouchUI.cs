/*
 * Narrows the configured entries down to the unlocked ones at the start. Each press then looks up
 * the hero's active power in that list, moves the icon and background to the entry after it and
 * fires the selection event. The active power is read from the skill controller each time, so no
 * choice is stored here that could drift from the hero's. UpdatePower redraws both rows from the
 * same source.
 */
namespace EmberCrest.Game.Hero.TouchButtons;

/// <summary>Two touch buttons that cycle through the unlocked specials and supers.</summary>
public sealed class PowerSelectionTouchUI : Component
{
    public SpecialButtonData[] specialButtonDataArray = [];
    public SuperButtonData[] superButtonDataArray = [];
    public SceneObject specialSelectionContainerGo = null!;
    public SceneObject superSelectionContainerGo = null!;
    public UiImage specialButtonMainIcon = null!;
    public UiImage superButtonMainIcon = null!;

    private List<SpecialButtonData> _activeSpecials = [];
    private List<SuperButtonData> _activeSupers = [];
    private HeroSkillController? _skills;

    public void SpecialAttackPressed()
    {
        // The pattern fails when Next returns null, so a press does nothing if the active special
        // is not among the unlocked entries.
        if (_skills is not null && Next(_activeSpecials, entry => entry.type == _skills.ActiveSpecialType) is var (current, next))
        {
            SelectPower(specialButtonMainIcon, next, current);
            HeroSkillController.FireEventOnSpecialSelected(next.type);
        }
    }

    /// <summary>During a super the hero keeps his super, but the icon moves on all the same.</summary>
    public void SuperPowerPressed()
    {
        if (_skills is not null && Next(_activeSupers, entry => entry.type == _skills.ActiveSuper) is var (current, next))
        {
            SelectPower(superButtonMainIcon, next, current);
            HeroSkillController.FireEventOnSuperMoveChanged(next.type);
        }
    }

    protected override void OnStart()
    {
        _skills = GameManager.Instance.HeroController?.HeroSpecialSkillController;
        InitUnlockData();
        UpdatePower();
    }

    /// <summary>
    /// Does nothing until OnStart has set _skills; later it picks up choices made while the buttons
    /// were hidden.
    /// </summary>
    protected override void OnEnable() => UpdatePower();

    private void InitUnlockData()
    {
        // Repair must be excluded by name, because PowerUnlocks reports it as granted regardless
        // of progress and it would take a place in the cycle.
        _activeSpecials = Unlocked(specialButtonDataArray, PowerUnlocks.SpecialCount,
            entry => entry.type != SpecialAttackType.Repair && PowerUnlocks.Has(entry.type), entry => entry.type);
        _activeSupers = Unlocked(superButtonDataArray, PowerUnlocks.SuperCount, entry => PowerUnlocks.Has(entry.type), entry => entry.type);
        specialSelectionContainerGo.SetActive(PowerUnlocks.SpecialCount > 0);
        superSelectionContainerGo.SetActive(PowerUnlocks.SuperCount > 0);
    }

    /// <summary>
    /// Keeps the array's order, which becomes the cycling order. A locked entry loses its icon; an
    /// unlocked one beyond the count is logged and left out. With a count of 2 and three granted
    /// entries, the first two are kept and the third is logged.
    /// </summary>
    private static List<T> Unlocked<T>(T[] entries, int count, Predicate<T> isUnlocked, Func<T, Enum> kindOf) where T : ButtonData
    {
        List<T> unlocked = [];
        foreach (var entry in entries)
        {
            if (!isUnlocked(entry))
                entry.iconImage.Enabled = false;
            else if (unlocked.Count < count)
                unlocked.Add(entry);
            else
                Log.Error($"LogError: Index out of bounds [{unlocked.Count}] Count: {count} type: {kindOf(entry)}");
        }
        return unlocked;
    }

    /// <summary>The current entry and the one after it, round to the first; none if the current one is not offered.</summary>
    private static (T Current, T Next)? Next<T>(List<T> entries, Predicate<T> isCurrent) where T : ButtonData
    {
        // FindIndex gives -1 for a missing entry and for an empty list, so the modulo is never
        // reached with a count of 0. Of three entries, index 2 leads to (2 + 1) % 3 = 0; a single
        // entry is its own successor.
        int current = entries.FindIndex(isCurrent);
        return current < 0 ? null : (entries[current], entries[(current + 1) % entries.Count]);
    }

    private static void SelectPower(UiImage mainIcon, ButtonData chosen, ButtonData? previous)
    {
        mainIcon.Sprite = chosen.iconImage.Sprite;
        mainIcon.Colour = chosen.iconImage.Colour;
        chosen.background.Enabled = true;
        // With one unlocked power, previous and chosen are the same entry, and putting out its
        // background would undo the line above.
        if (previous is not null && previous != chosen)
            previous.background.Enabled = false;
    }

    private void UpdatePower()
    {
        if (_skills is null)
            return;
        // Walks the full arrays rather than the unlocked lists, so the backgrounds of locked
        // entries are put out too.
        foreach (var entry in specialButtonDataArray)
            ShowChoice(entry, entry.type == _skills.ActiveSpecialType, specialButtonMainIcon);
        foreach (var entry in superButtonDataArray)
            ShowChoice(entry, entry.type == _skills.ActiveSuper, superButtonMainIcon);
    }

    // Every other background is put out, or a choice made elsewhere while the selector was hidden would leave two lit.
    private static void ShowChoice(ButtonData entry, bool chosen, UiImage mainIcon)
    {
        if (chosen)
            SelectPower(mainIcon, entry, previous: null);
        else
            entry.background.Enabled = false;
    }

    /// <summary>A power's small icon, and the background that marks it as chosen.</summary>
    public abstract record ButtonData(UiImage iconImage, UiImage background);

    public sealed record SpecialButtonData(SpecialAttackType type, UiImage iconImage, UiImage background)
        : ButtonData(iconImage, background);

    public sealed record SuperButtonData(SuperMoveTypes type, UiImage iconImage, UiImage background) : ButtonData(iconImage, background);
}
