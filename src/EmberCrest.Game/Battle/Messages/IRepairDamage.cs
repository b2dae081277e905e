namespace EmberCrest.Game.Battle.Messages;

/// <summary>Hears that a repair animation has ended, so the repair lands.</summary>
public interface IRepairDamage
{
    void RepairDamage();
}
