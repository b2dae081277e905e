/*
 * Turns props back into source and spends source on their health. The two mode flags are read by
 * OnSelectProp, which then sells or repairs the picked prop instead of lifting it; the pad calls
 * SellProp and ControllerRepair directly. Each sale goes through PayFor, which deletes the stored
 * record and refunds by health, while a standing prop must also give up its tiles.
 */
namespace EmberCrest.Game.Build.Phase;

// Selling and repairing, and the two modes in which a pick does so.
public sealed partial class BuildManager
{
    private bool _sellModeActive;
    private bool _repairModeActive;

    /// <summary>The prop under the pad's cursor, unless it came with the map or a tutorial has locked it.</summary>
    private PropInteraction? Highlighted => Cursor?.currentProp is { Enabled: true } prop ? prop : null;

    public void ToggleSellMode()
    {
        _sellModeActive = !_sellModeActive;
        OnModeToggled(_sellModeActive, "UI/Mouse/Sell Mouse");
    }

    public void ToggleRepairMode()
    {
        _repairModeActive = !_repairModeActive;
        OnModeToggled(_repairModeActive, "UI/Mouse/Repair Mouse");
    }

    /// <summary>Sells the held prop or, with an empty hand, the one under the pad's cursor.</summary>
    public void SellProp()
    {
        // A held prop occupies no registry tiles: Lift has removed them, and a new one gets them
        // only when placed. So it is paid for and destroyed without Unregister.
        if (Held is { } held)
        {
            PayFor(held);
            SetSelectedProp(null, delete: true);
            Cursor?.PropPlaced();
        }
        else if (Highlighted is { } standing)
        {
            SellStanding(standing);
            Cursor?.PropPlaced();
            if (TutorialModeActive)
                EventManager.Instance.Fire(new BuildingLiftedEvent(standing.Owner));
        }
    }

    public void ResetSelected()
    {
        // Without this check an empty hand would make SellProp sell the prop under the pad's
        // cursor.
        if (selectedProp is not null)
            SellProp();
    }

    public void ControllerRepair()
    {
        if (selectedProp is null && Highlighted is { } prop)
            Repair(prop);
    }

    /// <summary>
    /// In repair mode the pointer passes over props that fail this test, so an undamaged prop
    /// cannot hide a damaged one behind it.
    /// </summary>
    private static bool IsRepairable(PropInteraction prop) =>
        prop.propCategory != PropCategory.Trap && prop.Get<HealthComponent>() is { } health && health.currentHealth != health.maxHealth;

    private void OnModeToggled(bool isOn, string modeCursor)
    {
        // Whether the mode goes on or off, a held prop is first cancelled for its full price, so
        // no mode starts with a full hand.
        OnDeselectClick();
        if (!Game.KeyboardAndMouseMode)
            return;

        Game.CurrentCursor = Resources.Sprite(isOn ? modeCursor : "UI/Mouse/mouse 1");
        MouseCursor.SetImage(Game.CurrentCursor, Vector2.Zero);
    }

    // Through the HUD, whose buttons show the modes.
    private void LeaveSellAndRepairModes()
    {
        if (_sellModeActive)
            _buildUI?.OnClickSell();
        if (_repairModeActive)
            _buildUI?.OnClickRepair();
    }

    private void SellStanding(PropInteraction prop)
    {
        PayFor(prop);
        // The tiles are freed before the object goes, so no registry entry points to a destroyed
        // prop. Clearing placingProp then makes the touch code forget it.
        Unregister(prop);
        Discard(prop.Owner);
        placingProp = null;
    }

    private void PayFor(PropInteraction prop)
    {
        DeletePropFromSaveGame(prop);
        // A prop without a health component has no damage to deduct and returns its full price.
        int refund = prop.Get<HealthComponent>() is { } health
            ? PropPrices.Refund(prop.sourceCost, health.currentHealth, health.maxHealth)
            : prop.sourceCost;
        Game.AddSource(refund, true);
    }

    private void Repair(PropInteraction prop)
    {
        if (prop.Get<PropHealthComponent>() is not { } health || health.currentHealth >= health.maxHealth)
            return;

        var (points, cost) = PropPrices.Repair(prop.sourceCost, health.currentHealth, health.maxHealth, Game.SourceAmount);
        // The price calculation also receives the player's source. When it yields no points,
        // nothing is charged and only the sound plays.
        if (points <= 0)
        {
            PlayNoSourceSFX();
            return;
        }

        health.ChangeHealth(points, true);
        Game.LoseSource(cost);
        // Only records from earlier maps are updated here, with the health after the repair. Props
        // of the current battle are stored when the phase ends.
        if (prop is { IsASavedProp: true, Record: { } record })
            StorySave?.UpdateSavedPropHealth(record.Name, record.Position, health.currentHealth);
    }
}
