/*
 * Reads the remaining time from the level manager each frame and rewrites the text only when the
 * whole second changes; in build mode it draws once and then stops updating.
 */
using System.Globalization;

namespace EmberCrest.Game.Hud.Banners;

/// <summary>The clock that shows what is left of the build phase or the battle.</summary>
public sealed class GameModeTimer : Component
{
    private LevelManager? _levelManager;
    private UiText _timerText = null!;
    /// <summary>
    /// Times are clamped to zero or more, so -1 matches none and the first frame is sure to write.
    /// </summary>
    private int _lastSecondsRemaining = -1;

    protected override void OnStart()
    {
        _levelManager = Find.One<LevelManager>();
        _timerText = GetInChildren<UiText>()!;
        if (_levelManager is null)
        {
            Log.Error("No GameMode Manager attached to the scene !");
        }
        else if (_levelManager.GetCurrentGameMode() == GameMode.BuildMode)
        {
            OnFrame();
            Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        // Rounding to three decimals before the cut keeps tiny errors from costing a second:
        // 59.9996 shows as 60, while 59.4 shows as 59.
        int seconds = (int)Math.Round(Math.Max(0, _levelManager?.GetModeRemainingTime() ?? 0), 3);
        if (seconds != _lastSecondsRemaining)
        {
            _lastSecondsRemaining = seconds;
            // Minutes wrap at the hour: 3725 seconds gives 62 minutes, shown as "02:05".
            _timerText.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60 % 60, seconds % 60);
        }
    }
}
