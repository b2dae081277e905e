namespace EmberCrest.Content.Props;

/// <summary>The parts that walls, towers and protected buildings have in common.</summary>
public static class StructureParts
{
    private const int DamageStages = 3;

    /// <summary>Adds the picture, the cracks, the rubble and the health that switches between them.</summary>
    public static void AddBody(SceneObject root, StructureLook look, Vector2 footprint, float height, int health)
    {
        var middle = MapGeometry.ToScreen(footprint / 2);
        AddPicture(root, PropParts.Sprite, look.Body);

        var damage = root.AddChild(PropParts.Damage);
        for (int stage = 1; stage <= DamageStages; stage++)
            AddPicture(damage, $"Damage{stage}", look.Cracks + stage).SetActive(false);
        damage.AddChild("Debris", middle + new Vector2(0, height / 2));
        AddPicture(root, PropParts.Rubble, look.Rubble).SetActive(false);

        float barWidth = 16 + 4 * (footprint.X + footprint.Y);
        root.Add(new PropHealthComponent
        {
            maxHealth = health,
            healthBar = HealthBars.Add(root, middle + new Vector2(0, height), barWidth, HealthBars.Friendly),
            debrisParticleSystem = Debris.Of(look.Material),
        });
    }

    /// <summary>Adds the area in which a click picks the object: its footprint, drawn up by <paramref name="height"/>.</summary>
    public static void AddClickArea(SceneObject root, Vector2 footprint, float height)
    {
        var ground = MapGeometry.Outline(Vector2.Zero, footprint);
        var up = new Vector2(0, height);
        Vector2[] silhouette = [ground[0], ground[1], ground[1] + up, ground[2] + up, ground[3] + up, ground[3]];

        // Of overlapping areas the one whose object is nearest wins, so the object sits in the middle of the picture.
        var middle = (ground[2] + up) / 2;
        var area = root.AddChild("Mouse Collider", middle);
        area.Layer = Layer.ClickableLayer.ToIndex();
        area.Add(new PolygonCollider { Points = [.. silhouette.Select(point => point - middle)], IsTrigger = true });
    }

    /// <summary>Adds a child that marks tiles as blocked, and blocks archers' sight.</summary>
    public static PolygonCollider AddObstacle(SceneObject root, string name, IEnumerable<Vector2> tiles)
    {
        var obstacle = root.AddChild(name);
        obstacle.Tag = Tags.Building;
        obstacle.Layer = Layer.BuildingLOSBlocker.ToIndex();
        return obstacle.Add(new PolygonCollider { Paths = TileArea.Outlines(tiles.ToHashSet()) });
    }

    private static SceneObject AddPicture(SceneObject parent, string name, string picture)
    {
        var child = parent.AddChild(name);
        child.Add(new SpriteRenderer { Sprite = Resources.Sprite(picture) });
        return child;
    }
}
