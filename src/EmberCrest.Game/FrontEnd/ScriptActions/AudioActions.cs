namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>What a <see cref="PlayAudio"/> action does.</summary>
public enum AudioActions
{
    Play,
    Stop,
}
