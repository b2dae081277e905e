/*
 * Compares the control with a remembered flag after each frame, and rewrites the label's alpha
 * only on a change.
 */
namespace EmberCrest.Game.FrontEnd.Common;

/// <summary>Fades a button's label while the button cannot be pressed.</summary>
public sealed class DimWhenDisabled : Component
{
    private const float DimAlpha = 0.4f;

    public UiGraphic label = null!;

    private UiControl _control = null!;
    private bool _dimmed;

    protected override void OnCreate() => _control = Require<UiControl>();

    protected override void OnAfterFrame()
    {
        // Equal values mean a mismatch, since one says dimmed and the other usable.
        if (_dimmed == _control.Interactable)
        {
            _dimmed = !_dimmed;
            label.Colour = label.Colour.WithAlpha(_dimmed ? DimAlpha : 1f);
        }
    }
}
