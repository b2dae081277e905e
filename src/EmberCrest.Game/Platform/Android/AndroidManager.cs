namespace EmberCrest.Game.Platform.Android;

/// <summary>Starts the platform framework, and stands for the download that start-up waits for.</summary>
public sealed class AndroidManager : Component
{
    private bool init;

    public void Init()
    {
        if (init) return;
        init = true;
        if (!App.IsEditor) Ostrel.Framework.Init();
    }

    /// <summary>Ends at once: everything that the game needs is installed with it.</summary>
    public IEnumerator<Wait> StartDownload()
    {
        yield break;
    }
}
