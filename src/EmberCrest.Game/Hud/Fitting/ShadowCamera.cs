/*
 * Renders this object's camera into a screen-sized texture published under a global name, renewing
 * the texture on enabling and on each screen resize, and takes over the main camera's size every
 * frame.
 */
namespace EmberCrest.Game.Hud.Fitting;

/// <summary>Draws what the main camera sees of its own layers into the global shadow texture.</summary>
public sealed class ShadowCamera : Component
{
    public const string TextureName = "_ShadowTex";

    private Camera _cam = null!;

    protected override void OnCreate() => _cam = Require<Camera>();

    protected override void OnEnable() => RenewTexture();

    protected override void OnScreenResized() => RenewTexture();

    protected override void OnFrame()
    {
        if (Camera.Main is { } main)
        {
            _cam.Size = main.Size;
        }
    }

    protected override void OnDestroy() => _cam.Target?.Release();

    private void RenewTexture()
    {
        // The camera holds the only reference kept here, so the old texture must be released
        // before it is replaced.
        _cam.Target?.Release();
        _cam.Target = new RenderTexture(Screen.Width, Screen.Height);
        GlobalTextures.Set(TextureName, _cam.Target);
    }
}
