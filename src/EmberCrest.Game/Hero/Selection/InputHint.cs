namespace EmberCrest.Game.Hero.Selection;

/// <summary>Shows on its image the picture that suits the input mode, each time it appears.</summary>
public sealed class InputHint : Component
{
    public Sprite? mouse;
    public Sprite? pad;
    public Sprite? touch;

    protected override void OnEnable() =>
        Require<UiImage>().Sprite = GameManager.Instance.ControllerMode ? pad : GameManager.Instance.TouchMode ? touch : mouse;
}
