namespace EmberCrest.Game.Hud.Fitting;

/// <summary>Shows the one of a canvas's views that suits the shape of the screen.</summary>
public sealed class OrientationSwitcher : Component
{
    /// <summary>A screen whose sides are closer than this ratio counts as a tablet.</summary>
    private const float TABLETRATIOCUTOFF = 1.5f;

    private static readonly Vector2 LandscapeReference = new(1920, 1080);
    private static readonly Vector2 PortraitReference = new(1080, 1980);

    public SceneObject? landscape;
    public SceneObject? portrait;
    public SceneObject? landscapeTablet;
    public SceneObject? portraitTablet;

    protected override void OnCreate()
    {
        landscape ??= Owner.FindChild("Landscape");
        portrait ??= Owner.FindChild("Portrait");
        landscapeTablet ??= Owner.FindChild("LandscapeTablet");
        portraitTablet ??= Owner.FindChild("PortraitTablet");
        if (landscape is null || portrait is null)
        {
            Log.Error("Landscape or Portrait view missing in OrientationSwitcher");
            Owner.SetActive(false);
            return;
        }

        SetOrientation();
    }

    protected override void OnScreenResized() => SetOrientation();

    private void SetOrientation()
    {
        var size = Owner.Rect().Size;
        bool upright = size.Y > size.X;
        if (Get<UiScaler>() is { } scaler)
        {
            scaler.Reference = upright ? PortraitReference : LandscapeReference;
            scaler.Match = upright ? 0.8f : 0.2f;
        }

        // Rounded, so that the error of scaling a canvas cannot tip a screen of exactly 3:2.
        float ratio = MathF.Round(upright ? size.Y / size.X : size.X / size.Y, 4);
        var tabletView = upright ? portraitTablet : landscapeTablet;
        bool tablet = ratio < TABLETRATIOCUTOFF && landscapeTablet is not null && tabletView is not null;
        var chosen = tablet ? tabletView : upright ? portrait : landscape;
        foreach (var view in (ReadOnlySpan<SceneObject?>)[landscape, portrait, landscapeTablet, portraitTablet])
        {
            view?.SetActive(view == chosen);
        }
    }
}
