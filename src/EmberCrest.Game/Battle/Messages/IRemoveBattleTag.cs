namespace EmberCrest.Game.Battle.Messages;

/// <summary>Hears that one of its status effects has ended.</summary>
public interface IRemoveBattleTag
{
    void RemoveBattleTag(BattleTagType tagType);
}
