/*
 * Turns a scene object to a set facing as one step of a script: OnEnter passes it to the static
 * Turn, and the action finishes once Turn reports that it found a character.
 */
namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>Turns a character.</summary>
public sealed class SetCharacterFacingDirection : ScriptAction
{
    public SceneObject? targetObject;
    public FacingDirection facingDirection = FacingDirection.Left;

    public override void OnEnter()
    {
        if (targetObject.IsAlive() && Turn(targetObject, facingDirection))
        {
            Finish();
        }
    }

    /// <summary>Turns whichever kind of character the object is; false if it is none.</summary>
    public static bool Turn(SceneObject character, FacingDirection facing)
    {
        // The first controller found takes the turn, so on an object with several the hero's comes
        // before the AI unit's and the walker's.
        if (character.Get<HeroController>() is { } hero)
        {
            hero.SetFacingDirection((int)facing);
        }
        else if (character.Get<AiUnit>() is { } unit)
        {
            unit.SetFacingDirection(facing);
        }
        else if (character.Get<StoryWalker>() is { } walker)
        {
            walker.SetFacingDirection(facing);
        }
        else
        {
            return false;
        }

        return true;
    }
}
