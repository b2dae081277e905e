namespace EmberCrest.Game.Battle.Messages;

/// <summary>Can be stunned.</summary>
public interface IEnterDizzyState
{
    void EnterDizzyState();
}
