/*
 * Handles the resolution and full-screen part of the settings. InitScreenSettings reads the
 * present state and lists the monitor modes that also appear in Sizes; in the main menu it then
 * picks a starting size and applies it. CycleResolutions and ToggleFullscreen leave the screen
 * alone: they change the fields and set hasChanges. ApplyResolution carries the fields over to
 * GameManager and the screen.
 */
using SupportedResolution = EC_Constants.ResolutionConstants.SupportedResolution;

namespace EmberCrest.Game.FrontEnd.Options;

public partial class SettingsMenu
{
    private static readonly (SupportedResolution Value, int Width, int Height)[] Sizes =
    [
        (SupportedResolution._1024x768, 1024, 768),
        (SupportedResolution._1280x720, 1280, 720),
        (SupportedResolution._1280x1024, 1280, 1024),
        (SupportedResolution._1440x900, 1440, 900),
        (SupportedResolution._1600x900, 1600, 900),
        (SupportedResolution._1600x1024, 1600, 1024),
        (SupportedResolution._1920x1280, 1920, 1280),
        (SupportedResolution._1920x1080, 1920, 1080),
    ];

    private readonly List<SupportedResolution> _monitorSupportedResolutions = [];
    private SupportedResolution _currentResolution;
    private int _resolutionIndex;
    private bool _fullscreen;

    private static bool CanChangeScreen => !App.IsMobile && Screen.Modes.Count > 0;

    /// <summary>
    /// Enum names cannot begin with a digit, so _1280x720 is shown as 1280x720.
    /// </summary>
    private string ResolutionName => _currentResolution.ToString().TrimStart('_');

    public void CycleResolutions()
    {
        // Wraps round: with three entries, index 2 goes to 0. The list must not be empty, so
        // InitScreenSettings has to run first.
        _resolutionIndex = (_resolutionIndex + 1) % _monitorSupportedResolutions.Count;
        _currentResolution = _monitorSupportedResolutions[_resolutionIndex];
        UpdateResolutionSelection();
        hasChanges = true;
    }

    public void ToggleFullscreen()
    {
        _fullscreen = fullScreenToggle.IsOn;
        hasChanges = true;
    }

    public void UpdateResolutionSelection() => resolutionSelectionText.Text = HudText.Choice(ResolutionName);

    public void ApplyResolution()
    {
        if (_currentResolution == GameManager.Instance.CurrentResolution && Screen.FullScreen == _fullscreen)
        {
            return;
        }

        GameManager.Instance.CurrentResolution = _currentResolution;
        // A value missing from Sizes gives a default tuple with width 0, and the test below then
        // leaves the screen alone.
        var (_, width, height) = Array.Find(Sizes, size => size.Value == _currentResolution);
        if (CanChangeScreen && width > 0)
        {
            Screen.SetResolution(width, height, _fullscreen);
        }
    }

    /// <summary>Starts from the window's size; a size that is not on offer leaves the choice as it is.</summary>
    public void SetStartingResolution()
    {
        var smallDisplay = Screen.DesktopMode is { Width: 1024, Height: 768 };
        // A 1280x720 window gives _1280x720; a 1300x700 one has no entry, so Supported returns
        // null and the earlier value stays.
        _currentResolution = smallDisplay
            ? SupportedResolution._1024x768
            : Supported(Screen.Width, Screen.Height) ?? _currentResolution;
    }

    private static SupportedResolution? Supported(int width, int height)
    {
        var index = Array.FindIndex(Sizes, size => size.Width == width && size.Height == height);
        return index < 0 ? null : Sizes[index].Value;
    }

    private void InitScreenSettings(bool inMainMenu)
    {
        _currentResolution = GameManager.Instance.CurrentResolution;
        ReadFullScreen();
        ListResolutions();

        var display = $"{Screen.DesktopMode.Width}x{Screen.DesktopMode.Height}";
        // The list stays empty on mobile, without screen modes, or when no mode matches Sizes. A
        // single entry, greyed out, then keeps CycleResolutions from dividing by zero.
        if (_monitorSupportedResolutions.Count == 0)
        {
            _monitorSupportedResolutions.Add(SupportedResolution._1024x768);
            _currentResolution = SupportedResolution._1024x768;
            display += " -> " + ResolutionName;
            resolutionText.Colour = Colour.Grey;
            resolutionSelectionText.Colour = Colour.Grey;
        }
        else if (inMainMenu)
        {
            SetStartingResolution();
        }

        // Only the main menu applies the size at once; elsewhere the screen is left as it is until
        // ApplyResolution is called.
        if (inMainMenu)
        {
            Log.Info(display);
            ApplyResolution();
        }

        screenSettingsItem.SetActive(!App.IsMobile);
        UpdateResolutionSelection();
    }

    private void ListResolutions()
    {
        if (!CanChangeScreen)
        {
            return;
        }

        foreach (var mode in Screen.Modes)
        {
            // Modes without an entry in Sizes are dropped, so an 800x600 mode is not offered.
            if (Supported(mode.Width, mode.Height) is { } resolution)
            {
                _monitorSupportedResolutions.Add(resolution);
            }
        }
    }

    private void ReadFullScreen()
    {
        _fullscreen = Screen.FullScreen;
        fullScreenToggle.SetSilently(_fullscreen);
    }
}
