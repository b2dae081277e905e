namespace EmberCrest.Game.Build.Props;

/// <summary>A turret or helper, which earns a bonus from the walls that continue its back edge.</summary>
public sealed class TurretPropInteraction : PropInteraction
{
    private SpriteRenderer? _icon;

    /// <summary>The number of wall tiles at the last count; 0 while it is held.</summary>
    public short ConnectivityBonus { get; private set; }

    public void CalculateConnectivityBonus()
    {
        if (BuildManager is not { } build)
            return;

        if (tilesOccupied.Count == 0)
            UpdateTiles(updateOccupied: true, updateBlocked: true);

        ConnectivityBonus = build.GetConnectedStructures(navBlockingTiles, rotation, out var walls);
        foreach (var wall in walls)
            wall.OrNull()?.Get<WallPropInteraction>()?.UpdateBonusProvidedToList(this);
        UpdateConnectionBonus();
    }

    public void RecalculateConnectivity(bool forceRecheck)
    {
        if (forceRecheck || ConnectivityBonus != TurretConstants.CONNECTIVITY_LEVEL_THREE_BONUS)
            CalculateConnectivityBonus();
    }

    public void ClearConnectionBonus()
    {
        if (ConnectivityBonus <= 0)
            return;

        ConnectivityBonus = 0;
        UpdateConnectionBonus();
    }

    public void UpdateConnectionBonus()
    {
        if (ConnectivityBonus == 0)
        {
            _icon.OrNull()?.Owner.Destroy();
            _icon = null;
        }

        AddBonusIcon(ConnectivityBonus);
        Get<PropHealthComponent>()?.SetConnectivityBonus(ConnectivityBonus);
    }

    public void AddBonusIcon(int level)
    {
        var picture = level switch
        {
            >= TurretConstants.LEVEL_THREE_CHAIN => Resources.Sprite("BonusIcons/turretBonus3"),
            >= TurretConstants.LEVEL_TWO_CHAIN => Resources.Sprite("BonusIcons/turretBonus2"),
            >= TurretConstants.LEVEL_ONE_CHAIN => Resources.Sprite("BonusIcons/turretBonus1"),
            _ => null,
        };
        if (picture is null)
            return;

        _icon = _icon.OrNull() ?? Owner.AddChild(PropParts.BonusIcon, IconPosition()).Add(new SpriteRenderer { Order = 32766 });
        _icon.Sprite = picture;
    }

    /// <summary>
    /// Just over the top of its pictures (the body and its guns), above the middle of its footprint. A fixed height would leave the
    /// icon hanging over the ground behind a turret that is lower than it.
    /// </summary>
    private Vector2 IconPosition()
    {
        float middle = IsoWorld.Current.IsoToScreen(isoObject.Size.XY() / 2).X;
        float top = float.NegativeInfinity;
        foreach (var picture in Owner.GetAllInChildren<SpriteRenderer>())
            top = MathF.Max(top, picture.Bounds.Max.Y - Position.Y);
        return new Vector2(middle, float.IsFinite(top) ? top + TurretConstants.TURRET_BONUS_ICON_GAP : TurretConstants.TURRET_BONUS_ICON_YOFFSET);
    }

    public override void OnSelection()
    {
        base.OnSelection();
        ClearConnectionBonus();
    }

    public override bool OnDeselection(bool propPlaced)
    {
        if (HasValidPosition && propPlaced)
            CalculateConnectivityBonus();
        return base.OnDeselection(propPlaced);
    }

    protected override void SetUpColliders() => BlockOnlyWith(PropParts.NavObstacle);
}
