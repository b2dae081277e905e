namespace EmberCrest.Game.Battle.Messages;

/// <summary>Lays out the icons of its status effects.</summary>
public interface ISortBattleTags
{
    void SortBattleTags();
}
