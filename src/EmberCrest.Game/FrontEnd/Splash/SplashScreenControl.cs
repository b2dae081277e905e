namespace EmberCrest.Game.FrontEnd.Splash;

/// <summary>Shows the logos one after another, each revealed from and hidden behind a full-screen fade.</summary>
public sealed class SplashScreenControl : Component
{
    /// <summary>Seconds before the first logo is revealed.</summary>
    public float startWaitTime = 2f;

    public float fadeTime = 1f;

    /// <summary>Seconds that each logo rests fully visible.</summary>
    public float logoOnScreenTime = 3f;

    /// <summary>The colour of the last fade.</summary>
    public Colour sceneTransitionColor = Colour.Black;

    /// <summary>At least one; all but the first start hidden.</summary>
    public List<SceneObject> logos = [];

    private int _index;

    protected override void OnStart()
    {
        logos[0].SetActive(true);
        After(startWaitTime, Reveal);
    }

    private void Reveal() => Fade(-1, Colour.White, () =>
    {
        _index++;
        After(logoOnScreenTime, Cover);
    });

    private void Cover()
    {
        if (_index == logos.Count)
        {
            Fade(1, sceneTransitionColor, () => EventManager.Instance.Fire(new SplashScreenFinishedEvent()));
            return;
        }

        Fade(1, Colour.White, () =>
        {
            logos[_index - 1].SetActive(false);
            logos[_index].SetActive(true);
            Reveal();
        });
    }

    private void Fade(int direction, Colour colour, Action onComplete) =>
        EventManager.Instance.Fire(new FadeEvent(direction, colour, fadeTime, onComplete, 0f));
}
