namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>Something that status effects attach to: a unit, a turret or the flak cannon.</summary>
public interface IBattleTagCarrier : IRemoveBattleTag, ISortBattleTags
{
    SceneObject Owner { get; }

    bool CanAddBattleTag(BattleTagType tagType);

    void AddBattleTag(Battletag tag);
}
