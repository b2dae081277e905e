/*
 * Gives the target's bounded camera control a new box and finishes on entry; a missing target or
 * control is passed over silently, missing bounds are logged.
 */
namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>Confines a bounded camera to a new box.</summary>
public sealed class SetNewCameraBounds : ScriptAction
{
    public SceneObject? targetObject;
    public BoxCollider? newBounds;

    public override void OnEnter()
    {
        if (newBounds.IsAlive())
        {
            targetObject.OrNull()?.Get<BoundedCameraControl>()?.SetNewBounds(newBounds);
        }
        else
        {
            Log.Error("SetNewCameraBounds has no bounds.");
        }

        Finish();
    }
}
