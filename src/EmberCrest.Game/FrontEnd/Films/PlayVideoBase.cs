namespace EmberCrest.Game.FrontEnd.Films;

/// <summary>Plays films full screen with subtitles, lets the player skip, and moves the campaign on at the end.</summary>
public abstract partial class PlayVideoBase : Component
{
    /// <summary>Real seconds that the pointer must be held to skip.</summary>
    public const float SKIP_DELAY = 2f;

    /// <summary>The clips in playing order; at least one.</summary>
    public List<PlayIntro.MovieInfo> videos = [];

    public SoundClip? music;

    protected FilmPlayer videoPlayer = null!;
    protected bool _transitionStarted;
    protected bool cutsceneStarted;
    protected int _vidIndex;

    /// <summary>The game time at which the current part ends.</summary>
    protected double _waitTime;

    private UiRawImage _vidTexture = null!;
    private LongpressIndicatorHandler? indicatorHandler;
    private float skipTimer;
    private bool _ending;

    protected bool PartIsOver => Clock.Time > _waitTime && !_transitionStarted;

    protected override void OnCreate()
    {
        videoPlayer = Owner.Add(new FilmPlayer());
        PrepareClip();
        _vidTexture = Require<UiRawImage>();
        HideClip();
    }

    protected override void OnStart()
    {
        indicatorHandler = GameManager.Instance.lpIndicatorHandler;
        LocalizationManager.Instance.SwapFont(dialogue);
        _textIndex = startIndex;
        _textColor = dialogue.Colour;
        FadeIn(null, 0f);
    }

    protected override void OnFrame()
    {
        if (cutsceneStarted)
        {
            Advance();
        }
        else
        {
            StartCutscene();
        }

        FollowSkip();
    }

    /// <summary>Moves the playing film on by a frame: its subtitles, and the change to its next part.</summary>
    protected abstract void Advance();

    private void FollowSkip()
    {
        if (InputHelper.SharedInstance().GetInput(0, false))
        {
            if (skipTimer <= 0f)
            {
                indicatorHandler?.StartProgress(SKIP_DELAY);
            }

            skipTimer += Clock.RealDelta;
        }
        else if (skipTimer > 0f)
        {
            indicatorHandler?.StopProgress();
            skipTimer = 0f;
        }

        if (Input.WasPressed(Key.Escape) || ControllerManager.Instance.CA.Cancel.IsPressed || skipTimer >= SKIP_DELAY)
        {
            End();
        }
    }

    protected virtual void FadeOut(Action onBlack) => BlackFade.Cover(onBlack);

    protected static void FadeIn(Action? onClear, float delay) => BlackFade.Reveal(onClear, delay: delay);

    /// <summary>Starts the first clip, the music and the subtitles, as soon as the clip is ready.</summary>
    protected void StartCutscene()
    {
        if (!videoPlayer.IsPrepared)
        {
            return;
        }

        PlayClip();
        AudioManager.Instance.PlayMusicTrack(music, 1f, false);
        cutsceneStarted = true;
        StartText();
    }

    protected void PrepareClip()
    {
        videoPlayer.Film = videos[_vidIndex].clip;
        videoPlayer.Prepare();
    }

    protected void PlayClip()
    {
        videoPlayer.Play();
        _vidTexture.Texture = videoPlayer.Texture;
        _vidTexture.Enabled = true;
        _waitTime = Clock.Time + videos[_vidIndex].duration;
    }

    protected void HideClip() => _vidTexture.Enabled = false;

    /// <summary>Fades out and goes on, once: a second exit would skip a checkpoint.</summary>
    protected void End()
    {
        if (_ending)
        {
            return;
        }

        _ending = true;
        _transitionStarted = true;
        Enabled = false;
        indicatorHandler?.StopProgress();
        FadeOut(() =>
        {
            AudioManager.Instance.StopMusicTrack();
            GameManager.Instance.LoadNextScene();
        });
    }

    /// <summary>Changes parts behind a fade, unless the player skips before the screen is black.</summary>
    protected void ChangePart(Action onBlack)
    {
        _transitionStarted = true;
        FadeOut(() =>
        {
            if (!_ending)
            {
                onBlack();
            }
        });
    }
}
