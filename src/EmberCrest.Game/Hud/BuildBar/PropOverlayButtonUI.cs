namespace EmberCrest.Game.Hud.BuildBar;

/// <summary>The buttons that ride on a held prop in touch play: turn it, place it, place it and take another, or put it back.</summary>
public sealed class PropOverlayButtonUI : Component
{
    /// <summary>The widest gap, in pixels, between the points that are reported as covered.</summary>
    private const float SampleSpacing = 100;

    private static readonly Vector2 TrapOffset = new(5, -18);

    /// <summary>The object that is moved onto the prop, and shown or hidden.</summary>
    public SceneObject parentObject = null!;

    public UiRect rectTransform = null!;

    private readonly List<Vector2> _points = [];
    private Vector2[] _reported = [];
    private BuildManager? _buildManager;
    private UiCanvas? _canvas;
    private bool _uiHit;

    private BuildManager? BuildManager => _buildManager ??= GameManager.Instance.CurrentLevelManager?.BuildManager;

    /// <summary>Fills a list with points that cover the visible part of a screen area: its corners first, then a grid.</summary>
    public static void Sample(Rect area, Vector2 pivot, List<Vector2> points)
    {
        points.Clear();
        var min = Vector2.Clamp(area.Min, Vector2.Zero, Screen.Size);
        var max = Vector2.Clamp(area.Max, Vector2.Zero, Screen.Size);
        var size = max - min;
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        points.AddRange([min, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y)]);
        int columns = Divisions(size.X);
        int rows = Divisions(size.Y);
        for (int i = 0; i <= columns; i++)
        {
            for (int j = 0; j <= rows; j++)
            {
                bool corner = i % columns == 0 && j % rows == 0;
                if (!corner)
                {
                    points.Add(min + new Vector2(size.X * i / columns, size.Y * j / rows));
                }
            }
        }

        if (columns == 1 && rows == 1)
        {
            points.Add(pivot);
        }
    }

    public void OnPropSelectionChanged(PropInteraction? prop)
    {
        parentObject.SetParent(prop?.Owner ?? BuildManager?.Owner);
        if (prop is not null)
        {
            parentObject.LocalPosition = prop.propCategory == PropCategory.Trap ? TrapOffset : Vector2.Zero;
        }

        parentObject.SetActive(prop is not null);
    }

    public void OnClickedRotateCCW() => BuildManager?.OnRotateClick(false);

    public void OnClickedRotateCW() => BuildManager?.OnRotateClick(true);

    public void OnClickedAccept() => BuildManager?.PlaceProp(false, true);

    public void OnClickedAcceptCopy() => BuildManager?.PlaceProp(true, true);

    public void OnClickedDecline() => BuildManager?.OnDeselectClick();

    /// <summary>Holds the prop still, so that the finger on a button does not drag it.</summary>
    public void OnPointerDown()
    {
        _uiHit = true;
        BuildManager?.SetPausePropPositioning(true);
    }

    public void OnPointerUp()
    {
        if (_uiHit)
        {
            _uiHit = false;
            BuildManager?.SetPausePropPositioning(false);
        }
    }

    protected override void OnCreate() => parentObject.SetActive(false);

    protected override void OnFrame()
    {
        try
        {
            ReportCoveredPoints();
        }
        catch (Exception fault)
        {
            Log.Error($"{nameof(PropOverlayButtonUI)}.{nameof(OnFrame)}\n{fault.Message}");
        }
    }

    private void ReportCoveredPoints()
    {
        _canvas ??= UiCanvas.Around(Owner);
        if (_canvas is null)
        {
            Log.Info("canvas == null");
            return;
        }

        if ((_canvas.WorldCamera.OrNull() ?? Camera.Main) is not { } camera)
        {
            return;
        }

        var world = rectTransform.WorldRect;
        Sample(new Rect(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max)), camera.WorldToScreen(Position), _points);
        if (_points.Count > 0)
        {
            Array.Resize(ref _reported, _points.Count);
            _points.CopyTo(_reported);
            BuildManager?.UpdateHiddenUIElementsWithCustomPos(_reported);
        }
    }

    private static int Divisions(float length) => length > SampleSpacing ? Calc.CeilToInt(length / SampleSpacing) + 1 : 1;
}
