namespace EmberCrest.Game.Build.Props;

/// <summary>A prop that the player can buy, carry and put down.</summary>
public partial class PropInteraction : IsoProp
{
    /// <summary>The price in source.</summary>
    public int sourceCost;

    /// <summary>Played when it is put down.</summary>
    public SoundClip? OnPlacement;

    /// <summary>Logs the reachable tiles whenever they change.</summary>
    public bool debug;

    /// <summary>While set it does not follow the finger.</summary>
    public bool pausePositioning;

    /// <summary>False while it is in the player's hand, following or parked.</summary>
    public bool propPlaced = true;

    private MaterialType _propMaterial;
    private BuildManager? _buildManager;
    private string _propPath = "";

    /// <summary>Set on traps and allies; other props read it from their name.</summary>
    public PropList.PropType PropType { get; set; }

    /// <summary>It was built on an earlier map of this group.</summary>
    public bool IsASavedProp { get; set; }

    /// <summary>It came with the map and is not the player's.</summary>
    public bool IsAMapProp { get; set; }

    /// <summary>Its entry in the save, when it has one.</summary>
    public PropRecord? Record { get; set; }

    /// <summary>Where on screen it stood when it was last picked up.</summary>
    public Vector2 PreviousPosition { get; set; }

    public bool IsBeingMoved { get; private set; }

    public Vector3 TileIsoPos => isoObject.position;

    protected BuildManager? BuildManager => _buildManager = _buildManager.OrNull() ?? FindBuildManager();

    public PropList.PropType GetPropType() => PropType;

    public MaterialType GetPropMaterial() => _propMaterial;

    /// <summary>The path of the template that it can be made from again.</summary>
    public virtual string GetPropPath() => _propPath.Length > 0 ? _propPath : ParsePropPath();

    public string ParsePropPath()
    {
        if (!isInitialized || rotation == 0)
            ParseName();
        return _propPath = PropPaths.Of(propCategory, PropType, _propMaterial, rotation);
    }

    public override void Initialize()
    {
        if (isInitialized)
        {
            if (!propPlaced)
                UpdateCollisions(force: false);
            return;
        }

        ParsePropPath();
        base.Initialize();
        sprite = GetInChildren<SpriteRenderer>();
        _originalColor = sprite?.Colour ?? Colour.White;
        _battleGrid = Find.One<BattleGrid>();
        PreviousPosition = Position;
        Get<PolygonCollider>()?.Enabled = true;
        SetUpColliders();

        // Only to meet the neighbours: a prop that stands is never tinted.
        CheckForCollisions();
    }

    /// <summary>Runs once, for the kinds that have rules about their colliders.</summary>
    protected virtual void SetUpColliders()
    {
    }

    /// <summary>Makes the footprint a trigger and the named children solid.</summary>
    protected void BlockOnlyWith(params ReadOnlySpan<string> children)
    {
        Get<PolygonCollider>()?.IsTrigger = true;
        foreach (string child in children)
            Owner.FindChild(child)?.Get<PolygonCollider>()?.IsTrigger = false;
    }

    private static BuildManager? FindBuildManager() =>
        (GameManager.Instance.OrNull()?.CurrentLevelManager?.BuildManager).OrNull() ?? Find.One<BuildManager>();

    private void ParseName()
    {
        if (Name.Split('_') is not [var type, var material, var turn])
            return;

        if (Enum.TryParse(type, out PropList.PropType parsedType))
            PropType = parsedType;
        if (Enum.TryParse(material, out MaterialType parsedMaterial))
            _propMaterial = parsedMaterial;
        rotation = turn is [>= '0' and <= '9' and var digit, ..] ? digit - '0' : 0;
    }
}
