namespace EmberCrest.Game.Battle.Messages;

/// <summary>Hears who has hit its building.</summary>
public interface ISetDamagedBy
{
    void SetDamagedBy(SceneObject causer);
}
