namespace EmberCrest.Game.Battle.Helpers;

/// <summary>Strengthens the shots of the turrets around it.</summary>
public sealed class DamageHelper : TurretHelper<DamageHelperBattleTag>;
