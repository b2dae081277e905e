namespace EmberCrest.Game.Build.Iso;

/// <summary>A scene's conversion between iso positions (tiles and a height) and screen positions.</summary>
public sealed class IsoWorld : Component
{
    public const float DefTileSize = 32;

    private static IsoWorld? s_instance;

    private float _tileSize = DefTileSize;
    private float _tileRatio = 0.5f;
    private float _tileAngle = 45;
    private bool _dirtyMat = true;
    private Matrix3x2 _isoMatrix;
    private Matrix3x2 _isoRMatrix;

    /// <summary>The scene's service, or none in a scene without a grid.</summary>
    public static IsoWorld? Instance => s_instance = s_instance.OrNull() ?? Find.One<IsoWorld>();

    /// <summary>The scene's service, for code that only ever runs on a grid.</summary>
    public static IsoWorld Current => Instance ?? throw new InvalidOperationException("The scene has no IsoWorld.");

    /// <summary>Half the width of a tile's diamond, in screen units.</summary>
    public float TileSize
    {
        get => _tileSize;
        set => Change(ref _tileSize, value);
    }

    /// <summary>Vertical squash of the ground plane.</summary>
    public float TileRatio
    {
        get => _tileRatio;
        set => Change(ref _tileRatio, value);
    }

    /// <summary>Angle of the ground axes, in degrees.</summary>
    public float TileAngle
    {
        get => _tileAngle;
        set => Change(ref _tileAngle, value);
    }

    /// <summary>Screen units for each tile of height.</summary>
    public float TileHeight { get; set; } = DefTileSize;

    protected override int Priority => StartOrder.IsoWorld;

    public Vector2 IsoToScreen(Vector3 iso) => IsoToScreen(iso.XY()) + new Vector2(0, iso.Z * TileHeight);

    /// <summary>The screen point of a place on the ground. That of a tile is its bottom corner.</summary>
    public Vector2 IsoToScreen(Vector2 ground)
    {
        RefreshMatrices();
        return Vector2.Transform(ground, _isoMatrix);
    }

    public Vector3 ScreenToIso(Vector2 screen, float isoZ = 0)
    {
        RefreshMatrices();
        return new Vector3(Vector2.Transform(screen - new Vector2(0, isoZ * TileHeight), _isoRMatrix), isoZ);
    }

    private void Change(ref float setting, float value)
    {
        setting = value;
        _dirtyMat = true;
    }

    private void RefreshMatrices()
    {
        if (!_dirtyMat)
            return;

        // Worked out in doubles so that whole tiles convert to exactly whole tiles: some callers floor or ceil them.
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(90 - _tileAngle));
        double edge = _tileSize * Math.Sqrt(2);
        float along = (float)(edge * cos);
        float across = (float)(edge * sin);
        _isoMatrix = new Matrix3x2(along, across * _tileRatio, -across, along * _tileRatio, 0, 0);
        Matrix3x2.Invert(_isoMatrix, out _isoRMatrix);
        _dirtyMat = false;
    }
}
