namespace EmberCrest.Game.Hud.Boxes;

/// <summary>The sliding page about the game, shown by the main menu and the pause menu.</summary>
public sealed class InfoPopupHandler : MoveUI
{
    public UiText? headlineText;
    public UiText? mainText;

    /// <summary>The shade over the menu behind the page.</summary>
    public SceneObject background = null!;

    private bool _init;

    public static string SwapStringMacro(string value, string oldValue, string newValue) =>
        value.Replace("{" + oldValue + "}", newValue, StringComparison.Ordinal);

    public override void MoveOnScreen(Action? onComplete = null)
    {
        if (_init)
        {
            background.SetActive(true);
            base.MoveOnScreen(onComplete);
        }
    }

    public override void MoveOffScreen(Action? onComplete = null)
    {
        base.MoveOffScreen(onComplete);
        background.SetActive(false);
    }

    public void UpdateAlpha(float value)
    {
        var shade = background.Require<UiImage>();
        shade.Colour = shade.Colour.WithAlpha(value);
    }

    /// <summary>Makes the text's box as tall as the text, so that it can be scrolled to its end.</summary>
    public void UpdateMainTextSize(bool delay)
    {
        if (delay)
        {
            StartRoutine(DelayedMainTextResize());
        }
        else if (mainText is not null)
        {
            Log.Info(FormattableString.Invariant($"mainText.preferredHeight {mainText.PreferredHeight}"));
            var box = mainText.Owner.Rect();
            box.Size = box.Size with { Y = MathF.Ceiling(mainText.PreferredHeight) };
        }
    }

    protected override void OnEnable() => headlineText?.Text = HudText.Get("info_key");

    protected override void OnStart()
    {
        base.OnStart();
        if (mainText is not null)
        {
            string text = SwapStringMacro(LocalizationManager.Instance.GetInfoString(), "NAME", App.ProductName);
            mainText.Text = SwapStringMacro(text, "VERSION", App.Version);
            UpdateMainTextSize(delay: true);
        }

        _init = true;
        MoveOnScreen();
    }

    private IEnumerator<Wait> DelayedMainTextResize()
    {
        yield return Wait.Frame;
        UpdateMainTextSize(delay: false);
    }
}
