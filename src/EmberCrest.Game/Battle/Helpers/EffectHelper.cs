namespace EmberCrest.Game.Battle.Helpers;

/// <summary>Lengthens the poison and goo of the turrets around it.</summary>
public sealed class EffectHelper : TurretHelper<EffectHelperBattleTag>;
