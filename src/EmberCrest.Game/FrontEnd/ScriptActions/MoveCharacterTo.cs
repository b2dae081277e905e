/*
 * Starts a scripted walk on entry and leaves the movement to the character's own component. The
 * action stays open until that component calls back through OnMoveFinished.
 */
namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>Walks a character to an object's position, and finishes when the walk ends.</summary>
public sealed class MoveCharacterTo : ScriptAction
{
    public SceneObject? targetObject;
    public SceneObject? targetPosition;
    public float speedMultipier = 1f;

    /// <summary>The hero walks instead of running.</summary>
    public bool walkToDestination;

    public bool lockFacingDirection;

    public override void OnEnter()
    {
        if (!targetObject.IsAlive())
        {
            return;
        }

        if (!targetPosition.IsAlive())
        {
            Log.Error($"MoveCharacterTo has no destination for {targetObject.Name}.");
            return;
        }

        // Read once, so the walk does not follow a destination object that moves later.
        var destination = targetPosition.Position;
        // The first component found decides: hero, then AI unit, then story walker. Only the hero
        // receives walkToDestination.
        if (targetObject.Get<HeroController>() is { } hero)
        {
            hero.MoveCharacterTo(destination, OnMoveFinished, speedMultipier, walkToDestination, lockFacingDirection);
        }
        else if (targetObject.Get<AiUnit>() is { } unit)
        {
            unit.MoveCharacterTo(destination, OnMoveFinished, speedMultipier, lockFacingDirection);
        }
        else
        {
            targetObject.Get<StoryWalker>()?.MoveCharacterTo(destination, OnMoveFinished, speedMultipier, lockFacingDirection);
        }
    }

    /// <summary>
    /// Also runs when the walk ends short of the destination, so the script does not wait for an
    /// exact arrival.
    /// </summary>
    private void OnMoveFinished() => Finish();
}
