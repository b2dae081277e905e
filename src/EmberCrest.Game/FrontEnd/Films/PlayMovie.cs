/*
 * Shows each clip for its listed seconds and changes to the next behind black, with the subtitles
 * paused meanwhile. Advance checks the time, and the change then runs through fade callbacks that
 * end in PlayNext.
 */
namespace EmberCrest.Game.FrontEnd.Films;

/// <summary>A film of several clips in a row.</summary>
public sealed class PlayMovie : PlayVideoBase
{
    /// <summary>Seconds of black that give the next clip time to get ready.</summary>
    private const float PrepareDelay = 0.1f;

    public string textPath = "EC_Cutscene2_";

    protected override string TextPath => textPath;

    protected override void OnStart()
    {
        base.OnStart();
        // Follows the base start, which sets the subtitle index and colour that the first line
        // needs.
        StartCutscene();
    }

    protected override void Advance()
    {
        TransitionText();
        if (!PartIsOver)
        {
            return;
        }

        if (_vidIndex == videos.Count - 1)
        {
            End();
        }
        else
        {
            TransitionToVideo();
        }
    }

    private void TransitionToVideo()
    {
        _vidIndex++;
        videoPlayer.Stop();
        ChangePart(() =>
        {
            PrepareClip();
            FadeIn(PlayNext, PrepareDelay);
            PauseText();
        });
    }

    private void PlayNext()
    {
        PlayClip();
        // Cleared only once PlayClip has set a new end time; with the old one, the part would
        // count as over again.
        _transitionStarted = false;
        StartText();
    }
}
