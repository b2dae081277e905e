namespace EmberCrest.Game.Hud.Buttons;

/// <summary>Shows the attached controller's glyph for a bumper or a trigger.</summary>
public sealed class PadGlyph(Func<ControllerManager, Sprite?> choose) : Component
{
    protected override void OnEnable() => Require<UiImage>().Sprite = choose(ControllerManager.Instance);
}
