namespace EmberCrest.Game.Build.Iso;

/// <summary>Holds an object's place and size on the grid, and keeps its screen position and drawing depth in step.</summary>
public sealed class IsoObject : Component
{
    private Vector3 _size = Vector3.One;
    private Vector3 _position;
    private bool positionChanged;
    private IsoWorld? _isoWorld;
    private DepthBox? _depthBox;

    public IsoObject() => Internal = new InternalState(this);

    /// <summary>The screen side of the placement.</summary>
    public InternalState Internal { get; }

    /// <summary>Size in tiles: along x, along y, and upwards.</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = Vector3.Max(value, Vector3.Zero);
            _depthBox?.Size = _size.XY();
        }
    }

    public float sizeX => _size.X;

    public float sizeY => _size.Y;

    public float sizeZ
    {
        get => _size.Z;
        set => Size = _size with { Z = value };
    }

    /// <summary>The iso position. Writing it moves the object.</summary>
    public Vector3 position
    {
        get => _position;
        set
        {
            if (Vector3.DistanceSquared(value, _position) < Tiles.SamePlaceSquared)
                return;

            _position = value;
            positionChanged = true;
            FixTransform();
        }
    }

    public float positionX => _position.X;

    public float positionY => _position.Y;

    public Vector2 positionXY
    {
        get => _position.XY();
        set => position = new Vector3(value, _position.Z);
    }

    public Vector3 tilePosition => new(Tile, MathF.Round(_position.Z));

    public float tilePositionX => Tile.X;

    public float tilePositionY => Tile.Y;

    /// <summary>The tile that the object stands on.</summary>
    public Vector2 Tile => Tiles.Round(_position);

    protected override int Priority => StartOrder.IsoObject;

    private IsoWorld? Service => _isoWorld = _isoWorld.OrNull() ?? IsoWorld.Instance;

    /// <summary>Moves the screen side to the iso position. Either flag moves even a static body.</summary>
    public void FixTransform(bool updateZ = false, bool force = false)
    {
        bool direct = updateZ || force;
        if (Service is not { } world || !(positionChanged || direct))
            return;

        positionChanged = false;
        if (direct)
            Position = world.IsoToScreen(_position);
        else
            Internal.position = world.IsoToScreen(_position);
    }

    /// <summary>Takes the iso position from the screen side, after something else has moved the object. It never snaps.</summary>
    public void FixIsoPosition(bool snapToTile = false)
    {
        if (Service is { } world)
            _position = world.ScreenToIso(Internal.position, _position.Z);
    }

    /// <summary>The middle of the object on the ground; for a prop, the middle of its facing edge.</summary>
    public Vector2 GetCenter(bool returnIsoCords = false)
    {
        if (Get<IsoProp>() is { } prop)
            return prop.GetCenter(returnIsoCords);

        var centre = Tile + _size.XY() / 2;
        return returnIsoCords ? centre : IsoWorld.Current.IsoToScreen(centre);
    }

    protected override void OnCreate()
    {
        _depthBox = Get<DepthBox>() ?? Owner.Add(new DepthBox());
        _depthBox.Size = _size.XY();
        FixIsoPosition();
    }

    /// <summary>Moves an object through its body when it has one.</summary>
    public sealed class InternalState(IsoObject placement)
    {
        private Body? _body;

        public Body? Body => _body = _body.OrNull() ?? placement.Get<Body>();

        /// <summary>The screen position. A simulated static body ignores writes.</summary>
        public Vector2 position
        {
            get => placement.Position;
            set
            {
                if (Body is not { Simulated: true } body)
                    placement.Position = value;
                else if (body.Kind != BodyKind.Static)
                    body.MoveTo(value);
            }
        }
    }
}
