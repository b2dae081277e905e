namespace EmberCrest.Game.Build.Phase;

// Picking, lifting, placing and cancelling.
public sealed partial class BuildManager
{
    private static readonly int clickableLayer = Layer.Allies.ToMask() | Layer.ClickableLayer.ToMask() | Layer.Traps.ToMask();

    private readonly List<Collider> propHits = [];

    /// <summary>The prop in the player's hand.</summary>
    public SceneObject? selectedProp
    {
        get => field.OrNull();
        private set;
    }

    private PropInteraction? Held => selectedProp?.Get<PropInteraction>();

    /// <summary>The player's prop under the pointer; of several, the one whose collider is centred nearest.</summary>
    public PropInteraction? GetInteractionPropOnInput(bool denyUIInput)
    {
        if (denyUIInput && Pointer.CheckUIElementInputBlocked(0))
            return null;

        var point = Pointer.GetInputInWorldPosition(0);
        PropInteraction? picked = null;
        float nearest = float.MaxValue;
        foreach (var hit in Physics.OverlapPointAll(point, clickableLayer, triggers: true, propHits))
        {
            if (hit is CircleCollider { IsTrigger: true } || hit.GetInParent<PropInteraction>() is not { Enabled: true } prop)
                continue;
            if (_repairModeActive && !IsRepairable(prop))
                continue;

            float distance = Vector2.DistanceSquared(hit.Position + hit.Offset, point);
            if (distance < nearest)
                (picked, nearest) = (prop, distance);
        }

        return picked;
    }

    /// <summary>Repairs, sells or lifts a prop (by default the one under the pointer), by mode. Returns it when it was lifted.</summary>
    public PropInteraction? OnSelectProp(PropInteraction? prop = null)
    {
        prop ??= GetInteractionPropOnInput(denyUIInput: true);
        if (prop is not { Enabled: true })
            return null;

        if (_repairModeActive)
        {
            Repair(prop);
        }
        else if (_sellModeActive)
        {
            EventManager.Instance.Fire(new BuildingLiftedEvent(prop.Owner));
            SellStanding(prop);
        }
        else if (!ControlsDisabled)
        {
            Lift(prop);
            return prop;
        }

        return null;
    }

    public void PlaceProp(bool createNewProp, bool placedByUI)
    {
        if (selectedProp is not null)
            OnPlaceProp(null, createNewProp, placedByUI);
    }

    /// <summary>Puts the held prop down if it may stand there, and offers another like it.</summary>
    public void OnPlaceProp(PropInteraction? prop, bool createNewProp, bool placedByUI)
    {
        bool placedByPointer = !Game.ControllerMode && !placedByUI && !TutorialModeActive;
        if (ControlsDisabled || (placedByPointer && Pointer.CheckUIElementInputBlocked(0)))
            return;

        prop ??= Held;
        if (prop is null)
        {
            Log.Error($"PropInteraction script not attached on prop : {selectedProp?.Name}");
            return;
        }

        if (Game.ControllerMode && Cursor?.GetSnapPos() is { } tile)
            prop.UpdatePosition(tile.X, tile.Y, 0, convertToIso: false);

        if (prop.OnDeselection(propPlaced: true))
        {
            MoveRecord(prop);
            Register(prop);
            if (prop.propCategory == PropCategory.Wall)
                InvokeConnectivityReCheck(prop.Owner, prop.navBlockingTiles);
            SpawnProp(prop.Owner, 0, createNewProp);
            touchPropSelected = false;
        }

        RestoreHiddenHud();
    }

    /// <summary>Changes what is held; with <paramref name="delete"/> the prop held until now is destroyed.</summary>
    public void SetSelectedProp(SceneObject? newSelection, bool delete)
    {
        var former = selectedProp;
        if (newSelection != former)
            UpdatePropOverlay(null);
        if (delete && former is not null)
            Discard(former);
        if (former is null && newSelection is not null)
            _buildUI?.PropSelected();

        selectedProp = newSelection;
        if (newSelection is null || delete)
            placingProp = null;
        if (newSelection is null)
        {
            Cursor?.EnableSprite(true);
            _buildUI?.PropDeselcted();
        }
    }

    /// <summary>Cancels the held prop for its full price, whatever its health.</summary>
    public void OnDeselectClick()
    {
        ShowSystemCursor();
        if (!ControlsDisabled)
            CancelHeldProp();
    }

    /// <summary>Takes back the prop that a tutorial handed out.</summary>
    public void OnTutorialDeselect()
    {
        if (!Game.ControllerMode)
            MouseCursor.Visible = true;
        if (ControlsDisabled || Held is not { } prop)
            return;

        _buildUI?.RemovePropHighlight();
        prop.OnTutorialDeselection();
        Game.AddSource(prop.sourceCost, false);
        SetSelectedProp(null, delete: true);
    }

    public void SetPausePropPositioning(bool paused) => Held?.pausePositioning = paused;

    // Destruction waits for the end of the frame; hidden, the prop cannot be stored, gridded or collided with meanwhile.
    private static void Discard(SceneObject prop)
    {
        prop.SetActive(false);
        prop.Destroy();
    }

    private static void ShowSystemCursor()
    {
        if (Game.KeyboardAndMouseMode)
            MouseCursor.Visible = true;
    }

    private void Lift(PropInteraction prop)
    {
        SetSelectedProp(prop.Owner, delete: false);
        prop.OnSelection();
        EventManager.Instance.Fire(new BuildingLiftedEvent(prop.Owner));
        Unregister(prop);
    }

    private void CancelHeldProp()
    {
        if (selectedProp is null)
            return;

        _buildUI?.RemovePropHighlight();
        RefundHeldProp();
        RestoreHiddenHud();
    }

    private void RefundHeldProp()
    {
        if (Held is { } prop)
        {
            DeletePropFromSaveGame(prop);
            prop.OnDeselection(propPlaced: false);
            Game.AddSource(prop.sourceCost, false);
        }

        SetSelectedProp(null, delete: true);
    }
}
