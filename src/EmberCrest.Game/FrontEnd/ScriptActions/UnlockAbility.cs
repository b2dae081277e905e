namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>Announces a new power, and finishes when the announcement has left the screen.</summary>
public sealed class UnlockAbility : ScriptAction
{
    public SceneObject? targetObject;
    public AnnounceUI.AbilityType abilityToUnlock = AnnounceUI.AbilityType.None;

    public override void OnEnter() => targetObject.OrNull()?.Get<AnnounceUI>()?.LoadAbilityAnnounceWindow(abilityToUnlock, Finish);
}
