namespace EmberCrest.Game.Build.Props;

public partial class PropInteraction
{
    /// <summary>A trap is flat, so it floats this much higher than other props to show above the finger.</summary>
    private const float TrapLift = 20;

    private bool blockedOnInputDown;

    private Body? Body => isoObject.Internal.Body;

    /// <summary>Picks it up: it follows the pointer or the cursor from now on.</summary>
    public virtual void OnSelection()
    {
        PreviousPosition = Position;
        if (GameManager.Instance.IsAlive() && GameManager.Instance.CurrentState != GameManager.GameState.Build)
            return;

        IsBeingMoved = true;
        propPlaced = false;
        UpdateColor();
        Body?.Simulated = false;
        BuildManager?.Cursor?.EnableSprite(false);
        ShowTrapFootprint(false);
    }

    /// <summary>Places it, or only lets go of it. Returns whether it may stand here; a refused placing keeps it following.</summary>
    public virtual bool OnDeselection(bool propPlaced)
    {
        if (_invalidPosition)
        {
            if (!propPlaced)
                LetGo(BodyKind.Kinematic);
            this.propPlaced = false;
            return false;
        }

        this.propPlaced = propPlaced;
        if (propPlaced)
        {
            EventManager.Instance.Fire(new BuildingPlacedEvent(Owner));
            Settle();
        }

        // Allies walk, and a helper needs a moving body to sense the turrets around it.
        LetGo(propCategory is PropCategory.Helper or PropCategory.Ally ? BodyKind.Kinematic : BodyKind.Static);
        ShowCursors();
        return true;
    }

    /// <summary>Ends the carrying without a test or an event.</summary>
    public virtual bool OnTutorialDeselection()
    {
        IsBeingMoved = false;
        propPlaced = true;
        Settle();
        ShowCursors();
        return true;
    }

    /// <summary>Sends it to an iso position or, converting, to the whole tile under a screen point, and tests the place.</summary>
    public void UpdatePosition(float x, float y, float z, bool convertToIso)
    {
        var target = new Vector3(x, y, z);
        if (convertToIso)
            target = new Vector3(Tiles.Floor(IsoWorld.Current.ScreenToIso(target.XY()).XY()), 0);
        if (Vector3.DistanceSquared(target, isoObject.position) < Tiles.SamePlaceSquared)
            return;

        isoObject.position = target;
        isoObject.FixTransform(force: true);
        UpdateTiles(updateOccupied: true, updateBlocked: true);
        UpdateCollisions(force: false);
    }

    protected override void OnFrame()
    {
        if (!IsBeingMoved)
            return;

        if (!GameManager.Instance.ControllerMode)
        {
            FollowPointer();
        }
        else if (BuildManager?.Cursor is { } cursor)
        {
            var place = cursor.GetIsoPosition();
            UpdatePosition(place.X, place.Y, 0, convertToIso: false);
        }
    }

    private void FollowPointer()
    {
        var input = InputHelper.SharedInstance();
        if (input.GetInputDown(0))
            blockedOnInputDown = input.CheckUIElementInputBlocked(0);
        if (!GameManager.Instance.KeyboardAndMouseMode && (pausePositioning || blockedOnInputDown || !input.GetSingleInputTouchActive()))
            return;

        var pointer = input.GetInputInWorldPosition(0);
        UpdatePosition(pointer.X, pointer.Y + LiftAbovePointer(), 0, convertToIso: true);
    }

    private float LiftAbovePointer()
    {
        float offset = BuildManager?.PropOverlayOffset ?? 0;
        if (offset < 0)
            return offset * isoObject.sizeZ - 5;
        return propCategory == PropCategory.Trap ? offset + TrapLift : offset;
    }

    private void LetGo(BodyKind kind)
    {
        IsBeingMoved = false;
        Body?.Kind = kind;
        Body?.Simulated = true;
    }

    private void Settle()
    {
        AudioManager.Instance.PlaySoundEffect(OnPlacement, 1);
        UpdateTiles(updateOccupied: false, updateBlocked: true);
        ShowTrapFootprint(true);
    }

    private void ShowCursors()
    {
        if (!GameManager.Instance.ControllerMode)
            MouseCursor.Visible = true;
        BuildManager?.Cursor?.EnableSprite(true);
    }

    private void ShowTrapFootprint(bool shown) => Owner.FindChild(PropParts.TrapFootprint)?.SetActive(shown);
}
