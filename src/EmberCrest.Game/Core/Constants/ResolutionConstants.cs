namespace EC_Constants;

/// <summary>The supported screen sizes and the camera size (half the height of the view, in world units) for each.</summary>
public static class ResolutionConstants
{
    public const float CINE_ORTHO_SIZE_1024x768 = 128f;
    public const float CINE_ORTHO_SIZE_1280x720 = 120f;
    public const float CINE_ORTHO_SIZE_1280x1024 = 128f;
    public const float CINE_ORTHO_SIZE_1440x900 = 150f;
    public const float CINE_ORTHO_SIZE_1600x900 = 150f;
    public const float CINE_ORTHO_SIZE_1600x1024 = 128f;
    public const float CINE_ORTHO_SIZE_1920x1280 = 128f;
    public const float CINE_ORTHO_SIZE_1920x1080 = 135f;

    public const float GAME_ORTHO_SIZE_1024x768 = 192f;
    public const float GAME_ORTHO_SIZE_1280x720 = 180f;
    public const float GAME_ORTHO_SIZE_1280x1024 = 204.8f;
    public const float GAME_ORTHO_SIZE_1440x900 = 225f;
    public const float GAME_ORTHO_SIZE_1600x900 = 225f;
    public const float GAME_ORTHO_SIZE_1600x1024 = 204.8f;
    public const float GAME_ORTHO_SIZE_1920x1280 = 213.33f;
    public const float GAME_ORTHO_SIZE_1920x1080 = 180f;

    private static float kResolutionHeight = -1;
    private static float kCineOrthoCustomSize = -1;
    private static float kGameOrthoCustomSize = -1;

    /// <summary>The screen sizes that the settings offer.</summary>
    public enum SupportedResolution
    {
        _1024x768,
        _1280x720,
        _1280x1024,
        _1440x900,
        _1600x900,
        _1600x1024,
        _1920x1280,
        _1920x1080,
        _MAX,
        _UNKOWN = -1,
    }

    /// <summary>The cinematic camera size on a screen of none of the supported sizes.</summary>
    public static float CINE_ORTHO_CUSTOM_SIZE
    {
        get
        {
            RefreshCustomSizes();
            return kCineOrthoCustomSize;
        }
    }

    /// <summary>The gameplay camera size on a screen of none of the supported sizes.</summary>
    public static float GAME_ORTHO_CUSTOM_SIZE
    {
        get
        {
            RefreshCustomSizes();
            return kGameOrthoCustomSize;
        }
    }

    /// <summary>The cinematic camera size for a resolution, or null for a value that names none.</summary>
    public static float? CinematicSize(SupportedResolution resolution) => resolution switch
    {
        SupportedResolution._1024x768 => CINE_ORTHO_SIZE_1024x768,
        SupportedResolution._1280x720 => CINE_ORTHO_SIZE_1280x720,
        SupportedResolution._1280x1024 => CINE_ORTHO_SIZE_1280x1024,
        SupportedResolution._1440x900 => CINE_ORTHO_SIZE_1440x900,
        SupportedResolution._1600x900 => CINE_ORTHO_SIZE_1600x900,
        SupportedResolution._1600x1024 => CINE_ORTHO_SIZE_1600x1024,
        SupportedResolution._1920x1280 => CINE_ORTHO_SIZE_1920x1280,
        SupportedResolution._1920x1080 => CINE_ORTHO_SIZE_1920x1080,
        SupportedResolution._UNKOWN => CINE_ORTHO_CUSTOM_SIZE,
        _ => null,
    };

    /// <summary>The gameplay camera size for a resolution, or null for a value that names none.</summary>
    public static float? GameplaySize(SupportedResolution resolution) => resolution switch
    {
        SupportedResolution._1024x768 => GAME_ORTHO_SIZE_1024x768,
        SupportedResolution._1280x720 => GAME_ORTHO_SIZE_1280x720,
        SupportedResolution._1280x1024 => GAME_ORTHO_SIZE_1280x1024,
        SupportedResolution._1440x900 => GAME_ORTHO_SIZE_1440x900,
        SupportedResolution._1600x900 => GAME_ORTHO_SIZE_1600x900,
        SupportedResolution._1600x1024 => GAME_ORTHO_SIZE_1600x1024,
        SupportedResolution._1920x1280 => GAME_ORTHO_SIZE_1920x1280,
        SupportedResolution._1920x1080 => GAME_ORTHO_SIZE_1920x1080,
        SupportedResolution._UNKOWN => GAME_ORTHO_CUSTOM_SIZE,
        _ => null,
    };

    private static void RefreshCustomSizes()
    {
        float height = Screen.Height;
        if (height == kResolutionHeight)
            return;

        kResolutionHeight = height;
        kCineOrthoCustomSize = CINE_ORTHO_SIZE_1024x768 * height / 768;
        kGameOrthoCustomSize = GAME_ORTHO_SIZE_1024x768 * height / 768;
    }
}
