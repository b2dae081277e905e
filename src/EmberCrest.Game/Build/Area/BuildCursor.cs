namespace EmberCrest.Game.Build.Area;

/// <summary>The pad's pointer on the map: the stick moves it, it rests on whole tiles, and it highlights the prop under it.</summary>
public sealed partial class BuildCursor : Component
{
    private const int EdgeMargin = 24;
    private const float StickRest = 0.2f;

    private IsoObject _isoObject = null!;
    private SpriteRenderer? _sprite;
    private Vector2 _reach;
    private bool _hasMoved = true;
    private bool _isActive;

    /// <summary>Screen units a second at full stick.</summary>
    public float MoveSpeed { get; set; } = 120;

    public bool ControlsDisabled { get; set; }

    public Vector2 GetSnapPos() => _isoObject.Tile;

    public Vector2 GetIsoPosition() => _isoObject.positionXY;

    /// <summary>A held prop takes the cursor's place, and nothing is highlighted meanwhile.</summary>
    public void EnableSprite(bool enabled)
    {
        if (_sprite is null)
            return;

        _sprite.Enabled = enabled;
        _selectionAvaliable = enabled;
    }

    public void EndBuild(Event ended)
    {
        if (currentProp is not null)
            _isActive = false;
        ClearHighlight();
    }

    // Not left to the start step, because a prop may be bought at the cursor in the frame that makes it.
    protected override void OnCreate()
    {
        _isoObject = Require<IsoObject>();
        _sprite = GetInChildren<SpriteRenderer>();
        var map = Find.One<TileMap>() ?? throw new InvalidOperationException("The build cursor needs a tile map.");
        _reach = new Vector2((int)map.PixelSize.X / 2 - EdgeMargin, (int)map.PixelSize.Y / 2 - EdgeMargin);
        if (Find.Named("PositionSprite") is { } heroMarker)
            _isoObject.positionXY = Tiles.At(heroMarker.Position);

        _isActive = true;
        EventManager.Instance.Register<BuildModeEndEvent>(EndBuild);
    }

    protected override void OnFrame()
    {
        if (ControlsDisabled || !_isActive)
            return;

        var stick = ControllerManager.Instance.CA.Move.Value;
        if (stick.Length() >= StickRest)
        {
            MoveTo(Position + stick * MoveSpeed * Clock.Delta);
        }
        else if (_hasMoved)
        {
            _hasMoved = false;
            _isoObject.positionXY = GetSnapPos();
        }
    }

    protected override void OnDestroy() => EventManager.Instance.Unregister<BuildModeEndEvent>(EndBuild);

    private void MoveTo(Vector2 target)
    {
        // Snapping can leave the cursor just outside the bounds, so a move back towards them is accepted too.
        bool inside = MathF.Abs(target.X) < _reach.X && MathF.Abs(target.Y) < _reach.Y;
        if (!inside && Overshoot(target) >= Overshoot(Position))
            return;

        _isoObject.Internal.position = target;
        _isoObject.FixIsoPosition();
        _hasMoved = true;
    }

    private float Overshoot(Vector2 point) => Vector2.Max(Vector2.Abs(point) - _reach, Vector2.Zero).Length();
}
