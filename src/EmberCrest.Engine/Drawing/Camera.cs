namespace EmberCrest.Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its object, drawn to part of the screen or to a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The enabled camera tagged as the main one.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = All;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Enabled && cameras[i].Tag == MainTag)
                {
                    return cameras[i];
                }
            }

            return null;
        }
    }

    public static IReadOnlyList<Camera> All => Find.Live<Camera>();

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 180;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each object layer that it draws.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Null leaves what earlier cameras drew.</summary>
    public Colour? Background { get; set; }

    /// <summary>The part of the screen or target that it draws to, from 0 to 1.</summary>
    public Rect Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    public RenderTexture? Target { get; set; }

    public float Aspect => PixelRect.Width / Math.Max(PixelRect.Height, 1);

    public Rect PixelRect => new(Viewport.Min * SurfaceSize, Viewport.Max * SurfaceSize);

    public Rect WorldRect => Rect.Around(Position, ViewSize);

    internal Vector2 SurfaceSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);

    private Vector2 ViewSize => new(2 * Size * Aspect, 2 * Size);

    public Vector2 ScreenToViewport(Vector2 screen) => (screen - PixelRect.Min) / PixelRect.Size;

    public Vector2 ViewportToScreen(Vector2 viewport) => PixelRect.Min + viewport * PixelRect.Size;

    public Vector2 ViewportToWorld(Vector2 viewport) => Position + (viewport - new Vector2(0.5f)) * ViewSize;

    public Vector2 WorldToViewport(Vector2 world) => (world - Position) / ViewSize + new Vector2(0.5f);

    public Vector2 ScreenToWorld(Vector2 screen) => ViewportToWorld(ScreenToViewport(screen));

    public Vector2 WorldToScreen(Vector2 world) => ViewportToScreen(WorldToViewport(world));

    internal bool Sees(SceneObject target) => Enabled && (LayerMask & 1 << target.Layer) != 0;

    internal Matrix3x2 WorldToPixels() =>
        Matrix3x2.CreateTranslation(-Owner.DrawnPosition)
        * Matrix3x2.CreateScale(PixelRect.Height / (2 * Size))
        * Matrix3x2.CreateTranslation(PixelRect.Centre);
}
