namespace EmberCrest.Game.Core.Saves;

// The props and the objectives' health that carry from one map of a group to the next.
public sealed partial class GameSave
{
    /// <summary>The scene's objectives under the keys their health is stored by: the name, numbered when it is taken.</summary>
    public static Dictionary<string, SceneObject> ObjectivesByKey()
    {
        var objectives = new Dictionary<string, SceneObject>();
        var suffix = 1;
        foreach (var objective in Find.AllTagged(Tags.Objective))
        {
            var key = objective.Name;
            while (!objectives.TryAdd(key, objective))
                key = $"{objective.Name}_{suffix++}";
        }

        return objectives;
    }

    public static int HealthOf(SceneObject objective) => Math.Max(0, objective.Get<HealthComponent>()?.currentHealth ?? 0);

    public List<SavedProp> GetSavedProps() => savedBattleProps;

    public List<SavedProp> GetLastBattleProps() => currentBattleProps;

    public Dictionary<string, int> GetObjectivesHealth() => objectivesHealth;

    public void AddCurrentBattleProp(PropInteraction? prop)
    {
        if (prop.IsAlive() && (prop.Get<PropHealthComponent>()?.maxHealth ?? SavedProp.DefaultHealth) is > 0 and var health)
            currentBattleProps.Add(SavedProp.Of(prop, health));
    }

    public void DeleteCurrentBattleProp(string propName, Vector2 position) => Delete(currentBattleProps, propName, position);

    public void DeleteSavedProp(string propName, Vector2 position) => Delete(savedBattleProps, propName, position);

    /// <summary>Moves the record on a tile. Each rotation is a template of its own, so the name and path follow.</summary>
    public void UpdateSavedPropPosition(
        string propName, Vector2 previousPosition, Vector2 currentPosition, int currentRotation, string propPath)
    {
        var tile = Tiles.At(previousPosition);
        if (savedBattleProps.Find(prop => Tiles.At(prop.Position) == tile) is not { } record)
            return;

        record.propName = propName;
        record.propPath = propPath;
        record.xPos = currentPosition.X;
        record.yPos = currentPosition.Y;
        record.propRotation = currentRotation;
    }

    public void UpdateSavedPropHealth(string propName, Vector2 previousPosition, int currentHealth)
    {
        var tile = Tiles.At(previousPosition);
        savedBattleProps.Find(prop => prop.propName == propName && Tiles.At(prop.Position) == tile)?.propHealth = currentHealth;
    }

    /// <summary>Replaces the stored props by those still standing in the scene, and saves.</summary>
    public void SavePropPositions(string battleMap)
    {
        ClearAllProps();
        battleMapName = battleMap;
        foreach (var prop in Find.All<PropInteraction>())
        {
            var health = prop.Get<PropHealthComponent>()?.currentHealth ?? SavedProp.DefaultHealth;
            if (health > 0)
                savedBattleProps.Add(SavedProp.Of(prop, health));
        }

        SaveToCurrentSlot();
    }

    public void RemoveTraps()
    {
        savedBattleProps.RemoveAll(prop => prop.propCategory == PropCategory.Trap);
        SaveToCurrentSlot();
    }

    public void SaveObjectivesHealth()
    {
        objectivesHealth.Clear();
        foreach (var (key, objective) in ObjectivesByKey())
            objectivesHealth[key] = HealthOf(objective);
        SaveToCurrentSlot();
    }

    public void ClearSavedMapData()
    {
        ClearAllProps();
        objectivesHealth.Clear();
        SaveToCurrentSlot();
    }

    public void ClearAllProps()
    {
        savedBattleProps.Clear();
        currentBattleProps.Clear();
    }

    public void ClearDaysProps() => currentBattleProps.Clear();

    /// <summary>Refunds and forgets the props bought for the current map; one write holds both changes.</summary>
    public void ResetDefenses()
    {
        GameManager.Instance.AddSource(currentBattleProps.Sum(prop => prop.propSourceCost), reimbursement: true);
        sourceAmount = GameManager.Instance.SourceAmount;
        currentBattleProps.Clear();
        SaveToCurrentSlot();
    }

    private static void Delete(List<SavedProp> props, string propName, Vector2 position)
    {
        var tile = Tiles.At(position);
        var index = props.FindLastIndex(prop => Tiles.At(prop.Position) == tile && prop.propName.Contains(propName));
        if (index >= 0)
            props.RemoveAt(index);
    }
}
