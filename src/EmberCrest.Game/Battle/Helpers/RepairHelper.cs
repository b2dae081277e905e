namespace EmberCrest.Game.Battle.Helpers;

/// <summary>Mends the turrets around it.</summary>
public sealed class RepairHelper : TurretHelper<AutoRepairBattleTag>;
