namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>Called once when a scripted move ends, whether or not the destination was reached.</summary>
public delegate void ScriptActionFinished();
