namespace EmberCrest.Game.Build.Phase;

// What stands on which tile. A prop that falls in battle keeps its entries, so health caps do not swing in mid-fight.
public sealed partial class BuildManager
{
    private readonly Dictionary<Vector2, SceneObject> _wallObjects = new(200);
    private readonly Dictionary<Vector2, SceneObject> _turrets = new(100);

    /// <summary>Turrets and helpers, once for each tile; in the given array when it has room.</summary>
    public SceneObject[] GetAllTurrents(SceneObject[]? into = null) => CopyValues(_turrets, into);

    /// <summary>Walls, once for each tile; in the given array when it has room.</summary>
    public SceneObject[] GetAllWalls(SceneObject[]? into = null) => CopyValues(_wallObjects, into);

    /// <summary>Nothing needs deleting: placed props go with their scene.</summary>
    public void DeletePlacedProps()
    {
    }

    private static SceneObject[] CopyValues(Dictionary<Vector2, SceneObject> registry, SceneObject[]? into)
    {
        if (into is null || into.Length < registry.Count)
            into = new SceneObject[registry.Count];
        registry.Values.CopyTo(into, 0);
        return into;
    }

    private Dictionary<Vector2, SceneObject>? RegistryOf(PropInteraction prop) => prop.propCategory switch
    {
        PropCategory.Wall => _wallObjects,
        PropCategory.Turret or PropCategory.Helper => _turrets,
        _ => null,
    };

    private void RegisterMapProps()
    {
        foreach (var prop in Find.All<PropInteraction>())
        {
            // Disabling it would cancel the engine's own call.
            prop.Initialize();
            var registry = RegistryOf(prop) ?? _turrets;
            foreach (var tile in prop.tilesOccupied)
                registry.TryAdd(tile, prop.Owner);
            prop.Enabled = false;
            prop.IsAMapProp = true;
        }
    }

    private void Register(PropInteraction prop)
    {
        if (RegistryOf(prop) is not { } registry)
            return;

        foreach (var tile in prop.tilesOccupied)
        {
            if (!registry.TryAdd(tile, prop.Owner) && prop.propCategory == PropCategory.Wall)
                Log.Error("Tried to place a wall on an already occupied tile.");
        }
    }

    /// <summary>Takes a lifted or sold prop off the map; the turrets that leaned on a wall count again.</summary>
    private void Unregister(PropInteraction prop)
    {
        if (RegistryOf(prop) is not { } registry)
            return;

        foreach (var tile in prop.tilesOccupied)
            registry.Remove(tile);
        if (prop is WallPropInteraction wall)
        {
            wall.RecountTurrets(force: true);
            wall.ResetBonusProvidedToList();
        }
    }
}
