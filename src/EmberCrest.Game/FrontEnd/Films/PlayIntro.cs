namespace EmberCrest.Game.FrontEnd.Films;

/// <summary>The opening film, in which clips alternate with still images.</summary>
public sealed class PlayIntro : PlayVideoBase
{
    /// <summary>
    /// The stills. The film ends on reaching both the last clip and the last still, so one of those two is never seen.
    /// </summary>
    public List<SceneObject> interstitial = [];

    /// <summary>Seconds that a still stays.</summary>
    public float timeBetweenVideos = 5f;

    public SceneObject blackBackground = null!;

    private readonly string _textPath = "EC_Cutscene1_";
    private int _interIndex;
    private bool _isVideoPart = true;
    private bool _isVideoPreparing;

    protected override string TextPath => _textPath;

    private bool WaitsForClip => _isVideoPart && _isVideoPreparing;

    private bool IsLastPart =>
        (_vidIndex == videos.Count - 1 && _interIndex == interstitial.Count - 1)
        || (_isVideoPart ? _interIndex >= interstitial.Count : _vidIndex >= videos.Count);

    protected override void Advance()
    {
        if (WaitsForClip)
        {
            ResumeVideo();
        }

        TransitionText();
        if (!PartIsOver || WaitsForClip)
        {
            return;
        }

        if (IsLastPart)
        {
            End();
        }
        else if (_isVideoPart)
        {
            TransitionToImage();
        }
        else
        {
            TransitionToVideo();
        }
    }

    private void ResumeVideo()
    {
        _isVideoPreparing = !videoPlayer.IsPrepared;
        if (!_isVideoPreparing)
        {
            PlayClip();
        }
    }

    private void TransitionToImage()
    {
        _vidIndex++;
        ChangePart(() =>
        {
            videoPlayer.Stop();
            if (_vidIndex < videos.Count)
            {
                PrepareClip();
                _isVideoPreparing = true;
            }

            blackBackground.SetActive(true);
            HideClip();
            interstitial[_interIndex].SetActive(true);
            _isVideoPart = false;
            _waitTime = Clock.Time + timeBetweenVideos;
            FadeIn(() => _transitionStarted = false, 0f);
            PauseText();
        });
    }

    private void TransitionToVideo()
    {
        _interIndex++;
        ChangePart(() =>
        {
            blackBackground.SetActive(false);
            interstitial[_interIndex - 1].SetActive(false);
            _isVideoPart = true;
            ResumeVideo();
            FadeIn(() => _transitionStarted = false, 0f);
            StartText();
        });
    }

    /// <summary>A clip and the seconds for which it is shown, which need not be its length.</summary>
    public sealed record MovieInfo(Film? clip, float duration);
}
