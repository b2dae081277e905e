namespace EmberCrest.Game.Battle.Directing;

/// <summary>Switches on a group of units placed in the scene, some time after the scene starts.</summary>
public sealed class ActivateChildren : Component
{
    public float activateAfterSeconds = 10;

    private float _activationTime;

    protected override void OnStart() => _activationTime = Clock.Time + activateAfterSeconds;

    protected override void OnFrame()
    {
        if (Clock.Time <= _activationTime)
            return;

        foreach (var child in Owner.Children)
        {
            child.SetActive(true);
            if (child.Get<AiUnit>() is not null)
                BattlePhase.Director?.AddToSpawnedList(child);
        }

        Destroy();
    }
}
