namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>The events that the input-reading actions send to their scripts.</summary>
public static class ScriptEvents
{
    public const string KeyPressed = "KeyPressed";
    public const string UpKeyPressed = "UpKeyPressed";
    public const string DownKeyPressed = "DownKeyPressed";
    public const string SubmitKeyPressed = "SubmitKeyPressed";
    public const string CancelKeyPressed = "CancelKeyPressed";
}
