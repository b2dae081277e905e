namespace EmberCrest.Game.Core;

/// <summary>Priorities of the components that others rely on being ready. Lower runs first; everything else is 0.</summary>
public static class StartOrder
{
    public const int Analytics = -220;
    public const int StartController = -210;
    public const int EventManager = -200;
    public const int Services = -190;
    public const int GameManager = -180;
    public const int IsoWorld = -150;
    public const int IsoObject = -140;
    public const int LevelManager = -100;
    public const int BuildManager = -90;
    public const int AiDirector = -80;
    public const int Hero = -70;
    public const int Minigames = -60;
    public const int AbilitySelector = -50;
    public const int BuildUI = -40;
}
