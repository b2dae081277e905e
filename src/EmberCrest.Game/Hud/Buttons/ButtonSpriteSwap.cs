namespace EmberCrest.Game.Hud.Buttons;

/// <summary>Shows the glyph of one of the attached controller's four face buttons.</summary>
public sealed class ButtonSpriteSwap : Component
{
    /// <summary>The face button, from 1 to 4.</summary>
    public int actionButton;

    public void SetSprites(Event? e = null)
    {
        var image = Require<UiImage>();
        var glyphs = ControllerManager.Instance;
        image.Sprite = actionButton switch
        {
            1 => glyphs.ButtonSprite1,
            2 => glyphs.ButtonSprite2,
            3 => glyphs.ButtonSprite3,
            4 => glyphs.ButtonSprite4,
            _ => image.Sprite,
        };
    }

    protected override void OnEnable() => SetSprites();

    protected override void OnStart() => SetSprites();
}
