namespace EmberCrest.Game.FrontEnd.Films;

/// <summary>Starts a film player of the scene after a delay.</summary>
public sealed class PlayMovieOnStart : Component
{
    public FilmPlayer videoPlayer = null!;
    public float startDelay;

    protected override void OnStart() => After(startDelay, StartVideo);

    public void StartVideo() => videoPlayer.Play();
}
