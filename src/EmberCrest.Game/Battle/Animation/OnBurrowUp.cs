namespace EmberCrest.Game.Battle.Animation;

/// <summary>Marks a burrower's surfacing state. The burrower has already shown itself by then.</summary>
public sealed class OnBurrowUp : StateBehaviour;
