namespace EmberCrest.Game.Battle.Helpers;

/// <summary>Widens the range of the turrets around it.</summary>
public sealed class RangeHelper : TurretHelper<RangeUpHelperBattleTag>;
