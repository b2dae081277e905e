namespace EmberCrest.Game.FrontEnd.ScriptActions.General;

/// <summary>Runs a method and finishes.</summary>
public sealed class Call(Action method) : ScriptAction
{
    public override void OnEnter()
    {
        method();
        Finish();
    }
}
