namespace EmberCrest.Game.Battle.Units;

/// <summary>A plain melee fighter, who keeps striking whatever it stays in contact with.</summary>
public class AiSoldier : AiUnit
{
    protected override void OnContactStay(Collider other) => DefaultCollisionStay(other);
}
