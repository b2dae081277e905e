namespace EmberCrest.Game.Build.Props;

/// <summary>A hired ally, who guards the spot where the player puts them.</summary>
public sealed class CharacterInteraction : PropInteraction
{
    public override string GetPropPath() => BuildManager is null ? "" : PropPaths.Of(PropCategory.Ally, PropType);

    public override bool OnDeselection(bool propPlaced)
    {
        if (!base.OnDeselection(propPlaced))
            return false;

        Get<AiUnit>()?.SpawnPosition = Position;
        return true;
    }
}
