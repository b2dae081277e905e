namespace EmberCrest.Game.Battle.Directing;

/// <summary>The start of one enemy route. It releases a squad one unit at a time.</summary>
public sealed class EnemySpawner : Component
{
    private const float SecondsBetweenUnits = 1.5f;

    /// <summary>The route's waypoints in walking order.</summary>
    public List<SceneObject> wayPointList = [];

    /// <summary>A side route, which the opening, the all-round pinch and the blitz leave out.</summary>
    public bool isAlternateRoute;

    public void SpawnEnemies(List<Template> squad, bool hasBoss) => StartRoutine(Release(squad, hasBoss));

    protected override void OnStart()
    {
        foreach (var marker in wayPointList.Append(Owner))
            marker.Get<SpriteRenderer>()?.Enabled = false;
    }

    private IEnumerator<Wait> Release(List<Template> squad, bool hasBoss)
    {
        foreach (var template in squad)
        {
            var enemy = template.Spawn(Position);

            // An endless-defence boss does not have to be killed.
            if (hasBoss && GameManager.Instance.IsMeriselDefenseMode)
                enemy.Get<DestroyObjective>()?.Destroy();

            if (enemy.Get<AiUnit>() is { } unit)
            {
                unit.wander = false;
                unit.StartWayPointNavigation(wayPointList.ConvertAll(point => point.Position));
            }

            yield return Wait.EndOfFrame;
            BattlePhase.Director?.AddToSpawnedList(enemy);
            yield return Wait.Seconds(SecondsBetweenUnits);
        }
    }
}
