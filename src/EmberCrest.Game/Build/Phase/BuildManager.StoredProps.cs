namespace EmberCrest.Game.Build.Phase;

// Bringing stored props back, and keeping their records in step with what the player does to them.
public sealed partial class BuildManager
{
    /// <summary>The save whose props this map may read and edit. Tutorials and the endless defence have none.</summary>
    private GameSave? StorySave => TutorialModeActive || Game.IsMeriselDefenseMode ? null : Game.GetCurrentSave();

    /// <summary>Brings back what stood on this group of maps, and the damage that its objectives took.</summary>
    public void SpawnSavedProps()
    {
        if (StorySave is not { } save)
            return;

        SpawnAll(Enumerable.Reverse(save.GetSavedProps()), markAsSaved: true);
        SpawnAll(Enumerable.Reverse(save.GetLastBattleProps()), markAsSaved: false);
        RecountAllTurrets();
        RestoreObjectives(save.GetObjectivesHealth(), GameSave.ObjectivesByKey());
    }

    /// <summary>Brings back what survived the last wave of the endless defence.</summary>
    public void SpawnMeriselProps()
    {
        SpawnAll(Game.GetMeriselProps(), markAsSaved: true);
        RecountAllTurrets();
        RestoreObjectives(
            Game.GetMeriselObjectivesHealth(),
            Find.AllTagged(Tags.Objective).Select(objective => KeyValuePair.Create(objective.Name, objective)));
        Game.ClearMeriselProps();
    }

    public void SpawnSavedProp(string propName, string propPath, Vector2 location, int rotation, int health, bool markAsSaved)
    {
        var tile = Tiles.At(location);
        if (_wallObjects.ContainsKey(tile) || _turrets.ContainsKey(tile))
            return;

        if (Create(Resources.Template(propPath), location, out string failure) is not { } prop)
        {
            Log.Info($"Could not spawn Prop {propPath} because {failure}");
            return;
        }

        prop.Owner.Name = propName;
        prop.rotation = rotation;
        prop.IsASavedProp = markAsSaved;
        prop.Record = new PropRecord(propName, location);
        if (prop.Get<PropHealthComponent>() is { } condition)
        {
            condition.ResetDamageDecals();
            condition.SetCurrentHealth(health);
        }

        // Every tile is checked before any is taken, so a prop that is turned away leaves no tile held by an object that is gone.
        if (RegistryOf(prop) is not { } registry || !prop.tilesOccupied.Any(registry.ContainsKey))
        {
            Register(prop);
            return;
        }

        RemoveWrongPropFromSavegame(prop.Owner);
        Log.Error(prop.propCategory == PropCategory.Wall
            ? $"Tried to place a wall on an already occupied tile. {propName}"
            : $"Tried to place a turret/Helper on an already occupied tile.{propName}");
    }

    /// <summary>Refunds and forgets a stored prop for which there is no room.</summary>
    public void RemoveWrongPropFromSavegame(SceneObject savedProp)
    {
        if (savedProp.Get<PropInteraction>() is { } prop)
        {
            DeletePropFromSaveGame(prop);
            Game.AddSource(prop.sourceCost, false);
        }

        Discard(savedProp);
    }

    /// <summary>Deletes the prop's own record. One that was bought in this phase has none.</summary>
    public void DeletePropFromSaveGame(PropInteraction? prop)
    {
        if (prop?.Record is not { } record)
            return;

        prop.Record = null;
        if (prop.IsASavedProp)
            StorySave?.DeleteSavedProp(record.Name, record.Position);
        else
            StorySave?.DeleteCurrentBattleProp(record.Name, record.Position);
    }

    private static void RestoreObjectives(Dictionary<string, int> stored, IEnumerable<KeyValuePair<string, SceneObject>> objectives)
    {
        if (stored.Count == 0)
            return;

        foreach (var (key, objective) in objectives)
        {
            var condition = objective.Get<HealthComponent>();
            bool known = stored.TryGetValue(key, out int health);
            if (known && health > 0)
                condition?.SetCurrentHealth(health);
            else if (known ? condition is not null : condition is CharacterHealthComponent)
                objective.SetActive(false);
        }
    }

    // Over a copy, because a record that conflicts with another is deleted on the way.
    private void SpawnAll(IEnumerable<SavedProp> records, bool markAsSaved)
    {
        foreach (var record in records.ToArray())
            SpawnSavedProp(record.propName, record.propPath, record.Position, record.propRotation, record.propHealth, markAsSaved);
    }

    private void RecountAllTurrets()
    {
        foreach (var turret in _turrets.Values.Distinct())
            turret.Get<TurretPropInteraction>()?.RecalculateConnectivity(forceRecheck: true);
    }

    /// <summary>Brings the record of a prop from an earlier map up to date, after it was moved and perhaps turned.</summary>
    private void MoveRecord(PropInteraction prop)
    {
        if (prop is not { IsASavedProp: true, Record: { } record } || StorySave is not { } save)
            return;

        save.UpdateSavedPropPosition(prop.Name, record.Position, prop.Position, prop.rotation, prop.GetPropPath());
        prop.Record = new PropRecord(prop.Name, prop.Position);
    }

    private void StoreTodaysProps()
    {
        if (!Game.IsMeriselDefenseMode)
            Game.GetCurrentSave()?.ClearDaysProps();

        foreach (var prop in Find.All<PropInteraction>())
        {
            if (prop is { IsASavedProp: false, IsAMapProp: false })
                StorySave?.AddCurrentBattleProp(prop);
        }
    }
}
