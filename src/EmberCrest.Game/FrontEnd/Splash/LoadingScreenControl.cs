namespace EmberCrest.Game.FrontEnd.Splash;

/// <summary>The loading text, followed by up to three dots in turn.</summary>
public sealed class LoadingScreenControl : Component
{
    public UiText loadingText = null!;

    /// <summary>Seconds between one dot and the next.</summary>
    public float waitTime = 0.5f;

    private readonly int _ellipsesLength = 3;
    private int _count;

    protected override void OnStart()
    {
        HudText.Localize(loadingText, "menu_loading");
        StartRoutine(AddDots(loadingText.Text));
    }

    private IEnumerator<Wait> AddDots(string text)
    {
        while (true)
        {
            _count = (_count + 1) % (_ellipsesLength + 1);
            loadingText.Text = text + new string('.', _count);
            yield return Wait.Seconds(waitTime);
        }
    }
}
