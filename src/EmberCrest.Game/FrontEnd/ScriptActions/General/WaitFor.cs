/*
 * Polls a condition every frame and finishes the action when it first returns true.
 */
namespace EmberCrest.Game.FrontEnd.ScriptActions.General;

/// <summary>Finishes once a condition holds.</summary>
public sealed class WaitFor(Func<bool> condition) : ScriptAction
{
    public override void OnFrame()
    {
        if (condition())
        {
            Finish();
        }
    }
}
